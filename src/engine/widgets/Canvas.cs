namespace Baize.Engine;

/// <summary>
/// A sheet of widgets over the whole screen, whatever the cameras do. Its object's rectangle is the screen, and world positions under it
/// are canvas units from the screen's centre, y up; so keep it, and its parents, unmoved. A canvas inside another is a view of its own.
/// </summary>
public sealed class Canvas : View
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>From 0, where the screen is as wide as the reference, to 1, where it is as high.</summary>
    public float Match { get; set; }

    /// <summary>The part that is never cropped, whatever the screen's shape.</summary>
    public Vector2 SafeSize { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var (reference, safe) = (Screen.Size / ReferenceResolution, Screen.Size / SafeSize);
            return Math.Min(float.Lerp(reference.X, reference.Y, Match), Math.Min(safe.X, safe.Y));
        }
    }

    internal override Matrix3x2? WorldToScreenFlat => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector3 ScreenToWorld(Vector2 screen) => ((screen - Screen.Size / 2) / Scale).WithZ(0);

    public Vector2 WorldToScreen(Vector3 world) => world.XY() * Scale + Screen.Size / 2;

    protected override void Awake() => Fit();

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }

    protected internal override void LateUpdate() => Fit();

    private void Fit() => Object.Size = Screen.Size / Scale;
}
