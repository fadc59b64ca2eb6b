using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

public class LevelEndTests
{
    [Fact]
    public void AFirstClearLeftEarlyPaysOnceRevealsTheNextLevelAndSurvivesARestart()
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

    /// <summary>
    /// A game closed on the result window, as the stars come in or after a video has multiplied the reward, finds the coins that
    /// Next would have paid, with the experience, at its next start; and only once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameClosedOnTheResultWindowIsPaidItsCoinsAtTheNextStart(bool watched)
    {
        using var game = new GameDriver().ToMapAt(1);
        var (coins, experience) = (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience);
        game.WinLevel(1);
        // Three stars of 5 coins, and a coin for each of the three badges that this shot earns.
        var reward = 18;
        if (watched)
        {
            game.WaitUntil(() => game.Shows("Offer/Watch"));
            game.Click("Offer/Watch");
            game.WatchVideo();
            Assert.Equal($"{reward * ViewTrickLevelWin.GetMnozValue()}", game.TextOf("Result window/Reward/Amount"));
            reward *= ViewTrickLevelWin.GetMnozValue();
        }
        else
            game.WaitUntil(() => LevelRows.Read(1).countStar == 3);
        Assert.Equal(coins, ProfilePlayerMultiplayer.GetCountMoneySimple);
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((coins + reward, experience + 6), (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience));
        game.Restart();
        game.ToStartScreen();
        Assert.Equal(coins + reward, ProfilePlayerMultiplayer.GetCountMoneySimple);
    }

    /// <summary>
    /// The win is saved when the referee decides it: a game closed then, or as the result window comes in, finds the next level open
    /// and the coins and experience paid at its next start, and only once.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    public void AGameClosedBetweenTheWinAndTheWindowsShowKeepsTheWin(double? afterWindow)
    {
        using var game = new GameDriver().ToMapAt(1);
        var (coins, experience) = (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience);
        game.StrikeTheWin(1);
        Assert.False(game.Shows("Result window"));
        if (afterWindow is { } seconds)
        {
            game.WaitUntil(() => game.Shows("Result window"));
            game.Wait(seconds);
        }
        foreach (var start in new[] { 1, 2 })
        {
            game.Restart();
            game.ToStartScreen().Click("Trick shots");
            game.Wait(1);
            Assert.Equal((2, 3, true), (ProfilePlayer.GetLastOpenLevel, LevelRows.Read(1).countStar, game.Shows("Level 2/Current light")));
            // Three stars of 5 coins, and a coin for each of the three badges that this shot earns.
            Assert.Equal((coins + 18, experience + 6), (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience));
        }
    }

    /// <summary>
    /// The table left through its settings after the win, before the window comes in: the clear stands, its experience is paid,
    /// and its coins are not, neither then nor at the next start, as with the window's own ways out but Next.
    /// </summary>
    [Theory]
    [InlineData("Settings window/Menu")]
    [InlineData("Settings window/Restart")]
    public void ATableLeftBetweenTheWinAndTheWindowKeepsTheClearAndPaysOnlyItsExperience(string way)
    {
        using var game = new GameDriver().ToMapAt(1);
        var (coins, experience) = (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience);
        game.StrikeTheWin(1);
        game.Click("Settings");
        game.Wait(0.3);
        game.Click(way);
        game.Wait(3);
        Assert.False(game.Shows("Result window"));
        Assert.Equal((2, coins, experience + 6), (ProfilePlayer.GetLastOpenLevel, ProfilePlayerMultiplayer.GetCountMoneySimple,
            ProfilePlayerMultiplayer.GetPlayerExperience));
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((2, 3, coins, experience + 6), (ProfilePlayer.GetLastOpenLevel, LevelRows.Read(1).countStar,
            ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience));
    }

