namespace Baize.Driver;

/// <summary>Plays the player's side of the outside services.</summary>
public static class ServiceSteps
{
    /// <summary>Waits for a rewarded video and sits through it.</summary>
    public static void WatchVideo(this GameDriver game)
    {
        game.WaitUntil(() => game.Shows("Video/Progress"));
        game.WaitUntil(() => !game.Shows("Video/Progress"));
    }

    public static void SkipVideo(this GameDriver game) => game.Click("Video/Close");

    /// <summary>Closes the interstitial, if one is up.</summary>
    public static void CloseInterstitial(this GameDriver game)
    {
        if (game.Shows("Interstitial"))
            game.Click("Interstitial/Close");
    }

    /// <summary>Pulls the cable or puts it back, and waits until the game has noticed.</summary>
    public static void SetOnline(this GameDriver game, bool online)
    {
        game.Web.Offline = !online;
        game.WaitUntil(() => ConnectionChecker.InternetAvailable == online);
    }
}
