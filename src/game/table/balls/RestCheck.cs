namespace Baize.Game;

/// <summary>Waits out a shot, damping the slow balls so that the last one does not keep the player waiting.</summary>
public static class RestCheck
{
    private const float PollSeconds = 2;
    private const float AngularDragWhenCleared = 3;

    /// <summary>The steps of a routine that calls <paramref name="atRest"/> once every ball that is not in a pocket has stopped.</summary>
    /// <param name="cleared">Whether nothing is left to pot, so that the balls may be stopped short.</param>
    public static IEnumerable<Wait> Watch(IEnumerable<Ball> balls, Func<bool> cleared, Action atRest)
    {
        bool moving;
        do
        {
            // Counted in physics steps, so that a shot goes the same at any frame rate.
            for (var steps = MathF.Round(PollSeconds / Clock.FixedDeltaTime); steps > 0; steps--)
                yield return Wait.PhysicsStep;
            moving = false;
            foreach (var ball in OnCloth(balls))
                moving |= !Settle(ball, cleared());
        }
        while (moving);
        atRest();
    }

    /// <summary>Pins the balls on the table where they lie until the next strike.</summary>
    public static void Freeze(IEnumerable<Ball> balls)
    {
        foreach (var ball in OnCloth(balls))
            ball.Body.IsKinematic = true;
    }

    /// <summary>Lets the balls go at a strike, with the drags of a rolling ball whatever the last wait damped them to.</summary>
    public static void Release(IEnumerable<Ball> balls)
    {
        foreach (var body in OnCloth(balls).Select(ball => ball.Body))
            (body.IsKinematic, body.AngularDrag, body.Drag) = (false, Constance.AngularDragNormal, Constance.DragNormal);
    }

    private static IEnumerable<Ball> OnCloth(IEnumerable<Ball> balls) => balls.Where(ball => ball.BallInPocket != eInPocket.InPocket);

    private static bool Settle(Ball ball, bool cleared)
    {
        var body = ball.Body;
        var speedSquared = body.Velocity.LengthSquared();
        if (cleared)
            body.AngularDrag = AngularDragWhenCleared;
        else if (speedSquared <= Constance.SqrMagnitudeAfterBallUpAngularGrag)
            body.AngularDrag = Constance.AngularDragMax;
        else
            (body.AngularDrag, body.Drag) = (Constance.AngularDragNormal, Constance.DragNormal);

        var stopped = speedSquared <= Constance.MinVelocityBallsAfterHeSleep;
        if (stopped && (cleared || !ball.IsCueBall))
            body.Sleep();
        return stopped;
    }
}
