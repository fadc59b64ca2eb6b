/*
 * Checks what the game does once per launch and what it works out from the time that passed
 * between launches. Both tests bring the game up again with Restart, then read the event file, the
 * preferences or the start screen.
 */
namespace Baize.Game.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstTwoLaunchesAreReportedOnceEachAndEveryStartGreetsTheSocialNetwork()
    {
        game.ToStartScreen();
        // The start above and these two restarts make three starts: the greeting is therefore
        // expected three times, and each of the two launch reports once.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.ToStartScreen();
        }

        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, EventFile.FileName));
        // Only the end of a line is compared, so whatever stands before the event's text does not
        // matter.
        int Count(string text) => lines.Count(line => line.EndsWith(text, StringComparison.Ordinal));
        Assert.Equal((1, 1, 3), (Count("analytics Into_Game_1 ProfilePlayer=12"), Count("analytics Into_Game_2 ProfilePlayer=12"),
            Count("social activated")));
        Assert.Equal(100, Preferences.GetInt("CountStartGameNew"));
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(5, true)]
    public void TheGiftMarkComesBackWhenTheDayIsOverAndNotBefore(int secondsPastTheWait, bool ready)
    {
        game.ToStartScreen();
        game.Click("Top bar/Gift");
        game.Click("Daily/Get");
        game.Click("Take");
        game.WaitUntil(() => game.Shows("Top bar/Gift"));
        Assert.False(game.Shows("Gift/Ready"));

        var wait = DateText.Read(new DataService(Constance.NameDataBase_2).GetTimer()[^1].finish_time) - Clock.Now;
        Assert.InRange(wait.TotalHours, 23.99, 24);
        // The clock is moved during the restart, to five seconds before or after the finish time
        // of the newest timer.
        game.Restart(() => game.SkipTime(wait + TimeSpan.FromSeconds(secondsPastTheWait)));
        game.ToStartScreen();
        Assert.Equal((ready, ready ? 1 : 0), (game.Shows("Gift/Ready"), OtherProfilePlayerMultiplayer.GetHavePrize));
    }
}
