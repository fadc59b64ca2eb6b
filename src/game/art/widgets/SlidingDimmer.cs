namespace Baize.Game;

/// <summary>Holds a dimmer over the screen while its window slides, and fades it with the distance.</summary>
public sealed class SlidingDimmer : Component
{
    public required Image Dimmer { get; init; }

    protected override void LateUpdate()
    {
        var slid = Object.Parent!.LocalPosition;
        Object.LocalPosition = -slid;
        Dimmer.Color = Color.Black.WithAlpha(0.65f * Math.Max(0, 1 - slid.Length() / (3f * Screen.Height)));
    }
}
