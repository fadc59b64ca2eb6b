/*
 * Drives the trick map through real input: scrolling, opening and closing the level window,
 * winning a level and coming back to the map. ToMapAt(n) starts these tests on the map with level
 * n as the last open one, and the tests then click objects by their scene path and wait for
 * animations. Constance.SomeWindowWasOpen is the shared guard that tells whether a window holds
 * the screen, and several tests check that it is taken and given back at the right moment. After a
 * win the interstitial, the camera's journey and the reveal follow one another, so the waits
 * between steps matter.
 */
namespace Baize.Game.Tests;

public class MapTests
{
    private static float CameraX => MenuController.Instance!.m_Camera.Object.Position.X;

    [Fact]
    public void TheMapScrollsFromItsLeftEndToTheLastOpenLevel()
    {
        using var game = new GameDriver().ToMapAt(25);
        Assert.Equal((true, false), (game.Shows("Location 2"), game.Shows("Location 3")));
        // Dragging to the right moves the camera left, down to -5.85, and dragging to the left
        // moves it up to 41.4, the limit while level 25 is the last open level.
        foreach (var (from, to, end) in new[] { (200, 1100, -5.85f), (1100, 200, 41.4f) })
        {
            // The second swipe pushes on in the same direction, so the camera must come to rest at
            // the limit and not beyond it.
            for (var swipe = 0; swipe < 2; swipe++)
            {
                game.Drag(new Vector2(from, 500), new Vector2(to, 500));
                game.Wait(1);
            }

            Assert.Equal(end, CameraX, 0.001f);
        }
    }

