namespace Baize.Engine;

/// <summary>Gathers shapes into one mesh. Every triangle is turned to face the way its normals point.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Where the next shapes go. It may mirror them, but not stretch them unevenly.</summary>
    public Matrix4x4 Place { get; set; } = Matrix4x4.Identity;

    /// <summary>The colour of the next shapes.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The finished mesh; <paramref name="finish"/> may bake light into each vertex or map its texture anew.</summary>
    public Mesh Build(Func<Vertex, Vertex>? finish = null) => new([.. vertices.Select(finish ?? (vertex => vertex))], [.. indices]);

    /// <summary>A sheet of quads through (columns + 1) x (rows + 1) vertices.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> at)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                Add(at(column, row));
                if (row == 0 || column == 0)
                    continue;
                var here = first + row * (columns + 1) + column;
                var above = here - columns - 1;
                Triangle(above - 1, above, here);
                Triangle(above - 1, here, here - 1);
            }
        }
        return this;
    }

    /// <summary>A rectangle with the whole texture on it, facing whoever sees its two sides point right and up.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 right, Vector3 up, int columns = 1, int rows = 1) =>
        Grid(columns, rows, (column, row) =>
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        return new Vertex(centre + right * (uv.X - 0.5f) + up * (0.5f - uv.Y), Vector3.Cross(up, right).Direction(), uv, Color.White);
    });

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size, Vector3.UnitY * size, Vector3.UnitZ * size);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Panel(centre + side * x / 2, side * y, -z);
            Panel(centre + side * y / 2, -side * x, -z);
            Panel(centre + side * z / 2, -side * x, y);
        }
        return this;
    }

    /// <summary>A flat polygon at height <paramref name="z"/>, facing -z. It may be concave but must not cross itself.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline, float z)
    {
        var first = vertices.Count;
        foreach (var point in outline)
            Add(new Vertex(point.WithZ(z), -Vector3.UnitZ, point, Color.White));
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>
    /// Turns a profile of (radius, z) points about the z axis; its outside is on the right of a walk towards +z. A repeated point
    /// makes a sharp edge. The texture's u runs from the profile's first z to its last, and v once around.
    /// </summary>
    public MeshBuilder Lathe(int sides, params Vector2[] profile) => Grid(sides, profile.Length - 1, (side, row) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        var (point, normal) = (profile[row], Outlines.Normal(profile, row));
        var length = profile[^1].Y - profile[0].Y;
        var uv = new Vector2(length == 0 ? 0 : (point.Y - profile[0].Y) / length, (float)side / sides);
        return new Vertex(new(point.X * cos, point.X * sin, point.Y), new(normal.X * cos, normal.X * sin, normal.Y), uv, Color.White);
    });

    /// <summary>
    /// Runs a profile of (offset, z) points along a path in the xy plane, mitred at its bends. Offsets are to the path's right, and
    /// the profile is read as <see cref="Lathe"/> reads it. The texture's u and v are distances along the path and the profile.
    /// </summary>
    /// <param name="tint">The colour at each point of the profile.</param>
    public MeshBuilder Sweep(Vector2[] path, Vector2[] profile, Func<int, Color>? tint = null)
    {
        var (along, across) = (Outlines.Distances(path), Outlines.Distances(profile));
        return Grid(path.Length - 1, profile.Length - 1, (step, row) =>
        {
            var normal = Outlines.Normal(profile, row);
            return new Vertex(
                (path[step] + Outlines.Mitre(path, step) * profile[row].X).WithZ(profile[row].Y),
                (Outlines.Normal(path, step) * normal.X).WithZ(normal.Y),
                new Vector2(along[step], across[row]),
                tint?.Invoke(row) ?? Color.White);
        });
    }

    /// <summary>A block with rounded corners and a rounded upper edge, such as a seat or a counter. Its top is towards -z.</summary>
    public MeshBuilder Slab(Vector3 centre, Vector3 size, float radius)
    {
        var edge = Math.Min(radius * 0.9f, size.Z);
        var (top, bottom) = (centre.Z - size.Z / 2, centre.Z + size.Z / 2);
        var path = Outlines.RoundedBox(centre.XY(), size.XY(), radius, steps: 3);
        Sweep(path, [.. Outlines.Arc(new Vector2(-edge, top + edge), edge, -90, 0, steps: 3), new(0, bottom)]);
        return Polygon([.. path.SkipLast(1).Select((point, i) => point - Outlines.Mitre(path, i) * edge)], top);
    }

    private void Add(Vertex vertex) => vertices.Add(new Vertex(
        Vector3.Transform(vertex.Position, Place), Vector3.TransformNormal(vertex.Normal, Place).Direction(), vertex.Uv,
            vertex.Color * Color));

    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }
}
