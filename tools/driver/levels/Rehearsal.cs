namespace Baize.Driver;

/// <summary>Plays shots with no scene, damping slow balls as the table's rest check does. The cue ball is the last of the balls.</summary>
public static class Rehearsal
{
    public const float StepSeconds = 0.01f;

    private const int StepsPerPoll = 200;

    public static BallState[] SetUp(Vector2 cueBall, IEnumerable<Vector2> balls) => [.. balls.Append(cueBall).Select(TablePhysics.NewBall)];

    public static void Strike(ref BallState cueBall, float degrees, int force, Vector2 dot = default)
    {
        var (impulse, offset) = CueStrike.Blow(PlannedShot.Direction(degrees), force, CueStrike.TrickShotAdd(dot));
        cueBall.ApplyImpulse(impulse, cueBall.Position + offset);
    }

    /// <summary>Plays a shot to its end and gives the game seconds it took. Potted balls are pinned, to cost nothing more.</summary>
    /// <param name="met">Hears of every contact, in the order they happen.</param>
    public static float Play(BallSolver table, BallState[] balls, PlannedShot shot, float slipDegrees = 0, Action<Contact>? met = null)
    {
        var aim = shot.Aim(balls[^1].Position.XY(), balls[shot.Ball].Position.XY()) + slipDegrees;
        return Play(table, balls, aim, shot.Steps, new Vector2(0, shot.Top), met);
    }

    /// <summary>The same for a shot given as the cue's heading, the slider's steps and the picker's dot.</summary>
    public static float Play(BallSolver table, BallState[] balls, float degrees, float sliderSteps, Vector2 dot, Action<Contact>? met = null)
    {
        foreach (ref var ball in balls.AsSpan())
            (ball.AngularDrag, ball.Drag) = (Constance.AngularDragNormal, Constance.DragNormal);
        Strike(ref balls[^1], degrees, CueStrike.Force(sliderSteps), dot);
        var steps = 0;
        do
        {
            for (var i = 0; i < StepsPerPoll; i++)
            {
                table.Step(balls, StepSeconds);
                foreach (var contact in table.Contacts)
                {
                    balls[contact.Ball].IsKinematic |= contact.Kind == ContactKind.Hole;
                    met?.Invoke(contact);
                }
            }
            steps += StepsPerPoll;
        }
        while (!Poll(balls));
        foreach (ref var ball in balls.AsSpan())
            ball.Stop();
        return steps * StepSeconds;
    }

    /// <summary>What a coins level pays for a shot.</summary>
    public static int Coins(Vector2 cueBall, float degrees, float steps)
    {
        var table = TablePhysics.NewSolver(Enumerable.Range(1, 6));
        BallState[] balls = [TablePhysics.NewBall(cueBall) with { Mass = 0.2f, AngularDrag = TrickCoinsObjectController.RollingAngularDrag }];
        Strike(ref balls[0], degrees, CueStrike.Force(steps));
        while (!BallSolver.AreAtRest(balls))
            table.Step(balls, StepSeconds);
        return CoinSector.All.LastOrDefault(sector => sector.Contains(balls[0].Position.XY()))?.Coins ?? 0;
    }

    private static bool Poll(BallState[] balls)
    {
        var atRest = true;
        for (var i = 0; i < balls.Length; i++)
        {
            var speedSquared = balls[i].Hole is null ? balls[i].Velocity.LengthSquared() : 0;
            var isSlow = speedSquared <= Constance.SqrMagnitudeAfterBallUpAngularGrag;
            balls[i].AngularDrag = isSlow ? Constance.AngularDragMax : Constance.AngularDragNormal;
            if (speedSquared > Constance.MinVelocityBallsAfterHeSleep)
                atRest = false;
            else if (i < balls.Length - 1)
                balls[i].Stop();
        }
        return atRest;
    }
}
