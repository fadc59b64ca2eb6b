/*
 * Checks how the turn goes from one side to the other, and how a match ends through the clock, a
 * forfeit or a lost connection. A test brings the table to a known state with Play, Place, Sink or
 * Lift, waits for rest or for the player's turn, and then reads the referee's decision and the
 * screen. DecisionAfter takes the side whose shot or time has ended, so it is asked before play
 * moves on. Time is measured on two clocks: RealTime for the length of a turn, Time for what
 * happens on the cloth.
 */
using static Baize.Driver.MatchSteps;
using static Baize.Driver.RuleSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>How a match's turns pass on: ball in hand, the clocks, and the ends that come of no shot.</summary>
public sealed class TurnTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the frame rate test replaces the driver with one that runs at its own
    /// rate.
    /// </summary>
    private GameDriver game = new GameDriver().ToStartScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlayerPlacesTheCueBallInHandAnywhereButOnABall()
    {
        game.StartMatch();
        Assert.Equal(Decision.PassInPlace, game.Play(SetShot.Touch, 1));
        game.BotGoesInOff();
        game.WaitForRest();
        Assert.Equal(Decision.PassInHand, DecisionAfter(playerShot: false));
        game.WaitForTurn();

        var inHand = Shooter.GetPositionWhiteBall;
        var other = new Vector2(-1, 1);
        // Asked before ball 1 is put on the spot, so that a refusal of the drop can come from that
        // ball alone and not from a cushion or another ball.
        Assert.True(FreeSpot.IsFree(other, Referee.BallOf(BallNumber.Ball_1)));
        Place((1, other.X, other.Y));
        game.CarryCueBall(other);
        // The drop on a ball is refused, and the cue ball is found exactly where it lay before it
        // was picked up.
        Assert.Equal(inHand, Shooter.GetPositionWhiteBall);

        var far = new Vector2(3.5f, -2);
        Assert.True(FreeSpot.IsFree(far, Referee.BallOf(BallNumber.White)));
        game.CarryCueBall(far);
        Assert.InRange(Vector2.Distance(far, Shooter.GetPositionWhiteBall.XY()), 0, 0.01f);
    }

    [Fact]
    public void AfterTheBotsBreakTouchesNothingThePlayerBreaksFromTheBreakArea()
    {
        game.StartMatch(playerBreaks: false);
        // With all fifteen balls lifted off, the bot's break has nothing to touch, whatever its
        // aim.
        Lift(Enumerable.Range(1, 15));
        game.WaitForRest();
        Assert.Equal(Decision.PassTheBreak, DecisionAfter(playerShot: false));
        game.WaitForTurn();
        game.Wait(1);
        Assert.True(Hand._whiteBallLimits.IsActive, "The break area does not show before the cue ball is picked up.");

        // The target lies past the head string at X = 2. The cue ball must stop short of the line
        // in X and still follow the pointer in Y, to within 0.1 of -1.
        game.CarryCueBall(new Vector2(2, -1));
        var placed = Shooter.GetPositionWhiteBall;
        Assert.True(placed.X < TableGeometry.HeadStringX, $"The cue ball was put down at {placed}, past the break area.");
        Assert.InRange(placed.Y, -1.1f, -0.9f);
    }

    /// <summary>The bot's break is known by its pull of 38, worth 91 steps, from the break area.</summary>
    [Fact]
    public void ABreakThatTouchesNothingButLosesTheCueBallHandsTheBreakOn()
    {
        game.StartMatch();
        // Before the break has been made, losing the cue ball passes on the break itself. The same
        // shot after a pot gives ball in hand, as the next test shows.
        Assert.Equal(Decision.PassTheBreak, game.Play(SetShot.Scratch));
        Assert.True(Hand._whiteBallLimits.IsActive);
        game.WaitUntil(() => Referee.BallsAreRolling, atMost: 30);
        Assert.Equal(91, Shooter.Steps);
        game.WaitForRest();
        Assert.True(WhiteBallControllerBot.Instance.Shattering);
    }

    [Fact]
    public void APottedCueBallComesBackBesideABallOnItsSpot()
    {
        game.StartMatch();
        Assert.Equal(Decision.PlaysOn, game.Play(SetShot.Pot, 1));
        // Ball 2 takes the very point to which the cue ball returns, so the respot has to look for
        // room beside it.
        Place((2, RespotPoint.X, RespotPoint.Y));
        Assert.Equal(Decision.PassInHand, game.Play(SetShot.Scratch));
        var (cueBall, blocker) = (Shooter.GetPositionWhiteBall.XY(), Referee.BallOf(BallNumber.Ball_2).Object.Position.XY());
        Assert.Equal(RespotPoint, blocker);
        // One diameter is the least distance without overlap, and the 0.05 above it keeps the cue
        // ball close beside the blocker.
        Assert.InRange(Vector2.Distance(cueBall, blocker), TableGeometry.BallDiameter, TableGeometry.BallDiameter + 0.05f);
    }

    [Fact]
    public void ACueBallThatDropsLateIsNotFrozenByItsPocketInTheNextShot()
    {
        game.StartMatch();
        Assert.Equal(Decision.PassInPlace, game.Play(SetShot.Touch, 1));
        game.BotGoesInOff();
        var dropped = Clock.Time;
        game.WaitForRest();
        Assert.Equal(Decision.PassInHand, DecisionAfter(playerShot: false));
        // Played at once, so that the cue ball is already rolling in the new shot when the
        // pocket's 3.5 s run out.
        game.Shoot(270, 40);
        var cueBall = Referee.BallOf(BallNumber.White);

        // The pocket lets a ball fall for 3.5 s of game time, which outlasts the hand-over.
        game.WaitUntil(() => Clock.Time > dropped + 3.6);
        // Taken just after the pocket's time is over. A ball held still by the pocket would show
        // the same position 0.2 s later.
        var rolling = cueBall.Object.Position;
        game.Wait(0.2);
        Assert.NotEqual(rolling, cueBall.Object.Position);
        game.WaitForRest();
        Assert.False(Referee.WhiteBallInPocket);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ThePlayersTurnLastsAsLongAtAnyFrameRateAndThenTheBotHasBallInHand(int rate)
    {
        // The driver made with the field must be closed here, since Dispose will see only the one
        // that replaces it.
        game.Dispose();
        game = new GameDriver(framesPerSecond: rate).ToStartScreen().StartMatch();
        Assert.Equal(Decision.PlaysOn, game.Play(SetShot.Pot, 1));
        var started = Clock.RealTime;
        // The turn lasts 1000 / 30 = 33.3 s, and the warning has to come between 20 s and 25 s of
        // it.
        game.Wait(20);
        Assert.False(game.Shows("Player/Plate/Clock warning"));
        game.Wait(5);
        Assert.True(game.Shows("Player/Plate/Clock warning"));
        game.WaitUntil(() => Referee.IsBotsTurn);

        // T = 18 s at stake 100 is 1000 steps at the game's 30 frames a second.
        Assert.InRange(Clock.RealTime - started, 33.2, 33.5);
        // The break has already been made, so running out of time gives ball in hand; before the
        // break it would hand over the break instead.
        Assert.Equal(Decision.PassInHand, DecisionAfter(playerShot: true));
        Assert.True(WhiteBallControllerBot.Instance.StopTimerPlayer);
    }

    /// <remarks>The turn time does not grow with the stake: the tables from 12 000 to 150 000 give less than 1 200 does.</remarks>
    [Theory]
    [InlineData(3, 19)]
    [InlineData(5, 18)]
    [InlineData(10, 21)]
    public void AnIdleTurnLastsAsLongAsItsTableAllows(int card, float turnSeconds)
    {
        game.StartMatch(card);
        Assert.Equal(Decision.PlaysOn, game.Play(SetShot.Pot, 1));
        var started = Clock.RealTime;
        // The turn passes when the clock's fill is used up. It loses 0.018 / T thirty times a
        // second, which is 0.54 / T a second, so T = 19 lasts 35.2 s, T = 18 lasts 33.3 s and T =
        // 21 lasts 38.9 s.
        game.WaitUntil(() => Referee.IsBotsTurn);

        // The clock takes 0.018 / T off its fill at each of the game's 30 frames a second.
        Assert.InRange(Clock.RealTime - started, (turnSeconds / 0.54) - 0.1, (turnSeconds / 0.54) + 0.2);
    }

    [Fact]
    public void OnlyTheSideToPlayIsLitAndTheCuesOpenOnlyOnThePlayersTurn()
    {
        game.StartMatch(playerBreaks: false);
        Assert.Equal((0.43f, 1f), (Referee.Hud.Player.Opacity, Referee.Hud.Bot.Opacity));
        Assert.False(game.CanPress(game.Find("Cues")));

        game.WaitForTurn();
        Assert.False(Referee.IsOver);
        Assert.Equal((1f, 0.43f), (Referee.Hud.Player.Opacity, Referee.Hud.Bot.Opacity));
        game.Click("Cues");
        game.Wait(2.5);
        Assert.True(game.Shows("SelectCue/Close"));
    }

    [Fact]
    public void RunningOutOfTimeBeforeTheBreakHandsTheBreakToTheBot()
    {
        game.StartMatch();
        game.WaitUntil(() => Referee.IsBotsTurn);
        Assert.Equal(Decision.PassTheBreak, DecisionAfter(playerShot: true));
        Assert.True(Hand._whiteBallLimits.IsActive);
        game.WaitUntil(() => Referee.BallsAreRolling, atMost: 30);
        game.WaitForRest();
        Assert.True(WhiteBallControllerBot.Instance.Shattering);
        game.WaitForTurn();
        // The flag that a timed-out turn sets must be down again once the player's next turn
        // comes.
        Assert.False(Referee.IsOver || WhiteBallControllerBot.Instance.StopTimerPlayer);
    }

    /// <remarks>The guard reads the parts of the time that has gone by: at T = 18 s, whole hours or minutes from 2, or seconds over 58.</remarks>
    [Theory]
    [InlineData(59, true)]
    [InlineData(90, false)]
    [InlineData(120, true)]
    [InlineData(3630, false)]
    public void ATurnHeldUpByTheDevicesClockLosesTheMatch(int seconds, bool lost)
    {
        game.StartMatch();
        Assert.Equal(Decision.PlaysOn, game.Play(SetShot.Pot, 1));
        // Moves the device's clock in one jump. 59 s has a seconds part over 58 and loses; 90 s is
        // 1 min 30 s and passes; 120 s is 2 whole minutes and loses; 3630 s is 1 h 0 min 30 s and
        // passes, though it is the longest.
        game.SkipTime(TimeSpan.FromSeconds(seconds));
        game.Wait(0.5);
        Assert.Equal(lost, Referee.IsOver);
        Assert.Equal(lost ? 1 : 0, Constance.GetWhyGameOver);
    }

    [Fact]
    public void GivingUpWhileTheBallsRollLosesWithoutJudgingTheShot()
    {
        game.StartMatch();
        Place((0, -3, 1));
        game.Shoot(0, 300);
        // Short enough that the balls are still moving when the player gives up.
        game.Wait(0.3);
        game.Click("Settings");
        game.Click("Forfeit");
        game.WaitUntil(() => Referee.IsOver, atMost: 5);
        // Reason 1 is the player's loss. Had the shot been judged as well, the turn could have
        // gone to the bot, so IsBotsTurn must still be false.
        Assert.Equal((1, false, false), (Constance.GetWhyGameOver, Referee.IsBotsTurn, Referee.BallsAreRolling));
        Assert.False(Constance.SomeWindowWasOpen);
        game.LeaveMatch();
    }

    [Fact]
    public void ALostConnectionClosesTheWindowsAndLosesTheMatchOnce()
    {
        game.StartMatch();
        game.Click("Settings");
        game.WaitUntil(() => game.Shows("Settings window"));
        game.SetOnline(false);
        game.Wait(0.1);
        Assert.True(game.Shows("Connection lost"));
        Assert.False(game.Shows("Settings window") || Constance.SomeWindowWasOpen);
        // The notice comes first and the loss follows within 5 s, so the match is still open at
        // this point.
        Assert.False(Referee.IsOver);

        game.WaitUntil(() => Referee.IsOver, atMost: 5);
        Assert.Equal(1, Constance.GetWhyGameOver);
        Assert.False(game.Shows("Connection lost"));
        game.SetOnline(true);
        // A second drop of the connection, after the end, must neither change the reason nor keep
        // the player from leaving.
        game.SetOnline(false);
        game.LeaveMatch();
        Assert.Equal(1, Constance.GetWhyGameOver);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OnTheEightFromCardFiveThePlayerMustCallAPocketAndTheDropEndsTheMatchAtOnce(int card, bool mustCall)
    {
        game.StartMatch(card);
        Sink(1, 2, 3, 4, 5, 6);
        Assert.Equal(Decision.PlaysOn, game.Play(SetShot.Pot, 7));
        game.WaitForTurn();
        // The cue has to finish its own turning before the slider is pulled or an angle is set.
        game.WaitUntil(() => !Shooter.IsTurning);
        Assert.Equal(mustCall, game.Shows("Call a pocket"));
        if (mustCall)
        {
            Assert.Equal("CLICK A POCKET TO CALL THE EIGHT", game.TextOf("Call a pocket"));
            game.PullSlider(1);
            game.Wait(1);
            Assert.False(Referee.BallsAreRolling);
            game.CallByHand(eNamePocketBot.UpRight);
            Assert.False(game.Shows("Call a pocket"));
        }

        var (degrees, steps, _) = SetUp(SetShot.Pot, 8);
        // The cue's angle is half a turn from the direction of the shot that SetUp returns.
        Shooter.CueAngle = degrees + 180;
        // The slider takes a share of the full pull, where 1 is all of FullSteps.
        game.PullSlider(steps / StrikePower_3D.FullSteps);
        game.WaitUntil(() => Referee.BallsAreRolling, atMost: 3);
        var struck = Clock.Time;
        // From card 5 the drop itself ends the match, so the time since the stroke stays under 1.9
        // s, before the referee's first look at the table.
        game.WaitUntil(() => Referee.IsOver);
        Assert.Equal(2, Constance.GetWhyGameOver);

        // Below card 5 the referee waits for the table to come to rest, which it first looks at 2 s after the stroke.
        Assert.Equal(mustCall, Clock.Time - struck < 1.9);
    }

    [Fact]
    public void ADragThatBeginsOnAMarkerTurnsTheCueAndOnlyATapCallsAPocket()
    {
        game.StartMatch(card: 5);
        Sink(1, 2, 3, 4, 5, 6);
        game.Play(SetShot.Pot, 7);
        game.WaitForTurn();
        // A cue that was still turning by itself would make the angle differ without any help from
        // the drag.
        game.WaitUntil(() => !Shooter.IsTurning);
        var (marker, angle) = (OnScreen(game.Find("Call UpRight").Position), Shooter.CueAngle);
        game.Drag(marker, marker + new Vector2(150, 0));
        Assert.Equal(eNamePocketBot.None, Referee.SelectedPocketForWhiteBall);
        Assert.NotEqual(angle, Shooter.CueAngle);

        game.CallByHand(eNamePocketBot.DownRight);
        Assert.Equal(eNamePocketBot.DownRight, Referee.SelectedPocketForWhiteBall);
    }
}
