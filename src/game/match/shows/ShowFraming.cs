namespace Baize.Game;

/// <summary>Widens a camera's view on windows narrower than the one it was framed for, so that it shows as much across as there.</summary>
public sealed class ShowFraming : Component
{
    /// <summary>The vertical field of view, in degrees, at <see cref="FramedAspect"/> and wider.</summary>
    public required float FieldOfView { get; init; }
    public required float FramedAspect { get; init; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, FramedAspect / Screen.Aspect);
        Object.Get<Camera>().FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfHeight));
    }
}
