namespace Baize.Engine;

/// <summary>A round hole in the cloth, from the height <paramref name="Top"/> down to <paramref name="Floor"/>.</summary>
public readonly record struct Hole(Vector2 Centre, float Radius, float Top, float Floor)
{
    /// <summary>
    /// The longest stride, in world units, that a ball in a hole takes between checks against the lining, so that even the fastest
    /// follows it. A step is cut into as many equal strides as its travel needs, and always at least one.
    /// </summary>
    private const float Stride = 0.02f;

    /// <summary>
    /// World units a second. A ball on the floor that moves slower than this stops dead, and a landing whose rebound would be no more
    /// than four times this does not bounce.
    /// </summary>
    private const float RestingSpeed = 0.05f;

    /// <summary>Whether a ball there is past the edge, and not being held above it.</summary>
    public bool Contains(in BallState ball) => IsLevelWith(ball) && Vector2.Distance(ball.Position.XY(), Centre) < Radius;

    internal bool IsLevelWith(in BallState ball) => ball.Position.Z > Top - 1.5f * ball.Radius && ball.Position.Z < Floor;

    /// <summary>Moves a ball that is past the edge: over the lip, off the lining, down to the floor. It never comes back out.</summary>
    internal void Swallow(ref BallState ball, float time, in SolverSettings settings)
    {
        var lowest = Floor - ball.Radius;
        var strides = 1 + (int)(ball.Velocity.Length() * time / Stride);
        for (var i = 0; i < strides; i++)
        {
            var stride = time / strides;
            ball.Velocity.Z = ball.FreezeZ ? 0 : ball.Velocity.Z + settings.Gravity * stride;
            ball.Position += ball.Velocity * stride;
            KeepInside(ref ball);
            if (ball.Position.Z >= lowest)
                Land(ref ball, lowest, stride, settings.FloorDrag);
        }
    }

    private void KeepInside(ref BallState ball)
    {
        var offset = ball.Position.XY() - Centre;
        var distance = offset.Length();
        var clear = Radius - ball.Radius;
        if (distance <= clear)
            return;
        var outward = offset / distance;
        var speedOut = Vector2.Dot(ball.Velocity.XY(), outward);
        if (speedOut > 0)
        {
            // The lining is soft: it takes most of the sideways speed as well, or a fast ball would run round and round it.
            var sideways = ball.Velocity.XY() - outward * speedOut;
            var grip = Math.Max(0, 1 - 2 * speedOut / Math.Max(sideways.Length(), 1e-6f));
            ball.Velocity = new Vector3(sideways * grip - outward * (speedOut * ball.Bounce), ball.Velocity.Z);
        }

        // While its centre is above the cloth, the ball is narrower at the rim and may still hang over it.
        var above = Math.Clamp(Top - ball.Position.Z, 0, ball.Radius);
        var allowed = Radius - MathF.Sqrt(ball.Radius * ball.Radius - above * above);
        if (distance > allowed)
            ball.Position = new Vector3(Centre + outward * allowed, ball.Position.Z);
    }

    private static void Land(ref BallState ball, float lowest, float time, float floorDrag)
    {
        var kept = Math.Max(0, 1 - floorDrag * time);
        var rebound = ball.Velocity.Z * ball.Bounce;
        ball.Position.Z = lowest;
        ball.Velocity = new Vector3(ball.Velocity.XY() * kept, rebound > 4 * RestingSpeed ? -rebound : 0);
        ball.Spin *= kept;
        if (ball.Velocity.Length() < RestingSpeed)
            ball.Stop();
    }
}
