namespace Baize.Lab;

internal static class ServiceTour
{
    /// <summary>Each tip as it is aimed, an interstitial and a reminder.</summary>
    [Tour("services")]
    public static void Walk(GameDriver game, Snap snap)
    {
        game.ToStartScreen();
        // The number goes into the picture's name and not into the call, so the tips must come up
        // in turn, one for each video started.
        for (var tip = 1; tip <= 4; tip++)
        {
            AdsService.Instance!.WatchAd(() => { }, null);
            game.Wait(1.9);
            snap($"services-video-{tip}");
            game.WatchVideo();
        }
        AdsService.Instance!.ShowInterstitial();
        game.Wait(1);
        snap("services-interstitial");
        game.CloseInterstitial();
        game.SkipTime(TimeSpan.FromHours(25));
        game.Wait(1);
        snap("services-reminder");
    }
}
