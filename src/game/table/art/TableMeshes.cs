/*
 * Builds the table's meshes once, when the type is first used, from the pockets, cushions and
 * heights in TableGeometry. Here z grows downwards, so a smaller z is higher. Cushion i runs from
 * pocket i to pocket i + 1, clockwise with x to the right and y up, and the builders rely on that
 * pairing. Most shapes are profiles swept along a path: a profile's first number is the distance
 * to the right of the path, its second is z. The constants and profiles must stay above the mesh
 * fields, whose builders read them during initialisation.
 */
using static Baize.Game.TableGeometry;

namespace Baize.Game;

/// <summary>The table's shapes, one mesh for each material, built on the measurements that the balls collide with.</summary>
internal static class TableMeshes
{
    public const float FloorZ = 3;

    private const float EdgeRadius = 0.1f;
    private const float CornerRadius = 0.4f;
    private const float RailBottomZ = 0.02f;
    private const float ApronBottomZ = 0.92f;
    /// <summary>
    /// How far the metal caps stand above the wood. The diamonds, 0.007 up, lie between the wood
    /// and this height, and the screws are set from it.
    /// </summary>
    private const float CapLift = 0.012f;

    /// <summary>
    /// The playing area from nose to nose, widened on both sides by a cushion and a rail.
    /// </summary>
    private static readonly Vector2 OuterSize = new Vector2(Right - Left, Top - Bottom) + new Vector2(2 * (CushionDepth + RailWidth));

    /// <summary>Across a cushion, as (depth behind the nose, z): from the wood, over the nose and under it to the bed.</summary>
    private static readonly Vector2[] CushionProfile =
    [
        new(CushionDepth, RailTopZ - 0.002f), new(CushionDepth - 0.05f, RailTopZ), new(0.035f, NoseZ - 0.016f), new(0.008f, NoseZ - 0.01f),
        new(0, NoseZ),
        new(0.006f, NoseZ + 0.014f), new(0.075f, ClothZ),
    ];

    /// <summary>
    /// One brightness for each point of CushionProfile, in the same order; the two must keep the
    /// same length. Values above 1 brighten the cloth around the nose.
    /// </summary>
    private static readonly float[] CushionLight = [0.62f, 1, 1.14f, 1.28f, 1.3f, 1.55f, 1.25f];

    public static readonly Mesh Cloth = BuildCloth();
    public static readonly Mesh Wood = BuildWood();
    public static readonly Mesh Metal = BuildMetal();
    public static readonly Mesh Liners = BuildLiners();
    public static readonly Mesh Unlit = BuildUnlit();
    public static readonly Mesh CushionShadows = BuildCushionShadows();
    /// <summary>
    /// Starts where the neon line of BuildUnlit ends, and fades from 0.3 to nothing at z = 0.5.
    /// </summary>
    public static readonly Mesh Underglow = new MeshBuilder()
        .Sweep(Outline(0), [new(-0.02f, RailBottomZ + 0.03f), new(-0.075f, 0.5f)], row =>
            Palette.Cyan.WithAlpha(row == 0 ? 0.3f : 0)).Build();

    private static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// The corner radius shrinks with the inset, so that inset outlines keep an even distance; the
    /// inset must stay below CornerRadius. Sweeps need the whole list, while polygons leave off its
    /// closing point.
    /// </summary>
    private static Vector2[] Outline(float inset) =>
        Outlines.RoundedBox(Centre, OuterSize - new Vector2(2 * inset), CornerRadius - inset, steps: 6);

    private static Vector2 Along(CushionShape cushion) => Vector2.Normalize(cushion.NoseTo - cushion.NoseFrom);

    /// <summary>
    /// A quarter turn to the left of the cushion's run, which points to the wood because cushions
    /// run clockwise: along (1, 0), behind is (0, 1).
    /// </summary>
    private static Vector2 Behind(CushionShape cushion) => new(-Along(cushion).Y, Along(cushion).X);

    /// <summary>Where the wood behind a cushion meets a pocket's cap, on the wood's inner edge.</summary>
    private static Vector2 RailEnd(CushionShape cushion, PocketShape pocket)
    {
        // Run is how far along the cushion the pocket's centre lies. Below 1 the pocket is at the
        // start and the wood ends further on; otherwise it is at the far end and the wood ends
        // sooner. A corner pocket at run 4 gives 3.54.
        var run = Vector2.Dot(pocket.Centre - cushion.BackFrom, Along(cushion));
        return cushion.BackFrom + Along(cushion) * (run + (run < 1 ? 1 : -1) * (pocket.IsCorner ? 0.46f : 0.39f));
    }

