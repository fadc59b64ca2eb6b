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

    /// <summary>The result window's top bar lies over every counter of the table's top row, so none shows through its own pills.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_result_window_covers_the_table_counters_with_its_own_top_bar(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            using var game = new GameDriver().ToMapAt(1);
            game.WinLevel(1);
            game.WaitUntil(() => game.Shows("Offer"));
            var bar = ScreenRect(game.Find("Result window/Top bar"));
            var panel = game.Find("Trick panel");
            var counters = panel.Tree().Where(each => each.IsActive && (each.Parent == panel || each.Find<Text>() is not null)).ToList();
            Assert.Contains(counters, counter => counter.Name == "Level");
            Assert.All(counters, counter =>
            {
                var rect = ScreenRect(counter);
                Assert.True(rect.Top >= bar.Top && rect.Bottom <= bar.Bottom && rect.Left >= bar.Left && rect.Right <= bar.Right,
                    $"{counter.Name} at {rect} sticks out of the bar at {bar}");
            });
        }
        finally
        {
            Screen.Resize(1280, 720);
        }
    }

    private static (float Left, float Top, float Right, float Bottom) ScreenRect(SceneObject item)
    {
        var canvas = item.FindAbove<Canvas>()!;
        var half = item.Size / 2;
        Vector2 Corner(Vector2 corner) => canvas.WorldToScreen(item.ToWorld((item.RectCentre + corner).WithZ(0)));
        var (a, b) = (Corner(-half), Corner(half));
        return (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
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