    /// <summary>
    /// Level 2's winning shot as a player plays it: the settings opened as it rolls out, and the table left through them just before its
    /// window is due. No frame from the press to the map, or to the level laid out again, shows the window; and the music, which nothing
    /// is left ducking, is whole there and in the start menu.
    /// </summary>
    [Theory]
    [InlineData("Settings window/Menu")]
    [InlineData("Settings window/Restart")]
    public void ATableLeftJustBeforeItsWindowShowsNoneOfItAndGivesTheMusicBack(string way)
    {
        using var game = new GameDriver();
        LevelRun.OpenFromMap(game, 2);
        var full = Music;
        var seconds = 0.0;
        game.FrameDone += () => seconds += 1.0 / game.FramesPerSecond;
        LevelRun.Strike(game, Solutions.Recorded()[2][0]);
        seconds = 0;
        var windowSeen = new List<string>();
        game.FrameDone += () =>
        {
            if (game.Shows("Result window"))
                windowSeen.Add($"{seconds:0.00} s after the strike");
        };
        // A click lands a few frames after it begins to look for its button; these land 2.0 s after the strike and 0.85 s later.
        game.WaitUntil(() => seconds >= 1.9);
        game.Click("Settings");
        game.WaitUntil(() => seconds >= 2.75);
        game.Click(way);
        Assert.InRange(seconds, 2.8, 2.9);
        var heard = new List<(string, float)>();
        if (way.EndsWith("Restart", StringComparison.Ordinal))
        {
            game.WaitForCue();
            Assert.Empty(windowSeen);
            game.Wait(2);
            heard.Add(("table", Music));
            game.Click("Settings");
            game.Click("Settings window/Menu");
        }
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD") && !game.Shows("Trick overlay"));
        Assert.Empty(windowSeen);
        game.Wait(2);
        heard.Add(("map", Music));
        game.Click("Trick map panel/Back");
        game.WaitUntil(() => game.Shows("Trick shots"));
        game.Wait(2);
        heard.Add(("start menu", Music));
        Assert.Equal(heard.Select(each => (each.Item1, full)), heard);
    }

    /// <summary>A lost level left the same way, its popup due while the settings fade: no frame shows the popup either.</summary>
    [Theory]
    [InlineData("Settings window/Menu")]
    [InlineData("Settings window/Restart")]
    public void ALostTableLeftJustBeforeItsPopupShowsNoneOfIt(string way)
    {
        using var game = new GameDriver().ToMapAt(1);
        game.StartTrickLevel(1, level => (level._eTargetType, level.CountStrike) = (eTarget.BallStrike, 1));
        GameSceneUIController.Instance!.CountLife = 0;
        game.Shoot(180, 3);
        game.Click("Settings");
        game.WaitUntil(() => !WhiteBallController.Instance.WasStrikeTrickMode);
        // The popup is due three quarters of a second after the shot is judged, and the settings take about half a second to fade.
        game.Wait(0.5);
        var framesShowingIt = 0;
        game.FrameDone += () => framesShowingIt += game.Shows("Out of lives") ? 1 : 0;
        game.Click(way);
        game.WaitUntil(() => game.Shows("Trick overlay"));
        game.WaitUntil(() => !game.Shows("Trick overlay"));
        Assert.Equal(0, framesShowingIt);
    }

    /// <summary>The result window's top bar lies over every counter of the table's top row, so none shows through its own pills.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheResultWindowCoversTheTableCountersWithItsOwnTopBar(int width, int height)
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

    /// <summary>The bar is part of the window, so it must not stand out in full while the room behind is still bright.</summary>
    [Fact]
    public void TheResultWindowsTopBarFadesInWithTheDimmingBehindIt()
    {
        using var game = new GameDriver().ToMapAt(1);
        game.WinLevel(1);
        var bar = game.Find("Result window/Top bar").Get<CanvasGroup>();
        var dimmer = game.Find("Result window").Get<Image>();
        var fullDim = Color.Bytes(0, 0, 0, 212).A;
        foreach (var seconds in new[] { 0, 0.1, 0.2 })
        {
            game.Wait(seconds);
            Assert.InRange(bar.Alpha, dimmer.Color.A / fullDim - 0.05f, dimmer.Color.A / fullDim + 0.05f);
        }
        Assert.InRange(bar.Alpha, 0.05f, 0.95f);
        game.WaitUntil(() => game.Shows("Offer"));
        Assert.Equal(1, bar.Alpha);
    }

    private static float Music => SoundManager.Instance.AudioSourceFon.Volume;