    /// <summary>The stretch of a pocket's circle that is cut from the rail, or else from the bed; counter-clockwise.</summary>
    private static Vector2[] Rim(int index, bool inRail, float widened = 0)
    {
        var (pocket, cushion) = (Pockets[index], Cushions[index]);
        // Inside is how far the line of the wood's inner edge lies from the pocket's centre. The
        // circle crosses that line at half degrees either side of the outward direction, and a
        // corner adds 45 because its cushions lie at a slant to it. If inside is half the radius,
        // half is 60 at a side pocket and 105 at a corner. Inside must not exceed the radius, or
        // the arcsine is not a number.
        var inside = Vector2.Dot(cushion.BackFrom - pocket.Centre, Behind(cushion));
        var half = (pocket.IsCorner ? 135 : 90) - float.RadiansToDegrees(MathF.Asin(inside / (pocket.Radius + widened)));
        var outward = float.RadiansToDegrees(MathF.Atan2(pocket.Outward.Y, pocket.Outward.X));
        return inRail
            ? Outlines.Arc(pocket.Centre, pocket.Radius + widened, outward - half, outward + half, steps: 24)
            : Outlines.Arc(pocket.Centre, pocket.Radius, outward + half, outward + 360 - half, steps: 12);
    }

    /// <summary>
    /// A quarter round from the top face to the side, then straight down to the rail's foot. The
    /// lift grows it outwards, so the caps' shell lies over the wood and not in the same surface.
    /// </summary>
    private static Vector2[] RailEdge(float lift) =>
        [.. Outlines.Arc(new Vector2(-EdgeRadius, RailTopZ + EdgeRadius), EdgeRadius + lift, -90, 0, steps: 4), new(lift, RailBottomZ)];

    private static Mesh BuildCloth()
    {
        // The bed's outline is just the six pocket cuts in order; the straight edges between them
        // come from joining one cut's end to the next one's start.
        var mesh = new MeshBuilder().Polygon([.. Enumerable.Range(0, 6).SelectMany(i => Rim(i, inRail: false))], ClothZ);
        for (var i = 0; i < 6; i++)
        {
            // The cloth rolls over the edge of the slate into the dark.
            Vector2[] lip = [new(-0.022f, ClothZ + 0.12f), new(-0.018f, ClothZ + 0.018f), new(0, ClothZ)];
            mesh.Sweep(Rim(i, inRail: false), lip, row => Grey(row * 0.5f));
            AddCushion(mesh, Cushions[i]);
        }
        // Adding z to both coordinates keeps the weave from smearing into streaks on steep faces,
        // where x and y hardly change.
        return mesh.Build(vertex => vertex with { Uv = (vertex.Position.XY() + new Vector2(vertex.Position.Z)) * 0.85f });
    }

    private static void AddCushion(MeshBuilder mesh, CushionShape cushion)
    {
        (Vector2 Nose, Vector2 Back)[] jaws = [(cushion.NoseFrom, cushion.BackFrom), (cushion.NoseTo, cushion.BackTo)];
        // The face of the cushion: two ends by the points of the profile, with the profile's flat
        // normal turned to lie across this cushion.
        mesh.Grid(1, CushionProfile.Length - 1, (end, row) =>
        {
            var normal = -Outlines.Normal(CushionProfile, row);
            return new Vertex(At(end, CushionProfile[row]), (Behind(cushion) * normal.X).WithZ(normal.Y), default, Grey(CushionLight[row]));
        });
        for (var end = 0; end < 2; end++)
        {
            // A for loop's variable is shared by all its passes, so the lambda captures a copy
            // that belongs to this one.
            var jaw = end;
            var normal = Outlines.Normal([jaws[jaw].Back, jaws[jaw].Nose], 0).WithZ(0) * (jaw == 0 ? 1 : -1);
            mesh.Grid(1, CushionProfile.Length - 1, (side, row) =>
            {
                // One side follows the profile and the other stays at the cushion's lower back
                // corner, so the strip becomes a fan of triangles that closes the end.
                var point = side == 0 ? CushionProfile[row] : new Vector2(CushionDepth, ClothZ);
                return new Vertex(At(jaw, point), normal, default, Grey(point.Y < ClothZ ? 1 : 0.7f));
            });
        }

        // Depth 0 lands on the nose's corner and CushionDepth on the back's, so the ends follow
        // the slant of the jaws.
        Vector3 At(int end, Vector2 point) => Vector2.Lerp(jaws[end].Nose, jaws[end].Back, point.X / CushionDepth).WithZ(point.Y);
    }

