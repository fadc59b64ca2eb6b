namespace Baize.Engine;

/// <summary>What a contact does to the balls in it. Each gives back the closing speed.</summary>
internal static class Impacts
{
    /// <summary>Balls are perfectly smooth to each other, so a struck ball leaves exactly along the line of centres.</summary>
    public static float BetweenBalls(ref BallState a, ref BallState b, float bounce)
    {
        var normal = new Vector3(Vector2.Normalize(b.Position.XY() - a.Position.XY()), 0);
        var closing = Vector3.Dot(a.Velocity - b.Velocity, normal);
        var (giveA, giveB) = (a.IsKinematic ? 0 : 1 / a.Mass, b.IsKinematic ? 0 : 1 / b.Mass);
        var impulse = normal * (Math.Max(closing, 0) * (1 + bounce) / (giveA + giveB));
        a.Velocity -= impulse * giveA;
        b.Velocity += impulse * giveB;
        return closing;
    }

    /// <summary>
    /// The wall's grip trades side spin for speed along it, and takes off the roll that the ball came in with. Rubber is less lively
    /// under a hard blow, by up to the settings' most fade.
    /// </summary>
    public static float OnWall(ref BallState ball, Vector2 wallNormal, PhysicsMaterial material, in SolverSettings settings)
    {
        var normal = new Vector3(wallNormal, 0);
        var closing = Math.Max(-Vector3.Dot(ball.Velocity, normal), 0);
        var push = closing * (1 + material.Bounce * (1 - settings.MostFade * closing / (closing + settings.FadeSpeed)));

        var arm = -normal * ball.Radius;
        var slip = ball.Velocity + normal * closing + Vector3.Cross(ball.Spin, arm);
        // The cloth keeps the ball from moving up or down, so vertical friction has only the spin to stop.
        var grip = -slip * new Vector3(Cloth.SpeedShare, Cloth.SpeedShare, BallState.Inertia);
        var most = material.Friction * push;
        if (grip.Length() > most)
            grip *= most / grip.Length();

        ball.Velocity += normal * push + grip with { Z = 0 };
        ball.Spin += Vector3.Cross(arm, grip) / (BallState.Inertia * ball.Radius * ball.Radius);
        return closing;
    }
}
