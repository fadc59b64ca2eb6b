namespace Baize.Game;

/// <summary>Rewarded videos as the prize windows ask for them.</summary>
internal static class Videos
{
    public static void Watch(Action finished, Action notFinished)
    {
        if (AdsService.Instance is { } ads)
            ads.WatchAd(finished, notFinished);
        else
            notFinished();
    }

    /// <summary>Tells analytics where a video was asked for.</summary>
    public static void Report(string place) => Analytics.LogEvent($"View_Ads_For_Get_Prize_In_{place}", "ProfilePlayer", "12");
}