    private static Mesh BuildCushionShadows()
    {
        var mesh = new MeshBuilder();
        float[] alphas = [0.6f, 0.38f, 0.14f, 0];
        foreach (var cushion in Cushions)
        {
            // The path takes in both jaws as well as the nose. The shadow starts 0.08 under the
            // cushion, so no gap shows, and fades out 0.13 onto the bed; alphas has one entry for
            // each profile point.
            mesh.Sweep([cushion.BackFrom, cushion.NoseFrom, cushion.NoseTo, cushion.BackTo],
                [new(-0.08f, ClothZ), new(0, ClothZ), new(0.045f, ClothZ), new(0.13f, ClothZ)], row => Color.Black.WithAlpha(alphas[row]));
        }
        return mesh.Build();
    }

    private static Mesh BuildWood()
    {
        var mesh = new MeshBuilder { Color = Grey(1.12f) };
        Vector2[] rail = [new(-RailWidth, RailTopZ - 0.002f), new(-RailWidth / 2, RailTopZ - 0.005f), .. RailEdge(0)];
        for (var i = 0; i < 6; i++)
        {
            var (cushion, edge) = (Cushions[i], Behind(Cushions[i]) * RailWidth);
            // Runs from the later pocket back to the earlier one, which puts the profile's
            // negative side over the rail; the other way round, the rail would lie outside the
            // table.
            mesh.Sweep([RailEnd(cushion, Pockets[(i + 1) % 6]) + edge, RailEnd(cushion, Pockets[i]) + edge], rail);
        }
        mesh.Sweep(Outline(0),
        [
            new(-0.07f, RailBottomZ), new(-0.09f, 0.7f), new(-0.09f, 0.7f), new(-0.04f, 0.74f), new(-0.03f, 0.8f), new(-0.07f, 0.86f),
            new(-0.2f, ApronBottomZ),
        ]);
        foreach (var foot in Feet())
        {
            mesh.Place = Matrix4x4.CreateTranslation(foot.WithZ(0));
            mesh.Lathe(14, new(0.46f, 0.85f), new(0.46f, 1.15f), new(0.33f, 1.25f), new(0.47f, 1.5f), new(0.45f, 1.75f), new(0.25f, 2.5f),
                new(0.33f, 2.6f), new(0.24f, 2.72f));
        }
        return mesh.Build(vertex =>
            vertex with { Uv = vertex.Uv * new Vector2(0.36f, 1.15f) + new Vector2(0, vertex.Position.X * 0.013f) });
    }

    /// <summary>
    /// One foot for each pocket, drawn in towards the table's middle. The wood and the metal both
    /// use these places, and the wooden leg ends where its metal shoe begins, at radius 0.24 and z
    /// 2.72.
    /// </summary>
    private static IEnumerable<Vector2> Feet() => Pockets.Select(pocket => Centre + (pocket.Centre - Centre) * new Vector2(0.9f, 0.82f));

