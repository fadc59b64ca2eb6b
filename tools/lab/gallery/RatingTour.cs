/*
 * Pictures the ratings window and its three tabs, then the prize given once a rating week is over.
 * Winnings are reported before the window is first opened, and the week is finished only after it
 * has been closed, so that opening it again brings up the prize.
 */
namespace Baize.Lab;

internal static class RatingTour
{
    [Tour("ratings")]
    public static void Walk(GameDriver game, Snap snap)
    {
        game.ToStartScreen();
        game.ReportWinnings(12_000);
        game.Click("Ratings");
        game.Wait(1.5);
        snap("ratings-first");
        // The tab's name serves both the click path and the picture: Tournament gives
        // ratings-tournament.
        foreach (var tab in new[] { "Tournament", "Country", "Global" })
        {
            game.Click($"ViewRatingVindow/{tab}");
            game.Wait(1);
            snap($"ratings-{tab.ToLowerInvariant()}");
        }
        game.Click("ViewRatingVindow/Close");
        game.Wait(1);
        game.FinishRatingWeek(30_000);
        // The week away brings its reminders; let them pass.
        game.Wait(18);
        game.Click("Ratings");
        game.Wait(2);
        snap("ratings-prize-podium");
        game.Click("PrizeRatingWindow/Take");
        game.Wait(0.5);
        snap("ratings-prize");
    }
}
