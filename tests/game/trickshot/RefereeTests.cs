/*
 * Plays single trick levels through the driver and checks what the referee makes of each shot:
 * pots, lives, clock, stars and coins. A test starts a level, often with its layout or limits
 * changed in the callback, then sets the clock or the cue ball, shoots, and waits for the shot to
 * end before it reads the counters. xUnit builds a new instance for each test case, so no two
 * cases share a game.
 */
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

public sealed class RefereeTests : IDisposable
{
    private const int StrikeLevel = 5;
    private const int TimeLevel = 33;
    private const int CoinsLevel = 10;

    // Three spots on the diagonal into the upper right pocket.
    private static readonly Vector2 Far = new(2.007f, -0.5f);
    /// <summary>
    /// Far to Middle is (0.5, 0.5) and Middle to Hanging is (1.6, 1.6), so a shot at 45 degrees
    /// runs through all three. A spot that is moved must shift equally in x and y.
    /// </summary>
    private static readonly Vector2 Middle = new(2.507f, 0);
    private static readonly Vector2 Hanging = new(4.107f, 1.6f);

    private readonly GameDriver game = new GameDriver().ToStartScreen();

    /// <summary>
    /// Looked up at each use instead of kept in a field, because it has to be the one of the level
    /// being played. Start a level before reading it.
    /// </summary>
    private static GameSceneUIController Hud => GameSceneUIController.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACombinationIsWatchedFromItsPocketPraisedAndWins()
    {
        game.StartTrickLevel(StrikeLevel, level => level.SetBalls(Far, Middle, Hanging)).Shoot(45, 50);
        // The camera is checked while the balls still roll, so this comes before the wait for the
        // shot's end.
        game.Wait(0.4);
        Assert.Equal(eTypeCamera.cameraPot_UpRight, Rig.Views.Current);
        game.WaitForShot();
        Assert.True(Scene.Find<ViewTrickLevelWin>() is not null);
        Assert.Equal((2, 1, 1), (Constance.ResultCombo, Constance.ResultAmazing, Constance.ResultTrickShot));
    }

    [Fact]
    public void APottedCueBallCostsOneLifeAndComesBackBesideABallOnItsSpot()
    {
        // This ball occupies the place where the cue ball is put back. The cue ball itself starts
        // on Middle with nothing between it and the pocket, so the shot at 45 degrees sinks it.
        var onSpot = new Vector2(-2.9f, -0.35f);
        game.StartTrickLevel(StrikeLevel, level => level.SetBalls(Middle, onSpot));
        var lives = Hud.CountLife;
        game.Shoot(45, 50);
        game.WaitForShot();
        Assert.Equal(lives - 1, Hud.CountLife);
        // At least one ball's diameter away means the two don't overlap; at most 0.26 means the
        // cue ball was still put down close to its spot.
        Assert.InRange(Vector2.Distance(Shooter.GetPositionWhiteBall.XY(), onSpot), TableGeometry.BallDiameter, 0.26f);

        // The pocket's own delay must not freeze a ball that is already back in play.
        game.Shoot(90, 30);
        game.Wait(1);
        Assert.False(Shooter.WhiteBall.IsSleeping);
    }

    [Fact]
    public void AClosedPocketTakesNoBall()
    {
        game.StartTrickLevel(StrikeLevel, level =>
        {
            level.SetBalls(Far, Middle);
            level._numberBlockPots = [3];
        }).Shoot(45, 25);
        game.WaitForShot();
        Assert.Equal(0, Hud.CountPottedBall);
    }

    [Fact]
    public void AShotEndsTheSameAtAnyFrameRate()
    {
        // Both passes restart the game first, so they differ in frame rate alone, and the resting
        // places are compared with no tolerance given.
        var ends = new[] { 30, 144 }.Select(rate =>
        {
            game.Restart();
            game.ToStartScreen().StartTrickLevel(StrikeLevel, level => level.SetBalls(Far, Middle)).FramesPerSecond = rate;
            game.Shoot(49, 60, new Vector2(0.4f, 0.3f));
            game.WaitForShot();
            return Shooter.GetPositionWhiteBall;
        }).ToArray();
        Assert.Equal(ends[0], ends[1]);
    }