    private static Mesh BuildMetal()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            // The cushion before is i + 5 and not i - 1, since % would keep the minus sign: pocket
            // 0 gives cushion 5.
            var (pocket, before, after) = (Pockets[i], Cushions[(i + 5) % 6], Cushions[i]);
            var (start, end) = (RailEnd(after, pocket), RailEnd(before, pocket));
            // The outline's points within 1 of the pocket carry the cap round a rounded corner;
            // where there are none, its outer edge is straight.
            var bend = Outline(0).SkipLast(1).Where(point => Vector2.Distance(point, pocket.Centre) < 1);
            Vector2[] edge = [start + Behind(after) * RailWidth, .. bend, end + Behind(before) * RailWidth];
            // The outer edge moved in by EdgeRadius, to where the rounded edge starts, so the flat
            // top and the swept edge meet without a gap.
            var flat = edge.Select((point, step) => point - Outlines.Mitre(edge, step) * EdgeRadius).ToArray();
            mesh.Sweep(edge, RailEdge(CapLift));
            // The way back along the cap's inner side: the joint with one rail, the pocket's rim
            // reversed, then the joint with the other. The rim is widened by 0.025, and the
            // liner's lip, which reaches 0.055, covers the cut.
            Vector2[] inner = [flat[^1], end, .. Rim(i, inRail: true, widened: 0.025f).Reverse(), start, flat[0]];
            // Inner already holds the first and last points of flat, so they are left out here and
            // do not appear twice.
            mesh.Polygon([.. flat[1..^1], .. inner], RailTopZ - CapLift);
            mesh.Sweep(inner, [new(0, RailTopZ - CapLift), new(0, RailTopZ)]);
        }
        foreach (var foot in Feet())
        {
            mesh.Place = Matrix4x4.CreateTranslation(foot.WithZ(0));
            mesh.Lathe(14, new(0.24f, 2.72f), new(0.27f, 2.85f), new(0.38f, 2.92f), new(0.38f, FloorZ));
        }
        return mesh.Build(vertex =>
            vertex with { Uv = new Vector2(vertex.Position.X - vertex.Position.Y, vertex.Position.X + vertex.Position.Y) * 0.6f });
    }

    private static Mesh BuildLiners()
    {
        var mesh = new MeshBuilder();
        // One brightness for each profile point below, from black down in the pocket to full at
        // the rail and dimmer at the lip.
        float[] light = [0, 0.7f, 1, 1, 1, 0.6f];
        Vector2[] profile =
        [
            new(-0.004f, 0.2f), new(-0.004f, ClothZ), new(-0.004f, RailTopZ), new(0.012f, RailTopZ - 0.026f), new(0.04f, RailTopZ - 0.026f),
            new(0.055f, RailTopZ - CapLift),
        ];
        for (var i = 0; i < 6; i++)
            mesh.Sweep(Rim(i, inRail: true), profile, row => Grey(light[row]));
        return mesh.Build();
    }

    /// <summary>The depths of the pockets, the mother-of-pearl diamonds, the caps' screws, and the neon line under the rail.</summary>
    private static Mesh BuildUnlit()
    {
        var mesh = new MeshBuilder { Color = Palette.Table.Depths };
        foreach (var pocket in Pockets)
        {
            mesh.Place = Matrix4x4.CreateTranslation(pocket.Centre.WithZ(0));
            mesh.Lathe(16, new(0, PocketFloorZ + 0.13f), new(pocket.Radius + 0.01f, PocketFloorZ + 0.13f),
                new(pocket.Radius + 0.01f, ClothZ + 0.01f));
        }
        // The pockets moved Place; what follows is in the table's own coordinates and would
        // otherwise land at the last pocket.
        mesh.Place = Matrix4x4.Identity;
        // Closes the table from below. It reaches 0.01 past the apron's inner edge, which is inset
        // by 0.2.
        mesh.Polygon(Outline(0.19f)[..^1], ApronBottomZ - 0.01f);
        mesh.Color = Palette.Table.Diamonds;
        for (var i = 0; i < 6; i++)
        {
            var (along, behind) = (Along(Cushions[i]), Behind(Cushions[i]));
            var (from, to) = (NoseCorner(Pockets[i]), NoseCorner(Pockets[(i + 1) % 6]));
            for (var quarter = 1; quarter < 4; quarter++)
            {
                // Quarters are measured between the corners of the nose lines, not the pockets'
                // centres, which may lie outside them. The f matters: whole division would give 0
                // for all three.
                var at = Vector2.Lerp(from, to, quarter / 4f) + behind * (CushionDepth + 0.19f);
                mesh.Polygon([at + along * 0.036f, at + behind * 0.06f, at - along * 0.036f, at - behind * 0.06f], RailTopZ - 0.007f);
            }
        }
        mesh.Color = Palette.Table.Screws;
        foreach (var (i, cushion) in Cushions.Index())
        {
            // The sign moves the screw from the joint towards the pocket, so that it sits on the
            // cap at either end of the cushion.
            foreach (var (pocket, inward) in new[] { (Pockets[i], -0.065f), (Pockets[(i + 1) % 6], 0.065f) })
            {
                var screw = RailEnd(cushion, pocket) + Along(cushion) * inward + Behind(cushion) * 0.28f;
                // Eight points, 45 degrees apart; stopping at 315 avoids repeating the first.
                mesh.Polygon(Outlines.Arc(screw, 0.02f, 0, 315, steps: 7), RailTopZ - CapLift - 0.003f);
            }
        }
        mesh.Color = Palette.Cyan.Lighter(0.4f);
        return mesh.Sweep(Outline(0), [new(-0.01f, RailBottomZ), new(-0.01f, RailBottomZ + 0.03f)]).Build();

        static Vector2 NoseCorner(PocketShape pocket) => Vector2.Clamp(pocket.Centre, new Vector2(Left, Bottom), new Vector2(Right, Top));
    }
}
