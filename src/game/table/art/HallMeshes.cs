using static Baize.Game.TableMeshes;

namespace Baize.Game;

/// <summary>
/// The pool hall, about the table's centre, with its light baked in. The cameras look down, so what matters stands low;
/// and the walls face inwards only, so a camera outside them sees through.
/// </summary>
internal static class HallMeshes
{
    public const float LampZ = -4.7f;

    private const float CeilingZ = -9;
    private const float BayWidth = 3;

    public static readonly Vector2 HalfSize = new(13.5f, 10.5f);
    public static readonly float[] LampXs = [-2.7f, 0, 2.7f];

    private static readonly (Vector3 At, Color Color, float Range)[] Glows =
    [
        (new(0, 0, -2), new(0.62f, 0.56f, 0.46f), 10),
        (new(-3.5f, 7.2f, 1.6f), new(0.8f, 0.14f, 0.42f), 3.6f), (new(3.5f, 7.2f, 1.6f), new(0.8f, 0.14f, 0.42f), 3.6f),
        (new(0, -9.3f, 0), new(0.12f, 0.6f, 0.8f), 5), (new(-12.2f, 0, 0.4f), new(0.2f, 0.55f, 0.95f), 5),
        (new(12.2f, 0, 0), new(0.8f, 0.5f, 0.4f), 4.6f), (new(12.4f, 7.2f, 0), new(0.95f, 0.16f, 0.5f), 4),
        (new(12.4f, -7.2f, 0), new(0.7f, 0.55f, 0.3f), 3.6f), (new(-11.4f, 6.6f, 1.2f), new(1, 0.5f, 0.2f), 3.4f),
        (new(-12.4f, -6.8f, 0), new(0.9f, 0.16f, 0.5f), 3.8f),
    ];

    public static readonly Mesh Floor = new MeshBuilder()
        .Panel(new Vector3(0, 0, FloorZ), Vector3.UnitX * HalfSize.X * 2, Vector3.UnitY * HalfSize.Y * 2, 22, 18)
        .Build(vertex => Lit(vertex, TableShade(vertex.Position.XY())) with { Uv = vertex.Position.XY() / 2.6f });

    public static readonly Mesh Walls = BuildWalls();
    public static readonly Mesh Furniture = BuildFurniture();
    public static readonly Mesh Neon = BuildNeon();
    public static readonly Mesh Lamps = BuildLamps();

    /// <summary>A frame at the foot of a wall's middle: x runs to the right of someone facing it, and -y into the room.</summary>
    public static Matrix4x4 WallFrame(HallWall wall) => Matrix4x4.CreateTranslation(0, Distance(wall), FloorZ)
        * Matrix4x4.CreateRotationZ((int)wall * MathF.PI / 2);

    /// <summary>A picture on a wall: its middle is so far along, so high above the floor, and so far out from the wall.</summary>
    public static Mesh Hanging(HallWall wall, float along, float height, Vector2 size, float standOff = 0.14f) =>
        new MeshBuilder { Place = WallFrame(wall) }.Panel(new Vector3(along, -standOff, -height), Vector3.UnitX * size.X,
            -Vector3.UnitZ * size.Y).Build();

    private static float Distance(HallWall wall) => wall is HallWall.Bar or HallWall.Lounge ? HalfSize.Y : HalfSize.X;

    private static float Width(HallWall wall) => 2 * (HalfSize.X + HalfSize.Y - Distance(wall));

    private static float TableShade(Vector2 point) =>
        Maths.SmoothStep(0.3f, 1, Vector2.Max(Vector2.Abs(point) - new Vector2(4.2f, 2.1f), Vector2.Zero).Length() / 2.8f);

    private static Vertex Lit(Vertex vertex, float shade = 1)
    {
        var light = new Vector3(0.15f, 0.17f, 0.25f);
        foreach (var (at, color, range) in Glows)
        {
            var towards = at - vertex.Position;
            var spread = 1 + towards.LengthSquared() / (range * range);
            var facing = Math.Max(0.45f + 0.75f * Vector3.Dot(vertex.Normal, towards.Direction()), 0);
            light += new Vector3(color.R, color.G, color.B) * 1.35f * facing / (spread * spread);
        }
        // The hall fades upwards, which keeps it quiet behind the counters at the top of the screen.
        light *= shade * Maths.SmoothStep(0.85f, 0.4f, (FloorZ - vertex.Position.Z) / 4.5f);
        return vertex with { Color = vertex.Color * new Color(light.X, light.Y, light.Z) };
    }

    private static Mesh BuildWalls()
    {
        const float height = FloorZ - CeilingZ;
        var mesh = new MeshBuilder();
        foreach (var wall in Enum.GetValues<HallWall>())
        {
            mesh.Place = WallFrame(wall);
            mesh.Panel(new Vector3(0, 0, -height / 2), Vector3.UnitX * Width(wall), -Vector3.UnitZ * height, 14, 6);
        }
        return mesh.Build(vertex => Lit(vertex) with { Uv = vertex.Uv with { X = (vertex.Position.X + vertex.Position.Y) / BayWidth } });
    }

