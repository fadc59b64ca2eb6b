namespace Baize.Game;

/// <summary>Gives the map depth: the sky stays with the camera, and the far skyline slides by more slowly than the streets.</summary>
public sealed class MapBackdrop : Component
{
    private const float SkylineSpeed = 0.45f;

    public required Camera Camera { get; init; }
    public required SceneObject Sky { get; init; }
    public required SceneObject Skyline { get; init; }

    protected override void LateUpdate()
    {
        const float Period = LandmarkPainter.SkylineWidth;
        var x = Camera.Object.Position.X;
        Sky.LocalX = x;
        Skyline.LocalX = x + Period / 2 - Maths.Repeat(x * SkylineSpeed, Period);
    }
}
