namespace Baize.Engine;

/// <summary>The sum behind every contact between round things.</summary>
public static class Sweep
{
    /// <summary>Anything closing more slowly than this is rounding left over from the last bounce.</summary>
    internal const float SlowestApproach = 2e-4f;

    /// <summary>
    /// When a point at <paramref name="offset"/> from a circle's centre reaches the circle: 0 if it is inside and going deeper,
    /// infinity if it misses or is on its way out.
    /// </summary>
    public static float Circle(Vector2 offset, Vector2 velocity, float radius)
    {
        var closing = -Vector2.Dot(offset, velocity);
        if (closing <= SlowestApproach * radius)
            return float.PositiveInfinity;
        var gap = offset.LengthSquared() - radius * radius;
        if (gap <= 0)
            return 0;
        // Worked from the distance of the miss, which keeps its precision over the length of a table.
        var miss = offset.X * velocity.Y - offset.Y * velocity.X;
        var root = radius * radius * velocity.LengthSquared() - miss * miss;
        return root > 0 ? gap / (closing + MathF.Sqrt(root)) : float.PositiveInfinity;
    }
}
