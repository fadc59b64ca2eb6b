/*
 * Puts together the visible table from ready-made meshes and materials, then has HallScene add the
 * hall. Build returns a TableQuality placed on the root, which holds the parts whose look can
 * vary: rails, caps, liners, the neon group and two light rigs. The neon group is made early
 * because HallScene.Build is given it too. Part and AddLamp are internal, so other scene builders
 * can use them.
 */
using static Baize.Game.TableGeometry;

namespace Baize.Game;

/// <summary>Builds what both modes play on: the table, its lamps and the hall around it. It adds no colliders.</summary>
public static class TableScene
{
    private static readonly Color Chalk = Color.White.WithAlpha(0.2f);

    /// <summary>
    /// Drawn at 0.08 across, the pale disc comes out at 56 / 64 * 0.08 = 0.07 wide, with a dark
    /// centre of about 0.02.
    /// </summary>
    private static readonly Sprite Spot = new(64, 64, canvas =>
    {
        canvas.Circle(32, 32, 28, Color.White.WithAlpha(0.45f));
        canvas.Circle(32, 32, 9, Palette.ClothShade);
    });

    /// <param name="root">The table's top object, at the world's origin, with the cameras and the balls somewhere under it.</param>
    public static TableQuality Build(SceneObject root)
    {
        var table = root.Child("Table");
        var neon = table.Child("Neon");
        table.Part("Cloth", TableMeshes.Cloth, TableMaterials.Cloth);
        var rails = table.Part("Rails, apron and legs", TableMeshes.Wood, TableMaterials.VarnishedWood);
        var caps = table.Part("Pocket caps", TableMeshes.Metal, TableMaterials.PolishedMetal);
        var liners = table.Part("Pocket liners", TableMeshes.Liners, TableMaterials.PolishedLeather);
        table.Part("Pockets and diamonds", TableMeshes.Unlit, TableMaterials.Baked);
        table.Part("Cushion shadows", TableMeshes.CushionShadows, TableMaterials.Shade, order: -2);
        neon.Part("Underglow", TableMeshes.Underglow, TableMaterials.Glow, order: -2);
        AddMarkings(table.Child("Markings"));
        HallScene.Build(root, neon);

        // Two rigs light the same table: a single wide lamp here, hidden at first, and a row of
        // short-range lamps below, which starts shown. Showing both would add their light
        // together.
        var simple = table.Child("Simple light", rig => AddLamp(rig, 0, intensity: 0.66f, range: 8));
        simple.Hide();
        var hard = table.Child("Hard light");
        // The lamp at exactly 0 is dimmer than the rest, 0.38 against 0.5. Moving it even slightly
        // off 0 would give it the brighter value.
        foreach (var x in HallMeshes.LampXs)
            AddLamp(hard, x, intensity: x == 0 ? 0.38f : 0.5f, range: 3.5f);
        return root.Add(new TableQuality
        {
            _rails = rails,
            _pocketCaps = caps,
            _pocketLiners = liners,
            _lightSimple = simple,
            _lightHard = hard,
            _neon = neon,
        });
    }

    internal static MeshRenderer Part(this SceneObject parent, string name, Mesh mesh, Material material, int order = 0) =>
        parent.Child(name).Add(new MeshRenderer { Mesh = mesh, Material = material, Order = order });

    private static void AddMarkings(SceneObject markings)
    {
        // The markings have order -3, below the cushion shadows at -2 and the aim guides at -1,
        // since they all lie at or close to the cloth's height.
        markings.Add(new LineRenderer
        {
            From = new Vector3(HeadStringX, Bottom, ClothZ),
            To = new Vector3(HeadStringX, Top, ClothZ),
            Width = 0.014f,
            Color = Chalk,
            Order = -3,
        });
        var spot = markings.Child("Foot spot");
        spot.LocalPosition = FootSpot.WithZ(ClothZ);
        spot.Add(new Decal(Spot, new Vector2(0.08f)) { Order = -3 });
    }

    /// <summary>
    /// The lamp is a child of its rig, so hiding the rig puts it out. Only its place along the
    /// table varies; it hangs over the middle line at the height of the hall's lamps.
    /// </summary>
    internal static void AddLamp(SceneObject rig, float x, float intensity, float range)
    {
        var lamp = rig.Child("Lamp");
        lamp.LocalPosition = new Vector3(x, MiddleY, HallMeshes.LampZ);
        lamp.Add(new Light { Intensity = intensity, Range = range });
    }
}
