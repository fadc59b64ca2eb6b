namespace Baize.Engine;

/// <summary>
/// Looks along its object's local +z, with local +y up and +x right; scale is ignored. It shows the 3D objects on the layers of its mask
/// and, if orthographic, the images and texts on them too: those are drawn last, flat, in tree order.
/// </summary>
public sealed class Camera : View
{
    private Vector3 lastPosition;

    public bool Orthographic { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    /// <summary>A bit for each layer that the camera shows and points at.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>What the screen is cleared to first, hiding every view below; null draws over them.</summary>
    public Color? Background { get; set; }

    public RenderingPath RenderingPath { get; set; }

    /// <summary>
    /// The camera that is to be switched on next behind something that covers the screen: a renderer makes its pictures while it is
    /// off, a few a frame, so that its first frame has little left to paint. Null once that frame is drawn.
    /// </summary>
    public static Camera? Coming
    {
        get => field is { IsDestroyed: true } ? field = null : field;
        private set;
    }

    /// <summary>World units per real second over the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Half the width and height of the picture: in world units if orthographic, else at distance 1.</summary>
    public Vector2 HalfExtent => new Vector2(Screen.Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>Into the camera's own left-handed frame.</summary>
    public Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));

    internal override Matrix3x2? WorldToScreenFlat => Orthographic
        ? WorldToView.Flat() * Matrix3x2.CreateScale(Screen.Height / 2f / OrthographicSize) * Matrix3x2.CreateTranslation(Screen.Size / 2)
        : null;

    /// <summary>Names this camera as the <see cref="Coming"/> one.</summary>
    public void ComeNext() => Coming = this;

    /// <summary>A renderer has drawn the coming camera whole.</summary>
    public static void Arrived() => Coming = null;

    public bool Sees(SceneObject target) => (CullingMask >> target.Layer & 1) != 0;

    public Ray ScreenToRay(Vector2 screen)
    {
        var offset = (screen / Screen.Size * 2 - Vector2.One) * HalfExtent;
        return Orthographic
            ? new Ray(Object.Position + Object.DirectionToWorld(offset.WithZ(0)), Object.DirectionToWorld(Vector3.UnitZ))
            : new Ray(Object.Position, Object.DirectionToWorld(offset.WithZ(1).Direction()));
    }

    /// <summary>The world point under a screen position, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth = 0)
    {
        var ray = ScreenToRay(screen);
        return ray.At(depth / Vector3.Dot(ray.Direction, Object.DirectionToWorld(Vector3.UnitZ)));
    }

    /// <summary>The screen position of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = Vector3.Transform(world, WorldToView);
        var share = view.XY() / HalfExtent / (Orthographic ? 1 : view.Z);
        return ((share + Vector2.One) / 2 * Screen.Size).WithZ(view.Z);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (lastPosition, Velocity) = (Object.Position, Vector3.Zero);
    }

    protected internal override void LateUpdate()
    {
        var position = Object.Position;
        Velocity = Clock.RealDeltaTime > 0 ? (position - lastPosition) / Clock.RealDeltaTime : Vector3.Zero;
        lastPosition = position;
    }
}
