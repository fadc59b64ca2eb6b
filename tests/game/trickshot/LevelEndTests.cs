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

    /// <summary>Strikes made before the winning one, or seconds on the clock as it is struck, far enough inside a band.</summary>
    [Theory]
    [InlineData(eTarget.BallStrike, 3, 3)]
    [InlineData(eTarget.BallStrike, 4, 2)]
    [InlineData(eTarget.BallStrike, 5, 2)]
    [InlineData(eTarget.BallStrike, 6, 1)]
    [InlineData(eTarget.BallTime, 110, 3)]
    [InlineData(eTarget.BallTime, 80, 2)]
    [InlineData(eTarget.BallTime, 45, 1)]
    [InlineData(eTarget.BallTime, 15, 0)]
    public void A_first_clear_earns_the_stars_of_its_strikes_or_time_left_and_opens_the_next_level(eTarget target, int before, int stars)
    {
        using var game = new GameDriver().ToMapAt(1);
        game.StartTrickLevel(1, level =>
        {
            level.SetBalls(new(2.007f, -0.5f), new(2.507f, 0), new(4.107f, 1.6f));
            (level._eTargetType, level.CountStrike, level.CountTime, level._numberBlockPots) = (target, 4, 130, null);
        });
        var hud = GameSceneUIController.Instance!;
        if (target == eTarget.BallTime)
            hud.CountSecond = before;
        else
            hud.CountCurrentStrike = Constance.ResultWinsLevel = before;
        game.Shoot(45, 50);
        game.WaitUntil(() => ProfilePlayer.GetLastOpenLevel == 2);
        Assert.Equal(stars, LevelRows.Read(1).countStar);
        game.Wait(6);
        var shown = Enumerable.Range(1, 3).Count(star => game.Find($"Result window/Stars/Star {star}").LocalScale.X > 0.5f);
        Assert.Equal(stars, shown);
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
