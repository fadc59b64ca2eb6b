namespace Baize.Engine;

/// <summary>What the surface does to a ball: it slides until friction has matched its spin to its speed, and then rolls to a stop.</summary>
public static class Cloth
{
    /// <summary>Of a slip that friction removes, this share comes off the ball's speed and the rest goes into its spin.</summary>
    internal const float SpeedShare = BallState.Inertia / (1 + BallState.Inertia);

    internal static void Rub(ref BallState ball, float time, in SolverSettings cloth)
    {
        var slip = ball.Slip;
        var slideTime = slip.Length() * SpeedShare / (cloth.SlidingFriction * cloth.Gravity);
        var change = -slip * SpeedShare * (slideTime > time ? time / slideTime : 1);
        var velocity = ball.Velocity.XY() + change;
        var roll = slideTime > time
            ? ball.Spin.XY() + new Vector2(-change.Y, change.X) / (BallState.Inertia * ball.Radius)
            : Roll(ball, ref velocity, time - slideTime, cloth);

        var twistLoss = (velocity == Vector2.Zero ? cloth.TwistLossAtRest : cloth.TwistLoss) + ball.AngularDrag * Math.Abs(ball.Spin.Z);
        var twist = MathF.CopySign(Math.Max(Math.Abs(ball.Spin.Z) - twistLoss * time, 0), ball.Spin.Z);
        ball.Velocity = new Vector3(velocity, 0);
        ball.Spin = new Vector3(roll, twist);
        ball.LimitSpin();
    }

    /// <summary>Slows a rolling ball and gives the spin that goes with its new speed. Both drags act here, where speed and spin are tied.</summary>
    private static Vector2 Roll(in BallState ball, ref Vector2 velocity, float time, in SolverSettings cloth)
    {
        var speed = velocity.Length();
        var drag = ball.Drag * (1 - SpeedShare) + ball.AngularDrag * SpeedShare;
        var loss = (cloth.RollingFriction * cloth.Gravity + drag * speed) * time;
        velocity = speed > loss ? velocity * (1 - loss / speed) : Vector2.Zero;
        return new Vector2(velocity.Y, -velocity.X) / ball.Radius;
    }
}
