namespace Baize.Game;

/// <summary>A district of the map. It shows its blocks once the player has reached it, and dresses those that do not dress themselves.</summary>
public abstract class MapLocation(int district, params int[] dressed) : Component
{
    /// <summary>The district's blocks, by the number of their night sprite.</summary>
    public required IReadOnlyDictionary<int, Image> Blocks { get; init; }

    protected override void OnEnable()
    {
        var reached = ProfilePlayer.GetLastOpenLevel >= MapRoute.DistrictStarts[district];
        foreach (var number in reached ? dressed : [])
            Blocks[number].Sprite = CitySprites.Night(number);
        foreach (var block in Object.Children)
            block.SetActive(reached);
    }
}

/// <summary>The old town.</summary>
public sealed class MapLocation_1() : MapLocation(0);

/// <summary>The riverside.</summary>
public sealed class MapLocation_2() : MapLocation(1, 9, 10, 16, 17, 18);

/// <summary>The highway and the towers.</summary>
public sealed class MapLocation_3() : MapLocation(2, 19, 20, 25, 26);

/// <summary>The casino quarter.</summary>
public sealed class MapLocation_4() : MapLocation(3, [.. Enumerable.Range(27, 14)]);
