/*
 * Defines the table's materials as shared constants, with the glossy versions copied from the
 * plain ones by with, so a change of texture or tiling in a plain material carries over. Static
 * fields are set in the order they are written, so a plain material must stand above its copy.
 */
namespace Baize.Game;

/// <summary>What the table is made of. The plain versions are for the lower graphics qualities.</summary>
internal static class TableMaterials
{
    public static readonly Material Cloth = new(Shading.Matte) { Color = Palette.Table.Cloth, MainTexture = Textures.Weave, Tiled = true };
    public static readonly Material PlainWood = new(Shading.Matte) { MainTexture = Textures.Wood, Tiled = true };
    public static readonly Material VarnishedWood = PlainWood with { Shading = Shading.Glossy, Gloss = 0.8f };
    public static readonly Material PlainMetal =
        new(Shading.Matte) { Color = new(1.3f, 1.3f, 1.4f), MainTexture = Textures.BrushedMetal, Tiled = true };
    /// <summary>
    /// Color is replaced and not multiplied, so the plain metal's brighter tint does not carry
    /// over.
    /// </summary>
    public static readonly Material PolishedMetal =
        PlainMetal with { Shading = Shading.Glossy, Color = new(1.05f, 1.07f, 1.16f), Gloss = 1, Metal = 1 };
    public static readonly Material PlainLeather = new(Shading.Matte) { Color = Palette.Table.Leather };
    public static readonly Material PolishedLeather = PlainLeather with { Shading = Shading.Glossy, Gloss = 0.4f };

    /// <summary>For meshes that carry their own colours and light.</summary>
    public static readonly Material Baked = new(Shading.Unlit);
    public static readonly Material Shade = new(Shading.Transparent);
    public static readonly Material Glow = new(Shading.Glow);
}
