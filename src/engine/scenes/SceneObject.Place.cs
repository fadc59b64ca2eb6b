namespace Baize.Engine;

// Where an object is: position, rotation and scale, and the layout rectangle that widgets fill.
public sealed partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localAngles = Vector3.Zero;
    private Vector2 size;

    /// <summary>
    /// Counts every change, anywhere, to what an object's place is worked out from, its parent included. While it stands still, every
    /// place read before stands too, so a reader may keep what it read (a body does, in each physics step) without asking again.
    /// </summary>
    internal static long Moves { get; private set; }

    /// <summary>Measured from the <see cref="Anchor"/>, which is the parent's origin unless the layout says otherwise.</summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moves++;
        }
    }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moves++;
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => (localRotation, localAngles, Moves) = (value, null, Moves + 1);
    }

    /// <summary>Degrees, applied z, then x, then y; read back in [0, 360), without the rounding of a trip through a quaternion.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localAngles ?? localRotation.ToEuler();
        set => (localRotation, localAngles, Moves) = (Maths.Euler(value), Maths.WrapAngles(value), Moves + 1);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition + AnchorOffset, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => ParentIsTurned ? Rotation.ToEuler() : LocalEulerAngles;
        set
        {
            if (ParentIsTurned)
                Rotation = Maths.Euler(value);
            else
                LocalEulerAngles = value;
        }
    }

    /// <summary>The product of the scales down to here; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!localRotation.IsIdentity)
                matrix = Matrix4x4.Transform(matrix, localRotation);
            matrix.Translation = LocalPosition + AnchorOffset;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>The layout rectangle's width and height. Along an axis that stretches, what is set is added to the parent's.</summary>
    public Vector2 Size
    {
        get => Stretch == Vector2.Zero || Parent is null ? size : Parent.Size * Stretch + size;
        set => (size, Moves) = (value, Moves + 1);
    }

    /// <summary>The share of the parent's size that this object takes along each axis.</summary>
    public Vector2 Stretch
    {
        get;
        set
        {
            field = value;
            Moves++;
        }
    }

    /// <summary>The point of the parent's rectangle that this object hangs on (see <see cref="Side"/>); null for the parent's origin.</summary>
    public Vector2? Anchor
    {
        get;
        set
        {
            field = value;
            Moves++;
        }
    }

    /// <summary>The point of its own rectangle that is this object's origin, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Moves++;
        }
    }

    /// <summary>The middle of the layout rectangle, in local units.</summary>
    public Vector2 RectCentre => Pivot == Vector2.Zero ? Vector2.Zero : -Pivot * Size / 2;

    private Vector3 AnchorOffset => Anchor is { } anchor && Parent is not null ? new(Parent.RectCentre + anchor * Parent.Size / 2, 0) : default;

    private bool ParentIsTurned => Parent is not null && !Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in local units. An axis scaled to nothing reads as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var point = Vector3.Transform(inParent - LocalPosition - AnchorOffset, Quaternion.Inverse(localRotation));
        return new Vector3(Unscale(point.X, LocalScale.X), Unscale(point.Y, LocalScale.Y), Unscale(point.Z, LocalScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Maths.LookRotation(target - Position, up);
}
