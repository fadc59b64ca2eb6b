namespace Baize.Engine;

/// <summary>Flat chains of points, from which meshes are built. A chain whose last point is its first is closed.</summary>
public static class Outlines
{
    /// <summary>Both ends included; degrees count from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        // Plain loops here and below: these run once, as the table is built, and chains of queries over points cost the runtime
        // far more memory in generated code than the work itself.
        var points = new Vector2[steps + 1];
        for (var step = 0; step <= steps; step++)
        {
            var angle = float.DegreesToRadians(float.Lerp(from, to, (float)step / steps));
            points[step] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>Closed and counter-clockwise, so its right is the outside.</summary>
    public static Vector2[] RoundedBox(Vector2 centre, Vector2 size, float radius, int steps)
    {
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var points = new List<Vector2>(4 * (steps + 1) + 1);
        for (var i = 0; i < corners.Length; i++)
            points.AddRange(Arc(centre + corners[i] * (size / 2 - new Vector2(radius)), radius, 90 * i, 90 * i + 90, steps));
        points.Add(points[0]);
        return [.. points];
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
        // Summed in double, as a query's sum of floats is.
        var winding = 0.0;
        for (var i = 0; i < outline.Count; i++)
            winding += Cross(outline[i], outline[(i + 1) % outline.Count]);
        var turn = Math.Sign((float)winding);
        var left = new List<int>(outline.Count);
        for (var i = 0; i < outline.Count; i++)
            left.Add(i);
        while (left.Count >= 3)
        {
            // The shortest cut wins, the earliest of equal ones.
            (int A, int B, int C)? ear = null;
            var shortest = 0f;
            for (var i = 0; i < left.Count; i++)
            {
                var corner = (A: left[(i + left.Count - 1) % left.Count], B: left[i], C: left[(i + 1) % left.Count]);
                if (Side(corner.A, corner.B, corner.C) is not >= 0)
                    continue;
                var cut = Vector2.DistanceSquared(outline[corner.A], outline[corner.C]);
                if ((ear is null || cut < shortest) && IsEmpty(corner))
                    (ear, shortest) = (corner, cut);
            }
            if (ear is not { } found)
                yield break;
            yield return found;
            left.Remove(found.B);
        }

        float Side(int a, int b, int c) => turn * Cross(outline[b] - outline[a], outline[c] - outline[a]);

        bool IsEmpty((int A, int B, int C) corner)
        {
            foreach (var i in left)
            {
                if (Side(corner.A, corner.B, i) > 0 && Side(corner.B, corner.C, i) > 0 && Side(corner.C, corner.A, i) > 0)
                    return false;
            }
            return true;
        }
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