    private static (float Left, float Top, float Right, float Bottom) ScreenRect(SceneObject item)
    {
        var canvas = item.FindAbove<Canvas>()!;
        var half = item.Size / 2;
        Vector2 Corner(Vector2 corner) => canvas.WorldToScreen(item.ToWorld((item.RectCentre + corner).WithZ(0)));
        var (a, b) = (Corner(-half), Corner(half));
        return (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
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
    public void AFirstClearEarnsTheStarsOfItsStrikesOrTimeLeftAndOpensTheNextLevel(eTarget target, int before, int stars)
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

    /// <summary>Levels before the last open one were cleared with 1 star (level 2) or 3 stars (level 4), in 4 strikes.</summary>
    [Theory]
    [InlineData(2, 0, 3, 3, 1)]
    [InlineData(4, 3, 2, 3, 4)]
    public void AReplayKeepsTheBetterRowEarnsNoExperienceAndCanBeLeftWithoutTheCoins(
        int number, int strikesBefore, int shown, int storedStars, int storedResult)
    {
        using var game = new GameDriver().ToMapAt(5);
        var (coins, experience) = (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience);
        game.StartTrickLevel(number, level =>
        {
            level.SetBalls(new(2.007f, -0.5f), new(2.507f, 0), new(4.107f, 1.6f));
            (level._eTargetType, level.CountStrike, level._numberBlockPots) = (eTarget.BallStrike, 2, null);
        });
        GameSceneUIController.Instance!.CountCurrentStrike = Constance.ResultWinsLevel = strikesBefore;
        game.Shoot(45, 50);
        game.WaitUntil(() => game.Shows("Replay"));
        var stars = Enumerable.Range(1, 3).Count(star => game.Find($"Result window/Stars/Star {star}").LocalScale.X > 0.5f);
        Assert.Equal(shown, stars);
        Assert.False(game.Shows("Offer"));
        Assert.Equal((storedStars, storedResult), (LevelRows.Read(number).countStar, LevelRows.Read(number).currentResult));

        game.Click("Replay/Close");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        Assert.Equal(5, ProfilePlayer.GetLastOpenLevel);
        Assert.Equal((coins, experience), (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetPlayerExperience));
    }

    [Theory]
    [InlineData(eTarget.BallStrike, "Lives", "31")]
    [InlineData(eTarget.BallTime, "Time", "50")]
    [InlineData(eTarget.CoinsStrike, "Strikes", "1 / 6")]
    public void AFinishedVideoCarriesAFailedLevelOn(eTarget target, string counter, string shown)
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
    public void ASkippedVideoLeavesTheLevel()
    {
        using var game = new GameDriver().ToMapAt(1);
        game.FailLevel(eTarget.BallStrike);
        game.Click("Windows/Watch");
        game.SkipVideo();
        game.Click("No video/Close");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        Assert.Null(SoundManager.Instance._AudioSourceLoop.Looping);
    }

    /// <summary>The window ducks the music for its show. With every level cleared the map has no new one to raise it for.</summary>
    [Theory]
    [InlineData(1, "Result window/Restart")]
    [InlineData(MapRoute.Levels + 1, "Replay/Close")]
    public void MusicDuckedByTheResultWindowComesBackWhicheverWayItIsLeft(int lastOpen, string way)
    {
        using var game = new GameDriver().ToMapAt(lastOpen);
        game.Wait(3);
        var full = SoundManager.Instance.AudioSourceFon.Volume;
        game.WinLevel(1);
        game.Wait(3);
        Assert.True(SoundManager.Instance.AudioSourceFon.Volume < full);
        game.Click(way);
        game.WaitUntil(() => CanShoot || game.Shows("Trick map") && !game.Shows("HUD"));
        game.Wait(2);
        Assert.Equal(full, SoundManager.Instance.AudioSourceFon.Volume);
    }

    /// <summary>The crowd murmurs over the table, and must not follow the player out to the map.</summary>
    [Theory]
    [InlineData(eTarget.BallStrike)]
    [InlineData(eTarget.BallTime)]
    [InlineData(eTarget.CoinsStrike)]
    public void AFailedLevelClosedLeavesItsCrowdBehind(eTarget target)
    {
        using var game = new GameDriver().ToMapAt(1);
        game.FailLevel(target);
        Assert.Equal(SoundManager.TolpaFon.clip, SoundManager.Instance._AudioSourceLoop.Looping);
        game.Click("Windows/Close");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        Assert.Null(SoundManager.Instance._AudioSourceLoop.Looping);
    }
}
