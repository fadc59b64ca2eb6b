namespace Baize.Game;

/// <summary>Widens a flat camera's view when the window is too narrow for what it must show.</summary>
public sealed class FitWidth : Component
{
    public required float HalfWidth { get; init; }
    public required float HalfHeight { get; init; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => Object.Get<Camera>().OrthographicSize = Math.Max(HalfHeight, HalfWidth / Screen.Aspect);
}