    [Theory]
    [InlineData(45, true)]
    [InlineData(200, false)]
    public void ACountdownThatEndsDuringTheSwingLeavesItToTheShot(float degrees, bool won)
    {
        game.StartTrickLevel(TimeLevel, level => level.SetBalls(Middle, Hanging));
        // The clock is set to 2, followed to 1, and then left 0.8 s more, so about 0.2 s remain
        // when the shot begins and the time runs out during the swing. At 45 degrees the ball
        // drops and the level is won; at 200 the shot goes the other way and the time window
        // opens.
        Hud.CountSecond = 2;
        game.WaitUntil(() => Hud.CountSecond == 1);
        game.Wait(0.8);
        game.Shoot(degrees, 25);
        game.WaitForShot();
        Assert.Equal((won, !won), (Scene.Find<ViewTrickLevelWin>() is not null, Scene.Find<ViewNotEnoughtTime>() is not null));
    }

    /// <summary>With 130 s the bands end at 90, 60 and 20 s left. The clock is put just above a band, or right into a lower one.</summary>
    [Theory]
    [InlineData(91, 90, 3)]
    [InlineData(90, 89, 2)]
    [InlineData(60, 59, 1)]
    [InlineData(20, 19, 0)]
    public void TheStarBarShowsTheBandOfTheSecondsLeftHoweverTheClockGotThere(int from, int to, int lit)
    {
        game.StartTrickLevel(TimeLevel, level => level.CountTime = 130);
        // The row 60, 59, 1 jumps from 130 straight past the end at 90, then ticks across the one
        // at 60, which must leave one star lit.
        Hud.CountSecond = from;
        game.WaitUntil(() => Hud.CountSecond == to);
        // Stopped so that the clock still reads the expected second after the bar has had 1.5 s to
        // settle.
        Hud.StopTimerCoroutine();
        game.Wait(1.5);
        var stars = Enumerable.Range(1, 3).Count(star => game.Find($"HUD/Star bar/Star {star}").Get<Image>().Sprite == Icons.Star);
        Assert.Equal((lit, $"{to}"), (stars, game.TextOf("HUD/Time")));
    }

    /// <summary>Four lives: four misses leave none, shown in red, and the fifth ends the level.</summary>
    [Fact]
    public void TheMissAfterTheLastLifeEndsAStrikeLevel()
    {
        game.StartTrickLevel(StrikeLevel, level => (level.CountStrike, level._ballsPosition) = (1, [Middle.WithZ(TableGeometry.BallZ)]));
        foreach (var left in new[] { 3, 2, 1, 0 })
        {
            game.Shoot(-90, 3);
            game.WaitForShot();
            Assert.Equal($"{left}", game.TextOf("HUD/Lives"));
        }
        Assert.Equal(new Color(1, 0, 0), game.Find("HUD/Lives").FindBelow<Text>().First().Color);
        game.Shoot(-90, 3);
        game.WaitUntil(() => Scene.Find<ViewNotEnoughtLifes>() is { IsRunning: true });
        // A count of nought still allowed a shot; only the miss that takes it below nought ends
        // the level.
        Assert.Equal(-1, Hud.CountLife);
    }

    [Theory]
    [InlineData(-1, 164)]
    [InlineData(-1, 194)]
    [InlineData(0, 180)]
    [InlineData(1, 164)]
    [InlineData(1, 194)]
    public void PowerAloneReachesTheRichestSectorFromTheBandsEndsAndMiddle(int end, int angle)
    {
        // Twelve shots at 1500 coins make 18,000 at most, so neither the target nor the hundred
        // strikes can end the level midway.
        game.StartTrickLevel(CoinsLevel, level => (level.CountCoins, level.CountStrike) = (100_000, 100));
        var band = WhiteBallController.Instance._limitsLine;
        // Plays strengths 18 to 29, putting the cue ball back before each. Coins add up over the
        // shots, so a shot is judged by its gain.
        var paying = Enumerable.Range(18, 12).Count(steps =>
        {
            var before = Hud.CountCurrentCoins;
            Shooter.GetPositionWhiteBall = (band.Position.XY() + new Vector2(0, end * (band.Size.Y / 2 - 0.1f))).WithZ(TableGeometry.BallZ);
            game.Shoot(angle - 180, steps);
            game.WaitForShot();
            return Hud.CountCurrentCoins - before == 1500;
        });
        Assert.True(paying >= 3, $"only {paying} strengths pay");
    }

    [Fact]
    public void ACueBallOnTheLineBetweenSectorsEarnsNothingAndPlayGoesOn()
    {
        game.StartTrickLevel(CoinsLevel);
        // The cue ball is set exactly on a sector's right edge, and a shot of strength nought
        // leaves it there. It pays nothing but still counts as a strike.
        Shooter.GetPositionWhiteBall = new Vector3(CoinSector.All[1].Right, 0, TableGeometry.BallZ);
        game.Shoot(0, 0);
        game.WaitForShot();
        Assert.Equal((true, 0, 1), (CanShoot, Hud.CountCurrentCoins, Hud.CountCurrentStrike));
    }
}
