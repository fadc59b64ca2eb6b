using SkiaSharp;

namespace Baize.Game;

/// <summary>The map's pictures, made once and shared by every game that is started.</summary>
public static class CitySprites
{
    private const string Folder = "TrickLevelMap/AllBlock/";
    private const float TileWidth = 4;

    /// <summary>The ground from west to east. Tiles overlap a little so that no seam opens between pixels.</summary>
    public static readonly (SKRect Area, Sprite Sprite)[] Ground =
    [
        .. Enumerable.Range(0, (int)Math.Ceiling((MapRoute.Right - MapRoute.Left) / TileWidth))
            .Select(index => SKRect.Create(MapRoute.Left + index * TileWidth, -5.05f, TileWidth + 0.1f, 5.08f))
            .Select(area => (area, GroundPainter.Tile(area))),
    ];

    /// <summary>The switched signs of each block, by the block's number.</summary>
    public static readonly ILookup<int, (string Name, SKRect Area, Sprite Sprite)> Lights = (
        from block in CityPlan.Blocks
        from building in block.Buildings()
        from sign in building.Lot.Signs
        where sign.Name is not null
        select (block.Number, Light: (sign.Name!, SignPainter.Area(sign, building.Body), SignPainter.Lit(sign, building.Lot, building.Body))))
        .ToLookup(each => each.Number, each => each.Light);

    public static Sprite Highway => Resources.Sprite(Folder + "highway");

    public static Sprite Night(int number) => Resources.Sprite($"{Folder}night_{number:00}");

    /// <summary>Makes the blocks and the highway answer to their resource paths.</summary>
    internal static void Provide() => Resources.Provide(Folder, name => name == "highway"
        ? LandmarkPainter.Highway
        : CityPlan.Blocks.Where(block => name == $"night_{block.Number:00}").Select(BuildingPainter.Block).FirstOrDefault());
}
