namespace Baize.Game;

/// <summary>Where on the cloth a ball can be put down.</summary>
public static class FreeSpot
{
    /// <summary>The corners of the area that a ball's centre may be put in.</summary>
    public static readonly Vector2 Least = new(-4.157357f, -2.384826f);
    public static readonly Vector2 Most = new(4.157357f, 1.650502f);

    private const float Clearance = TableGeometry.BallDiameter + 0.005f;

    public static bool IsFree(Vector2 spot, Ball ball) => IsClear(spot, Others(ball));

    /// <summary>The wanted spot or, if another ball is in the way, the nearest one that is free.</summary>
    public static Vector3 Nearest(Vector2 wanted, Ball ball)
    {
        const int Directions = 32;
        var others = Others(ball);
        for (var i = 0; ; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Directions);
            var spot = Vector2.Clamp(wanted + new Vector2(-cos, sin) * (i / Directions * 0.02f), Least, Most);
            if (IsClear(spot, others))
                return spot.WithZ(Constance.PositionZBallsInTable);
        }
    }

    /// <summary>Whether a sphere on its way would run into another ball. One that it already touches does not hold it.</summary>
    public static bool IsPathBlocked(Vector3 from, Vector3 to, float radius, Ball ball)
    {
        var (reach, heading) = (radius + TableGeometry.BallRadius, (to - from).Direction());
        return Others(ball).Any(other =>
        {
            var nearest = from + heading * Math.Clamp(Vector3.Dot(other - from, heading), 0, Vector3.Distance(from, to));
            return Vector3.Distance(other, from) > reach && Vector3.Distance(other, nearest) < reach;
        });
    }

    private static bool IsClear(Vector2 spot, Vector3[] others) => others.All(other => Vector2.Distance(other.XY(), spot) >= Clearance);

    private static Vector3[] Others(Ball ball) =>
        [.. Scene.All<Ball>().Where(each => each != ball && each.IsRunning && each.IsOnTable).Select(each => each.Object.Position)];
}