    [Fact]
    public void OnlyAnOpenLevelOpensItsWindowAndClosingGivesTheMapBack()
    {
        using var game = new GameDriver().ToMapAt(3);
        game.Click("Level 4");
        game.Wait(1);
        Assert.False(game.Shows("Level window"));
        game.Click("Level 3");
        game.Wait(1);
        Assert.Equal(("Level 3", "Min result:"), (game.TextOf("Level window/Title"), game.TextOf("Level window/Heading")));
        game.Click("Level window/Close");
        // Back works only if closing the level window has handed input back to the map, so the
        // map's disappearance proves it.
        game.Click("Trick map panel/Back");
        Assert.False(game.Shows("Trick map"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelWindowGivesItsOwnHoldBackAtThePressOfCloseAndNoOther(bool anotherHolds)
    {
        using var game = new GameDriver().ToMapAt(3);
        game.Click("Level 3");
        game.Wait(1);
        var other = new WindowHold();
        // A second holder shows whether closing releases just the window's own hold or clears the
        // guard for everyone.
        if (anotherHolds)
            other.Take();
        game.Click("Level window/Close");
        // The window is still on screen here, playing its closing, but its hold is already gone.
        Assert.Equal((true, anotherHolds), (game.Shows("Level window"), Constance.SomeWindowWasOpen));
        game.WaitUntil(() => !game.Shows("Level window"));
        // Checked again once the window has vanished, because a second release at the end of the
        // closing would take the other holder's hold away.
        Assert.Equal(anotherHolds, Constance.SomeWindowWasOpen);
    }

    [Theory]
    [InlineData(0.15, true)]
    [InlineData(0.3, false)]
    public void OnlyAQuickPressOnANodeOpensItsLevel(double seconds, bool opens)
    {
        using var game = new GameDriver().ToMapAt(3);
        var node = game.PointOf(game.Find("Level 2"));
        // Dragging from a point to itself is a press without movement that lasts the given time:
        // 0.15 seconds counts as a click, 0.3 does not.
        game.Drag(node, node, seconds);
        game.Wait(1.5);
        Assert.Equal((opens, opens), (game.Shows("Level window"), Constance.SomeWindowWasOpen));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(33)]
    public void TheLevelWindowSaysInWordsWhatThreeStarsTakeAndWhatClearsTheLevel(int number)
    {
        using var game = new GameDriver().ToMapAt(number);
        game.Click($"Level {number}");
        game.Wait(1);
        var level = TrickUIController.Instance!._currentLevel;
        static string Strikes(int count) => count == 1 ? "1 strike" : $"{count} strikes";
        // Three stars on a time level need 40 seconds fewer than its limit: level 33 has 130
        // seconds, so 90 must be left. A strike level can be cleared with three more strikes than
        // three stars allow: level 3 gives "in 1 strike" and "4 strikes". One strike takes the
        // singular.
        var expected = level._eTargetType == eTarget.BallTime
            ? ($"with {level.CountTime - 40} seconds left", $"{level.CountTime} seconds")
            : ($"in {Strikes(level.CountStrike)}", Strikes(level.CountStrike + 3));
        Assert.Equal(expected, (Sentence(game, "Task"), Sentence(game, "Result")));
    }

    /// <summary>The words of a block's figure line, read left to right, failing if any two of them overlap.</summary>
    private static string Sentence(GameDriver game, string block)
    {
        var words = new[] { "Lead", "Value", "Unit" }.SelectMany(part => game.FindAll($"Level window/{block}/{part}"))
            .Select(part => (Left: part.LocalX - part.Size.X / 2, Right: part.LocalX + part.Size.X / 2, part.Get<Text>().Value))
            .OrderBy(word => word.Left).ToList();
        // Zipping the list with itself shifted by one pairs each word with its right-hand
        // neighbour; a single word gives no pairs.
        foreach (var (left, right) in words.Zip(words.Skip(1)))
            Assert.True(left.Right <= right.Left, $"{left.Value} runs into {right.Value}");
        return string.Join(" ", words.Select(word => word.Value));
    }

    /// <summary>On the trick table the level-up's cards turn on over; from a box in the menu they turn back the way they came.</summary>
    [Fact]
    public void TheLevelUpsCardsTurnOverOnTheTrickTableAndBackInTheMenu()
    {
        using var game = new GameDriver().ToMapAt(121);
        game.WinLevel(121);
        game.Click("Result window/Next");
        game.Click("Result window/NewLevel/Next");
        Assert.True(TurnHalfway(game, "Result window/NewLevel/CoinCard") > 0);

        // Experience is filled to the level's maximum and saved before the restart, so that the
        // reward from the box below is enough to raise the level.
        ProfilePlayerMultiplayer.GetPlayerExperience = ConstanceExperience.GetMaxExperienceForLevel(ProfilePlayerMultiplayer.GetPlayerLevel);
        ProfilePlayerMultiplayer.EditExperience();
        game.Restart();
        game.ToStartScreen();
        Scene.Find<BottomBoxPanelStartMenu>()!.PlayerBuyNewBox(eTypeBox.SteelBox, 1);
        // The bought box opens only after a wait, and skipping five hours makes its Open button
        // available.
        game.SkipTime(TimeSpan.FromHours(5));
        game.Click("Slot1/Open");
        game.Click("OpenBoxWindow/Open");
        game.Click("Take");
        game.Click("NewLevel/Next");
        Assert.True(TurnHalfway(game, "NewLevel/CoinCard") < 0);
    }

    private static float TurnHalfway(GameDriver game, string card)
    {
        game.Click(card);
        // The angle is read in the middle of the turn, while its sign still tells the direction.
        game.Wait(RewardCard.TimeOpen / 2);
        var turn = game.Find(card).LocalEulerAngles.Y;
        // Euler angles are read as 0 to 360, so a backward turn of 30 degrees arrives as 330 and
        // is turned into -30.
        return turn > 180 ? turn - 360 : turn;
    }

    [Theory]
    [InlineData(10, 5, 9.27f)]
    [InlineData(121, 121, 182.9f)]
    public void AWinThatOpensNoNewLevelBringsTheMapBackAtTheLastOpenLevelWithoutAReveal(int lastOpen, int won, float x)
    {
        using var game = new GameDriver().ToMapAt(lastOpen);
        game.WinLevel(won);
        game.Click("Result window/Next");
        // A first clear of the last level is worth a player level.
        foreach (var button in won == lastOpen ? ["Next", "CoinCard", "RubyCard", "CueCard", "Continue"] : Array.Empty<string>())
            game.Click($"Result window/NewLevel/{button}");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        // Nine seconds is longer than a reveal takes, so one started by mistake would have opened
        // its window or locked the scrolling by the checks below.
        game.Wait(9);
        Assert.Equal((false, false, true), (Constance.Wins, game.Shows("Level window"), ScrollZoomCamera.Instance!.CanScroll));
        // The camera stands at the last open level, not at the one just won: after winning level 5
        // with level 10 open it is at level 10's place.
        Assert.Equal(x, CameraX, 0.001f);
    }

    [Theory]
    [InlineData(15, 0, eTarget.BallStrike, "Min result:", "5", "8", 15)]
    [InlineData(33, 0, eTarget.BallTime, "Min result:", "90", "130", 33)]
    [InlineData(33, 97, eTarget.BallTime, "Level done:", "90", "97", 33)]
    [InlineData(10, 0, eTarget.CoinsStrike, "Min result:", "6", "9", 10)]
    [InlineData(110, 0, eTarget.CoinsStrike, "Min result:", "7", "10", 10)]
    public void TheLevelWindowTellsWhatThreeStarsTakeAndTheResultToBeat(
        int level, int stored, eTarget target, string heading, string threeStars, string result, int picture)
    {
        // A stored result means the level has been cleared, so the map is opened one level further
        // on, as it would be after a real clear.
        using var game = new GameDriver().ToMapAt(stored > 0 ? level + 1 : level);
        // The row is written when the map is already up, so the window has to read it on opening.
        // A stored value of 0 writes no row and leaves the "Min result:" heading.
        if (stored > 0)
            ProfilePlayer.UpdateLevelDate(level, 2, true, stored);
        game.Click($"Level {level}");
        game.Wait(1);
        var shown = (game.TextOf("Level window/Heading"), game.TextOf($"Level window/Task/{target}/Value"));
        Assert.Equal((heading, threeStars, result), (shown.Item1, shown.Item2, game.TextOf($"Level window/Result/{target}/Value")));
        // The window has a block for each kind of target, and just the block of this level's kind
        // may be visible.
        Assert.Equal([target], Enum.GetValues<eTarget>().Where(each => game.Shows($"Level window/Task/{each}")));
        // Levels can share a picture: level 110 shows the picture of level 10, another coins
        // level.
        Assert.Same(Resources.FindSprite($"ScreenLevels/{picture}"), game.Find("Level window/Picture").Get<Image>().Sprite);
    }

    [Fact]
    public void TheDoughnutsStartDarkAndThenTakeTurns()
    {
        using var game = new GameDriver().ToMapAt(112);
        // Four looks three seconds apart: both dark, then blue, pink and blue again, so the two
        // are never lit together in these samples.
        foreach (var lit in new[] { (false, false), (true, false), (false, true), (true, false) })
        {
            Assert.Equal(lit, (game.Shows("_donateBlue"), game.Shows("_donatePink")));
            game.Wait(3);
        }
    }

    [Fact]
    public void ATimeLevelKeepsItsBetterResultAndEarnsExperienceOnce()
    {
        using var game = new GameDriver().ToMapAt(3);
        // The first clear gives experience even with 0 seconds left. The later calls store 25,
        // then 95, then 5: the better 25 earns no experience, and the weaker 5 leaves 95 and three
        // stars in the row.
        Assert.NotNull(LevelClear.Store(3, eTarget.BallTime, 0, 0).Experience);
        Assert.Null(LevelClear.Store(3, eTarget.BallTime, 1, 25).Experience);
        LevelClear.Store(3, eTarget.BallTime, 3, 95);
        Assert.Equal(3, LevelClear.Store(3, eTarget.BallTime, 0, 5).Stars);
        // Four stores of level 3 move the last open level on by one, from 3 to 4, and not by one
        // for each store.
        Assert.Equal((3, 95, 4), (LevelRows.Read(3).countStar, LevelRows.Read(3).currentResult, ProfilePlayer.GetLastOpenLevel));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(24)]
    public void AFirstClearShowsItsStarsOnlyAfterTheRevealAndAtTheSizeOfItsNeighbours(int level)
    {
        using var game = new GameDriver().ToMapAt(level);
        game.WinLevel(level);
        game.Click("Result window/Next");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        // The interstitial covers the returning map, so the clock is read only after it has been
        // closed.
        game.CloseInterstitial();
        var returned = Clock.Time;
        // At first the won level has its green light but no stars, while the next level's ball is
        // already there.
        Assert.Equal((true, false, true), (game.Shows($"Level {level}/Green light"), game.Shows($"Level {level}/Star 1"),
            game.Shows($"Level {level + 1}/Ball")));
        // Level 5 was cleared earlier with two stars, so it shows the finished state that the won
        // level has yet to reach.
        Assert.Equal((true, true, false), (game.Shows("Level 5/Star 2"), game.Shows("Level 5/Green light"), game.Shows("Level 5/Star 3")));
        Assert.False(game.Shows($"Level {level + 2}/Ball"));

        game.WaitUntil(() => game.Shows($"Level {level}/Star 1"));
        // The lower bound fails if the stars appear before the reveal is over, the upper one if
        // they lag behind it.
        Assert.InRange(Clock.Time - returned, 5.3, 5.8);
        var stars = Enumerable.Range(1, 3).Where(star => game.Shows($"Level {level}/Star {star}")).ToArray();
        Assert.Equal(LevelRows.Read(level).countStar, stars.Length);
        // The stars are compared with those of the level before, so any scale left over from their
        // entrance would be found.
        Assert.All(stars, star => Assert.Equal(
            game.Find($"Level {level - 1}/Star {star}").LocalScale, game.Find($"Level {level}/Star {star}").LocalScale));
    }

    /// <summary>
    /// Level 120 allows one strike, too few for more than one star, until its video gives five more: so a player who has cleared
    /// every level can still earn its three stars, and the counter's total must count them.
    /// </summary>
    [Fact]
    public void TheStarCounterReachesItsTotalWhenTheLastCoinsLevelIsClearedAgainAfterItsVideo()
    {
        using var game = new GameDriver().ToStartScreen();
        // One transaction over both files stores all the rows together with the last open level.
        // Three stars on 120 levels and one on level 120 make 361 of 363.
        SaveFiles.InTransaction(() =>
        {
            for (var level = 1; level <= MapRoute.Levels; level++)
                ProfilePlayer.UpdateLevelDate(level, level == 120 ? 1 : 3, true, 1);
            ProfilePlayer.GetLastOpenLevel = MapRoute.Levels + 1;
            ProfilePlayer.UpdateLastOpenLevel();
        }, bothFiles: true);
        game.Click("Trick shots");
        game.Wait(1);
        Assert.Equal("361 / 363", game.TextOf("Trick map panel/Stars earned"));
        game.Click("Level 120");
        game.Click("Start");
        game.WaitForCue();
        // A shot that is not meant to succeed uses up the single strike, which brings up the offer
        // of a video.
        game.Shoot(180, 3);
        game.Click("Windows/Watch");
        game.WatchVideo();
        game.WaitForCue();
        LevelRun.PlayWell(game, 120);
        game.WaitUntil(() => game.Shows("Result window"));
        game.Click("Result window/Next");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        Assert.Equal("363 / 363", game.TextOf("Trick map panel/Stars earned"));
    }

    /// <summary>
    /// The reveal hands the guard to the new level's window by the rule that every window opens by: a level window already up, opened
    /// here while the camera is still on its way, is not filled with another level under the player's eyes.
    /// </summary>
    [Fact]
    public void TheRevealHandsItsWindowTheGuardByTheOneRule()
    {
        using var game = new GameDriver().ToMapAt(12);
        game.WinLevel(12);
        game.Click("Result window/Next");
        game.WaitUntil(() => game.Shows("Trick map") && !game.Shows("HUD"));
        game.CloseInterstitial();
        // The window for level 3 goes up before the reveal ends, so the reveal finds the guard
        // taken when it wants to open level 13.
        TrickUIController.Instance!.OpenWindowLevelSelect(3);
        game.WaitUntil(() => Constance.GetCurrentLevelTrick == 13, what: "the reveal's end");
        game.Wait(1);
        // The title and the shared level record are both checked, since a refused window could
        // still have overwritten the record behind the open one.
        Assert.Equal(("Level 3", 3), (game.TextOf("Level window/Title"), TrickUIController.Instance._currentLevel.NumberLevel));
    }

    [Fact]
    public void TheIdleLivesWindowLeavesTheGuardClearAfterAVideo()
    {
        using var game = new GameDriver().ToMapAt(3);
        // The window is opened through the guard and closes itself after the video, without a
        // press of Close, so its hold has to be released on that path too.
        WindowGuard.Open(LivesScene.NoLife(game.Find("Trick map panel")), window => window.Show());
        game.Click("No life/Watch");
        game.WatchVideo();
        game.WaitUntil(() => !game.Shows("No life"));
        Assert.False(Constance.SomeWindowWasOpen);
    }
}
