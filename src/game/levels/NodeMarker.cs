namespace Baize.Game;

/// <summary>Draws the eye to the level to play next: its ring breathes and its pin bobs.</summary>
public sealed class NodeMarker : Component
{
    public required SceneObject Ring { get; init; }
    public required SceneObject Pin { get; init; }

    protected override void Update()
    {
        var wave = (float)Math.Sin(Clock.RealTime * 4);
        Ring.Scaled(1 + 0.07f * wave);
        Pin.LocalY = 0.92f + 0.07f * wave;
    }
}
