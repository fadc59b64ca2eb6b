/*
 * Makes a blocked pocket visible. Add hangs a look under a blocker's object, with a bar swept
 * along the pocket's mouth and a lid decal over its hole. The bar meshes are built once, keyed by
 * pocket, and shared like the stripes and the lid picture, so the pocket passed in must equal one
 * in Pockets.
 */
using static Baize.Game.TableGeometry;

namespace Baize.Game;

/// <summary>A closed pocket: a striped bar across its mouth and a no-entry lid on the hole.</summary>
public static class PocketBlockerLook
{
    private const float BarDepth = 0.1f;

    private static readonly Material Stripes = new(Shading.Glossy)
    {
        Color = new(1.4f, 1.4f, 1.4f),
        Gloss = 0.5f,
        Tiled = true,
        MainTexture = new Sprite(64, 64, canvas =>
        {
            canvas.Clear(Palette.Text);
            // Red fills the bands where x + y is under 32 or between 64 and 96, so the diagonals
            // repeat every 64 pixels and join up across tiles.
            canvas.Shape("M0 0 H32 L0 32Z M64 0 V32 L32 64 H0Z", Palette.Rubies);
        }),
    };

    private static readonly Sprite Lid = new(128, 128, canvas =>
    {
        canvas.Circle(64, 64, 63, Brush.Radial(64, 64, 63, Palette.BlockerRed, Palette.BlockerRim));
        foreach (var tube in new[] { Brush.Line(Palette.Rubies, 14).Blurred(5), Brush.Line(Palette.Rubies.Lighter(0.45f), 8) })
            canvas.Shape("M44 44 L84 84 M84 44 L44 84", tube);
    });

    private static readonly Dictionary<PocketShape, Mesh> Bars = Pockets.ToDictionary(pocket => pocket, Bar);

    /// <summary>Adds the look under a blocker's object, wherever that lies and however it is turned.</summary>
    public static void Add(SceneObject blocker, PocketShape pocket)
    {
        var look = blocker.Child("Look");
        (look.Position, look.Rotation) = (Vector3.Zero, Quaternion.Identity);
        look.Add(new MeshRenderer { Mesh = Bars[pocket], Material = Stripes });
        var lid = look.Child("Lid");
        lid.LocalPosition = pocket.Centre.WithZ(RailTopZ - 0.028f);
        lid.Add(new Decal(Lid, new Vector2(pocket.Radius * 1.9f)));
    }

    private static Mesh Bar(PocketShape pocket)
    {
        // Up is negative Z, so the bar stands 0.012 above the rails, and top + 0.02 is lower,
        // which bevels both edges.
        const float top = RailTopZ - 0.012f;
        Vector2[] profile =
            [new(-BarDepth, ClothZ), new(-BarDepth, top + 0.02f), new(0.02f - BarDepth, top), new(-0.02f, top), new(0, top + 0.02f),
                new(0, ClothZ)];
        return new MeshBuilder().Sweep([pocket.MouthFrom, pocket.MouthTo], profile).Build(vertex => vertex with { Uv = vertex.Uv * 6 });
    }
}
