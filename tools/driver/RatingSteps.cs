namespace Baize.Driver;

/// <summary>Walks to the ratings and their prizes.</summary>
public static class RatingSteps
{
    /// <summary>Opens the ratings window, which asks the server for news, and closes it again.</summary>
    public static void GlanceAtRatings(this GameDriver game)
    {
        game.Click("Ratings");
        game.Click("ViewRatingVindow/Close");
        game.WaitUntil(() => !game.Shows("ViewRatingVindow"));
    }

    /// <summary>Reports winnings as a result screen does.</summary>
    public static void ReportWinnings(this GameDriver game, int coins)
    {
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, RequestManager.RequestType.UpdateBalance, new object[] { 0, coins, true, true });
    }

    /// <summary>Wins so much in one week and comes back the next, to find what prizes that earned.</summary>
    public static void FinishRatingWeek(this GameDriver game, int coins)
    {
        game.ReportWinnings(coins);
        game.GlanceAtRatings();
        game.SkipTime(TimeSpan.FromDays(7));
        game.GlanceAtRatings();
    }
}
