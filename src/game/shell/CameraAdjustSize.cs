namespace Baize.Game;

/// <summary>Keeps an orthographic camera showing the same width of the world, through any resize.</summary>
public sealed class CameraAdjustSize : Component
{
    public required Camera _camera { get; init; }

    public float widthToBeSeen { get; init; } = 12;

    protected override void Start() => Update();

    protected override void Update() => _camera.OrthographicSize = widthToBeSeen * Screen.Height / Screen.Width * 0.5f;
}
