namespace Baize.Game;

/// <summary>
/// One pocket. The mouth runs between the tips of its two jaws; a ball whose centre passes within <paramref name="Radius"/> of
/// <paramref name="Centre"/> drops. <paramref name="Outward"/> points from the cloth into the pocket, and a ball sent at
/// <paramref name="AimPoint"/> has the best chance of going in.
/// </summary>
public sealed record PocketShape(string Name, Vector2 Centre, float Radius, Vector2 Outward, Vector2 MouthFrom, Vector2 MouthTo, Vector2 AimPoint)
{
    public bool IsCorner => Outward.X != 0;
}

/// <summary>One cushion from above, clockwise round the table: back of the first jaw, the two ends of the nose, back of the second jaw.</summary>
public sealed record CushionShape(Vector2 BackFrom, Vector2 NoseFrom, Vector2 NoseTo, Vector2 BackTo);

/// <summary>The table's measurements, shared by what the balls hit and what the player sees. A unit is 25 cm; z points down.</summary>
public static class TableGeometry
{
    public const float BallRadius = 0.115f;
    public const float BallDiameter = 2 * BallRadius;

    /// <summary>The radius that the bot's casts are given before its factor, which brings them back to one ball's radius.</summary>
    public const float BotCastBase = BallRadius / Constance.ConstanceForRadiusWhiteBallBot;

    public const float BallZ = -0.197f;
    public const float ClothZ = BallZ + BallRadius;
    public const float NoseZ = ClothZ - 0.635f * BallDiameter;
    public const float RailTopZ = ClothZ - 0.17f;
    public const float PocketFloorZ = 0.75f;

    // The lines of the cushion noses.
    public const float Right = 4.272f;
    public const float Left = -Right;
    public const float Top = 1.765f;
    public const float Bottom = -2.5f;
    public const float MiddleY = (Top + Bottom) / 2;

    /// <summary>From a cushion's nose to the wood behind it.</summary>
    public const float CushionDepth = 0.2f;

    /// <summary>The wood, from the back of the cushion to the table's outer edge.</summary>
    public const float RailWidth = 0.44f;

    public const float HeadStringX = -2.3f;

    private const float CornerMouth = 2.3f * BallDiameter;
    private const float SideMouth = 2.45f * BallDiameter;
    private const float CornerJawDegrees = 142;
    private const float SideJawDegrees = 104;

    public static readonly Vector2 Centre = new(0, MiddleY);

    /// <summary>Where the apex of the rack lies.</summary>
    public static readonly Vector2 FootSpot = new(1.886f, -0.348f);

    /// <summary>Clockwise from the upper left, so a level's pocket number is the index plus one.</summary>
    public static readonly IReadOnlyList<PocketShape> Pockets =
    [
        Corner("UpLeft", Left, Top), Side("UpCenter", Top), Corner("UpRight", Right, Top),
        Corner("DownRight", Right, Bottom), Side("DownCenter", Bottom), Corner("DownLeft", Left, Bottom),
    ];

    /// <summary>Cushion i runs from pocket i to the next.</summary>
    public static readonly IReadOnlyList<CushionShape> Cushions = [.. Pockets.Select((pocket, i) => Between(pocket, Pockets[(i + 1) % 6]))];

    public static PocketShape Pocket(string name) => Pockets.First(pocket => pocket.Name == name);

    private static PocketShape Corner(string name, float x, float y)
    {
        var corner = new Vector2(x, y);
        var signs = new Vector2(Math.Sign(x), Math.Sign(y));
        var setBack = CornerMouth / MathF.Sqrt(2);
        var (onLongRail, onShortRail) = (corner - new Vector2(signs.X * setBack, 0), corner - new Vector2(0, signs.Y * setBack));
        var (from, to) = signs.X == signs.Y ? (onLongRail, onShortRail) : (onShortRail, onLongRail);
        return new PocketShape(name, corner + signs * 0.11f, 0.27f, Vector2.Normalize(signs), from, to, corner - signs * 0.1f);
    }

    private static PocketShape Side(string name, float y)
    {
        var (middle, outward) = (new Vector2(0, y), new Vector2(0, Math.Sign(y)));
        var half = new Vector2(outward.Y * SideMouth / 2, 0);
        return new PocketShape(name, middle + outward * 0.27f, 0.25f, outward, middle - half, middle + half, middle + outward * 0.02f);
    }

    private static CushionShape Between(PocketShape first, PocketShape second)
    {
        var (from, to) = (first.MouthTo, second.MouthFrom);
        var along = Vector2.Normalize(to - from);
        var back = new Vector2(-along.Y, along.X) * CushionDepth;
        return new CushionShape(from + back - along * JawRun(first), from, to, to + back + along * JawRun(second));
    }

    /// <summary>How far a jaw reaches past the end of the nose, along the rail.</summary>
    private static float JawRun(PocketShape pocket) =>
        CushionDepth / MathF.Tan(float.DegreesToRadians(180 - (pocket.IsCorner ? CornerJawDegrees : SideJawDegrees)));
}
