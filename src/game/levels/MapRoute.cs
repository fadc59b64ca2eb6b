namespace Baize.Game;

/// <summary>Where each level lies on the map, and the road that strings them together. World units, y up.</summary>
public static class MapRoute
{
    public const int Levels = 121;
    public const float Left = -19;
    public const float Right = 199;

    /// <summary>The first level of each district.</summary>
    public static readonly int[] DistrictStarts = [1, 25, 52, 77];

    private static readonly float[] CameraStops =
    [
        -1.52f, 0f, 1.44f, 2.76f, 4.13f, 5.68f, 6.16f, 6.44f, 8.03f, 9.27f,
        10.68f, 11.85f, 13.51f, 14.9f, 15.5f, 15.9f, 16.2f, 17.6f, 18.6f, 19.9f,
        20.8f, 20.9f, 23f, 23f, 41.4f, 41.9f, 43.5f, 44.8f, 46.2f, 45.8f,
        47.4f, 50.1f, 50.9f, 51.3f, 52.8f, 55f, 57.4f, 59f, 58.8f, 60.3f,
        62.3f, 64.2f, 65.3f, 66.1f, 68.1f, 70.2f, 71.5f, 72.4f, 73.8f, 73.7f,
        73.7f, 85.31f, 86.7f, 87f, 87.6f, 88.2f, 89.7f, 91.5f, 93.3f, 94.8f,
        94.8f, 95.4f, 97.2f, 98.1f, 98.7f, 99.9f, 101.5f, 103.4f, 104.9f, 105.2f,
        105.8f, 107f, 108.8f, 110.6f, 112.7f, 113.9f, 123.7f, 123.5f, 124.7f, 126.9f,
        129.1f, 129.5f, 130.1f, 131.9f, 134.4f, 135.6f, 136.2f, 137.7f, 139.6f, 141.6f,
        141.6f, 140.8f, 143f, 145.1f, 147f, 147.4f, 149.3f, 151.2f, 153f, 153.8f,
        153.9f, 156.2f, 158.5f, 159.3f, 158.9f, 160.9f, 162.5f, 164.5f, 165.3f, 166.1f,
        167.3f, 169.7f, 170.1f, 170.9f, 173.3f, 175.3f, 175.7f, 176.5f, 178.1f, 181.3f,
        182.9f,
    ];

    // Stops can be closer together than a node is wide, so the road swings up and down and a node may step a little aside.
    private static readonly (float Aside, float Y)[] Places =
    [
        (0, -2.7f), (0, -2.5f), (0, -1.9f), (0, -1.3f), (0, -0.9f), (0, -1.1f),
        (0, -2.5f), (0, -3.9f), (0, -4.1f), (0, -3.3f), (0, -2.3f), (0.2f, -1.9f),
        (0, -2.1f), (-0.2f, -2.9f), (0, -4.1f), (0.4f, -2.9f), (-0.2f, -1.5f), (-0.2f, -0.9f),
        (0, -1.7f), (0.2f, -1.5f), (0.2f, -2.7f), (0.4f, -4.1f), (-0.2f, -4.1f), (0.2f, -2.7f),
        (-0.2f, -2.9f), (0.2f, -1.7f), (-0.2f, -0.9f), (0, -0.9f), (-0.2f, -1.7f), (0.2f, -3.3f),
        (0.2f, -3.5f), (-0.2f, -3.5f), (-0.2f, -2.3f), (0.2f, -1.1f), (0.2f, -0.9f), (0, -1.1f),
        (0, -0.9f), (0, -1.3f), (0.2f, -2.9f), (0, -3.5f), (0, -3.5f), (-0.2f, -3.5f),
        (0, -2.9f), (0, -1.7f), (0, -1.1f), (0, -1.3f), (-0.2f, -2.3f), (-0.2f, -3.5f),
        (0, -3.5f), (0.2f, -2.2f), (0.6f, -0.9f), (-0.2f, -0.9f), (-0.2f, -1.3f), (-0.2f, -2.7f),
        (-0.4f, -4.1f), (0.4f, -3.7f), (0, -2.7f), (0, -1.5f), (0, -0.9f), (0, -1.3f),
        (0, -2.9f), (0.2f, -4.1f), (0, -4.1f), (0.2f, -3.1f), (0, -1.7f), (0, -0.9f),
        (0, -0.9f), (0, -0.9f), (-0.2f, -1.5f), (-0.2f, -2.9f), (0, -4.1f), (0.2f, -3.7f),
        (0, -2.5f), (0, -1.9f), (0, -2.3f), (0, -3.1f), (-0.2f, -4.1f), (0.2f, -2.5f),
        (0, -1.3f), (0, -0.9f), (-0.2f, -1.3f), (0, -2.7f), (0.2f, -3.9f), (0, -4.1f),
        (0, -3.5f), (0, -2.7f), (0.2f, -1.5f), (0, -0.9f), (0, -0.9f), (-0.2f, -1.1f),
        (0, -2.7f), (0.4f, -4.1f), (0, -4.1f), (0, -3.9f), (-0.2f, -3.3f), (0.2f, -2.1f),
        (0, -1.3f), (0, -0.9f), (0, -0.9f), (0, -2.1f), (0.2f, -3.5f), (0, -4.1f),
        (0, -4.1f), (0, -2.9f), (0.2f, -1.3f), (0, -0.9f), (0, -0.9f), (0, -1.3f),
        (0, -2.5f), (0, -3.7f), (0.2f, -4.1f), (-0.2f, -3.5f), (0, -2.1f), (0.2f, -0.9f),
        (0, -0.9f), (-0.2f, -1.3f), (0, -2.7f), (0, -3.9f), (0, -4.1f), (0, -3.5f),
        (0, -3.5f),
    ];

    // Bends of the road where it carries no node, by the level they follow.
    private static readonly Dictionary<int, Vector2[]> Bends = new()
    {
        [0] = [new(Left - 1, -2.2f), new(-12, -3.1f), new(-7.5f, -1.7f), new(-4, -2.4f)],
        [24] = [new(24.3f, -1.8f), new(26, -2.4f), new(27.5f, -2.5f), new(38.5f, -2.5f), new(40, -2.95f)],
        [51] = [new(76.5f, -1.1f), new(79, -3.2f), new(82, -2.6f)],
        [76] = [new(116, -3.7f), new(119, -1.9f), new(121.6f, -3.7f)],
        [Levels] = [new(185.5f, -3.2f), new(189, -1.6f), new(194, -2.9f), new(Right + 1, -2.2f)],
    };

    /// <summary>The map camera's x for a level; anything that is not a level counts as the last one.</summary>
    public static float CameraX(int level) => CameraStops[(level is >= 1 and <= Levels ? level : Levels) - 1];

    public static Vector2 Node(int level) => new(CameraX(level) + Places[level - 1].Aside, Places[level - 1].Y);

    /// <summary>The district (0 to 3) that holds a level.</summary>
    public static int District(int level) => DistrictStarts.Skip(1).Count(start => level >= start);

    /// <summary>The points the road passes through, from the left edge of the map to the right.</summary>
    public static IEnumerable<Vector2> RoadPoints() =>
        Bends[0].Concat(Enumerable.Range(1, Levels).SelectMany(level => Bends.GetValueOrDefault(level, []).Prepend(Node(level))));
}
