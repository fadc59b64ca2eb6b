using static Baize.Driver.MatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Driver;

/// <summary>What the referee made of a shot.</summary>
public enum Decision
{
    /// <summary>The shooter plays again.</summary>
    PlaysOn,

    /// <summary>The other side plays the cue ball where it lies.</summary>
    PassInPlace,

    /// <summary>The other side has the cue ball in hand, anywhere.</summary>
    PassInHand,

    /// <summary>Nothing has been touched yet, and the other side breaks from the break area.</summary>
    PassTheBreak,

    Won,
    Lost,
}

/// <summary>Shots of a known outcome on the match table, set up away from the rack.</summary>
public enum SetShot
{
    /// <summary>Ball a, straight into the upper right pocket.</summary>
    Pot,

    /// <summary>Ball a into the upper right pocket, with the cue ball following it in.</summary>
    InOff,

    /// <summary>The cue ball alone into the upper right pocket.</summary>
    Scratch,

    /// <summary>A soft touch of ball a, which stays on the table.</summary>
    Touch,

    /// <summary>The cue ball into the left cushion, touching nothing.</summary>
    Miss,

    /// <summary>Ball a knocks ball b into the upper left pocket and follows it in.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "A double, in the words of the game.")]
    Double,

    /// <summary>Ball a knocks ball b into the upper left pocket, and stays out.</summary>
    Combination,
}

/// <summary>Sets up shots on the match table and reads what the referee decided.</summary>
public static class RuleSteps
{
    public static HandController Hand => Rig.Hand!;

    /// <summary>Where the referee puts a potted cue ball, if nothing is in the way: the front of the break area.</summary>
    public static Vector2 RespotPoint => Hand._whiteBallLimits.Position.XY() + new Vector2(Hand._whiteBallLimits.Size.X / 2, 0);

    /// <summary>Read just after the referee has judged a shot.</summary>
    /// <param name="playerShot">Whether the player played it.</param>
    public static Decision DecisionAfter(bool playerShot)
    {
        if (Referee.IsOver)
            return Constance.GetWhyGameOver == 2 ? Decision.Won : Decision.Lost;
        if (Referee.IsBotsTurn != playerShot)
            return Decision.PlaysOn;
        if (!Hand.Interactable)
            return Decision.PassInPlace;
        return WhiteBallControllerBot.Instance._WhiteBallInPocketFirstTurn ? Decision.PassTheBreak : Decision.PassInHand;
    }

    /// <summary>Plays one of the set shots for the player, and waits for the referee's decision.</summary>
    public static Decision Play(this GameDriver game, SetShot shot, int a = 0, int b = 0)
    {
        var (degrees, steps, dot) = SetUp(shot, a, b);
        game.Shoot(degrees, steps, dot);
        game.WaitForRest();
        return DecisionAfter(playerShot: true);
    }

    /// <summary>Places the balls of a set shot.</summary>
    /// <returns>How to play it: degrees counter-clockwise from +x, the slider's steps and the spin picker's dot.</returns>
    public static (float Degrees, float Steps, Vector2 Dot) SetUp(SetShot shot, int a = 0, int b = 0)
    {
        switch (shot)
        {
            case SetShot.Pot:
                Place((a, 3.872f, 1.365f), (0, 3.272f, 0.765f));
                return (45, 30, default);
            case SetShot.InOff:
                Place((a, 4.0f, 1.5f), (0, 3.5f, 1.0f));
                return (45, 60, new Vector2(0, 0.8f));
            case SetShot.Scratch:
                Place((0, 3.6f, 1.1f));
                return (45, 30, default);
            case SetShot.Touch:
                Place((a, -2, 1), (0, -3, 1));
                return (0, 15, default);
            case SetShot.Miss:
                Place((0, -3, -1.5f));
                return (180, 10, default);
            case SetShot.Double:
                Place((a, -2.507f, 0), (b, -4.107f, 1.6f), (0, -1.8f, -0.707f));
                return (135, 40, default);
            default:
                Place((a, -3.85f, 1.343f), (b, -4.107f, 1.6f), (0, -3.2f, 0.693f));
                return (135, 60, default);
        }
    }

    /// <summary>Lifts balls off the table without the referee seeing them drop, to make room for a set-up.</summary>
    public static void Lift(params IEnumerable<int> numbers)
    {
        foreach (var ball in numbers.Select(number => Referee.BallOf((BallNumber)number)))
        {
            ball.Drop(eNamePocketBot.UpLeft);
            ball.Body.IsKinematic = true;
            ball.Object.Position = ball.Object.Position with { Z = 100 };
        }
    }

    /// <summary>
    /// Waits for the bot to strike and for its shot to all but stop, then sends the cue ball into a pocket as if it had crept in-off.
    /// </summary>
    public static void BotGoesInOff(this GameDriver game)
    {
        game.WaitUntil(() => Referee.IsBotsTurn && Referee.BallsAreRolling, atMost: 120);
        game.WaitUntil(() => Referee._ballsInTableOneForOneMode.All(ball => !ball.IsOnTable || ball.Body.Velocity.LengthSquared() < 0.01f));
        var cueBall = Referee.BallOf(BallNumber.White);
        var pocket = TableGeometry.Pocket("UpRight");
        cueBall.Object.Position = (pocket.Centre - pocket.Outward * 0.3f).WithZ(TableGeometry.BallZ);
        cueBall.Body.Velocity = (pocket.Outward * 1.5f).WithZ(0);
        game.WaitUntil(() => !cueBall.IsOnTable, atMost: 5);
    }

    /// <summary>Carries the cue ball in hand by pointer from above, and lets go.</summary>
    public static void CarryCueBall(this GameDriver game, Vector2 to)
    {
        if (Shooter.ViewMode == "3D")
            Shooter.ChangeCamera2DOr3D();
        game.Wait(0.3);
        game.Drag(OnScreen(Shooter.GetPositionWhiteBall), OnScreen(to.WithZ(TableGeometry.BallZ)), 0.6);
        game.Wait(0.2);
    }
}
