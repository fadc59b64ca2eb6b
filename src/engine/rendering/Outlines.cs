namespace Baize.Engine;

/// <summary>Flat chains of points, from which meshes are built. A chain whose last point is its first is closed.</summary>
public static class Outlines
{
    /// <summary>Both ends included; degrees count from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)))
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>Closed and counter-clockwise, so its right is the outside.</summary>
    public static Vector2[] RoundedBox(Vector2 centre, Vector2 size, float radius, int steps)
    {
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var points = corners.SelectMany((corner, i) =>
            Arc(centre + corner * (size / 2 - new Vector2(radius)), radius, 90 * i, 90 * i + 90, steps));
        return [.. points, points.First()];
    }

    /// <summary>The unit vector to the chain's right at a point, halfway between those of the two sides that meet there.</summary>
    public static Vector2 Normal(Vector2[] chain, int index)
    {
        var (before, after) = Rights(chain, index);
        return Unit(before + after);
    }

    /// <summary>How a point moves when every side of the chain moves one unit to its right.</summary>
    public static Vector2 Mitre(Vector2[] chain, int index)
    {
        var (before, after) = Rights(chain, index);
        var normal = Unit(before + after);
        return normal / Math.Max(0.3f, Math.Max(Vector2.Dot(normal, before), Vector2.Dot(normal, after)));
    }

    internal static float[] Distances(Vector2[] chain)
    {
        var distances = new float[chain.Length];
        for (var i = 1; i < chain.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(chain[i - 1], chain[i]);
        return distances;
    }

    /// <summary>Clips ears, the one with the shortest cut first: long slivers are slow to rasterise.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var turn = Math.Sign(outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum());
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count)
                .Select(i => (A: left[(i + left.Count - 1) % left.Count], B: left[i], C: left[(i + 1) % left.Count]))
                .Where(corner => Side(corner.A, corner.B, corner.C) >= 0)
                .OrderBy(corner => Vector2.DistanceSquared(outline[corner.A], outline[corner.C]))
                .FirstOrDefault(corner => !left.Any(i => Side(corner.A, corner.B, i) > 0 && Side(corner.B, corner.C, i) > 0
                    && Side(corner.C, corner.A, i) > 0));
            if (ear == default)
                yield break;
            yield return ear;
            left.Remove(ear.B);
        }

        float Side(int a, int b, int c) => turn * Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static (Vector2 Before, Vector2 After) Rights(Vector2[] chain, int index)
    {
        var closed = chain.Length > 2 && chain[0] == chain[^1];
        var before = Unit(chain[index] - (index > 0 ? chain[index - 1] : chain[closed ? ^2 : 0]));
        var after = Unit((index < chain.Length - 1 ? chain[index + 1] : chain[closed ? 1 : ^1]) - chain[index]);
        return (new Vector2(before.Y, -before.X), new Vector2(after.Y, -after.X));
    }

    private static Vector2 Unit(Vector2 v) => v.WithZ(0).Direction().XY();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
