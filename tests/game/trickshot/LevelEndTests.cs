using Baize.Lab;

namespace Baize.Game.Tests;

public class LevelEndTests
{
    [Fact]
    public void A_first_clear_left_early_pays_once_reveals_the_next_level_and_survives_a_restart()
    {
        using var game = new GameDriver().ToMapAt(1);
        var (coins, experience) = (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience);
        game.WinLevel(1);
        game.Click("Result window/Next");
        game.WaitUntil(() => game.Shows("Level window/Title") && game.TextOf("Level window/Title") == "Level 2");
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((2, 3), (ProfilePlayer.GetLastOpenLevel, LevelRows.Read(1).countStar));
        Assert.Equal((coins + 15, experience + 6), (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience));
    }

    [Theory]
    [InlineData(eTarget.BallStrike, "Lives", "31")]
    [InlineData(eTarget.BallTime, "Time", "50")]
    [InlineData(eTarget.CoinsStrike, "Strikes", "1 / 6")]
    public void A_finished_video_carries_a_failed_level_on(eTarget target, string counter, string shown)
    {
        using var game = new GameDriver().ToMapAt(1);
        game.FailLevel(target);
        game.Click("Windows/Watch");
        game.WatchVideo();
        game.WaitUntil(() => !Constance.SomeWindowWasOpen);
        Assert.Equal(shown, game.TextOf($"HUD/{counter}"));
        game.WaitForCue();
    }

    [Fact]
    public void A_skipped_video_leaves_the_level()
    {
        using var game = new GameDriver().ToMapAt(1);
        game.FailLevel(eTarget.BallStrike);
        game.Click("Windows/Watch");
        game.SkipVideo();
        game.Click("No video/Close");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
    }
}
