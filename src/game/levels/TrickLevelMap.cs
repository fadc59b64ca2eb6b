namespace Baize.Game;

/// <summary>The root of the map: it shows as many districts as the player has reached.</summary>
public sealed class TrickLevelMap : Component
{
    public required SceneObject _mapLocationOne { get; init; }
    public required SceneObject _mapLocationTwo { get; init; }
    public required SceneObject _mapLocationThree { get; init; }
    public required SceneObject _mapLocationFour { get; init; }

    protected override void OnEnable()
    {
        ProfilePlayer.GetInformation();
        var reached = MapRoute.District(ProfilePlayer.GetLastOpenLevel);
        foreach (var (district, location) in new[] { _mapLocationOne, _mapLocationTwo, _mapLocationThree, _mapLocationFour }.Index())
            location.SetActive(district <= reached);
    }
}