    private static Mesh BuildFurniture()
    {
        var mesh = new MeshBuilder { Place = WallFrame(HallWall.Bar), Color = Palette.Hall.BarCounter };
        mesh.Box(new Vector3(0, -1.4f, -1.7f), new Vector3(12, 1.4f, 3.4f));
        mesh.Color = Palette.Hall.BarTop;
        mesh.Slab(new Vector3(0, -1.5f, -3.5f), new Vector3(12.6f, 2, 0.22f), 0.2f);
        for (var stool = -2; stool <= 2; stool++)
            AddStool(mesh, Matrix4x4.CreateTranslation(stool * 2.3f, -3.1f, 0) * WallFrame(HallWall.Bar));
        foreach (var (wall, along) in new[] { (HallWall.Lounge, -7f), (HallWall.Lounge, 7), (HallWall.Bar, -9.8f), (HallWall.Bar, 9.8f) })
            AddSofa(mesh, Matrix4x4.CreateTranslation(along, 0, 0) * WallFrame(wall),
                wall == HallWall.Bar ? Palette.Hall.BarSofas : Palette.Hall.LoungeSofas);
        return mesh.Build(vertex => Lit(vertex, Maths.SmoothStep(0.5f, 1.25f, (FloorZ - vertex.Position.Z) / 1.6f)));
    }

    private static void AddStool(MeshBuilder mesh, Matrix4x4 place)
    {
        (mesh.Place, mesh.Color) = (place, Palette.Hall.StoolSeats);
        mesh.Lathe(20, new(0, -2.5f), new(0.48f, -2.48f), new(0.62f, -2.34f), new(0.58f, -2.16f));
        mesh.Color = Palette.Hall.StoolStems;
        mesh.Lathe(10, new(0.58f, -2.16f), new(0.08f, -2.05f), new(0.08f, -0.2f), new(0.52f, -0.06f), new(0.54f, 0));
    }

    private static void AddSofa(MeshBuilder mesh, Matrix4x4 place, Color leather)
    {
        (mesh.Place, mesh.Color) = (place, leather.Darker(0.35f));
        mesh.Box(new Vector3(0, -1.15f, -0.45f), new Vector3(5, 2, 0.9f));
        mesh.Color = leather;
        for (var seat = -1; seat <= 1; seat++)
        {
            mesh.Slab(new Vector3(seat * 1.55f, -1.45f, -1.15f), new Vector3(1.53f, 1.7f, 0.55f), 0.22f);
            mesh.Slab(new Vector3(seat * 1.55f, -0.45f, -2.1f), new Vector3(1.53f, 0.7f, 1.6f), 0.3f);
        }
        foreach (var side in new[] { -2.62f, 2.62f })
            mesh.Slab(new Vector3(side, -1.2f, -1), new Vector3(0.62f, 2.2f, 2), 0.28f);
    }

    /// <summary>A tube along the skirting of each wall, with its wash on the wall and the floor.</summary>
    private static Mesh BuildNeon()
    {
        var mesh = new MeshBuilder();
        float[] strength = [0, 0.1f, 0.42f, 1, 1, 0.42f, 0.3f, 0.08f, 0];
        Vector2[] profile =
        [
            new(0.04f, -1.5f), new(0.04f, -0.75f), new(0.04f, -0.38f), new(0.04f, -0.34f), new(0.04f, -0.27f), new(0.04f, -0.23f),
            new(0.04f, -0.02f),
            new(0.6f, -0.02f), new(1.6f, -0.02f),
        ];
        foreach (var wall in Enum.GetValues<HallWall>())
        {
            var color = wall is HallWall.Bar or HallWall.Banner ? Palette.Magenta : Palette.Cyan;
            mesh.Place = WallFrame(wall);
            mesh.Sweep([new(-Width(wall) / 2, 0), new(Width(wall) / 2, 0)], profile,
                row => color.Lighter(strength[row] == 1 ? 0.5f : 0).WithAlpha(strength[row]));
        }
        return mesh.Build();
    }

    /// <summary>About their own height: green enamel shades, bright inside, each on its cord.</summary>
    private static Mesh BuildLamps()
    {
        var mesh = new MeshBuilder();
        foreach (var x in LampXs)
        {
            (mesh.Place, mesh.Color) = (Matrix4x4.CreateTranslation(x, 0, 0), Palette.Hall.LampShades);
            mesh.Lathe(18, new(0.02f, CeilingZ - LampZ), new(0.02f, -0.9f), new(0.16f, -0.85f), new(0.2f, -0.62f), new(0.62f, -0.4f),
                new(0.85f, 0));
            mesh.Color = Palette.Hall.LampLight;
            mesh.Lathe(18, new(0.85f, 0), new(0, -0.1f));
        }
        return mesh.Build();
    }
}

/// <summary>The hall's walls, counter-clockwise from the one beyond the upper pockets, named for what is on them.</summary>
internal enum HallWall
{
    Bar,
    Screen,
    Lounge,
    Banner,
}
