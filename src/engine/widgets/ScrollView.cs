namespace Baize.Engine;

/// <summary>
/// Moves its content along one axis by drag, glide and wheel. The content's edges stay outside this object's rectangle,
/// unless <see cref="Range"/> says how far it may go. Add a <see cref="Mask"/> to hide what sticks out.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float SpringRate = 14;

    private float grabbedAt;
    private float grabbedOffset;
    private float wheelLeft;

    public ScrollView() => TakesPointer = true;

    /// <summary>True when a drag begins and false when it ends.</summary>
    public event Action<bool>? Dragging;

    /// <summary>With a listener the wheel moves nothing itself: the listener gets the notches, as a carousel wants.</summary>
    public event Action<float>? Rolled;

    /// <summary>A direct child.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>The least and the greatest <see cref="Offset"/>.</summary>
    public (float Min, float Max)? Range { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of a glide's speed that is left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.05f;

    public float WheelStep { get; init; } = 220;

    /// <summary>Local units per real second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The content's local position along the axis.</summary>
    public float Offset
    {
        get => Along(Content.LocalPosition.XY());
        set => Content.LocalPosition = Horizontal ? Content.LocalPosition with { X = value } : Content.LocalPosition with { Y = value };
    }

    /// <summary>0 with the content's top or left end in view, 1 at its other end.</summary>
    public float Share
    {
        get => Limits is var (min, max) && max > min ? Math.Clamp((Horizontal ? max - Offset : Offset - min) / (max - min), 0, 1) : 0;
        set => (Offset, Velocity, wheelLeft) = (float.Lerp(Limits.Min, Limits.Max, Horizontal ? 1 - value : value), 0, 0);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float ShareInView => Math.Min(1, Along(Object.Size) / Math.Max(1, Along(Content.Size)));

    private (float Min, float Max) Limits
    {
        get
        {
            if (Range is { } range)
                return range;
            var centred = Offset - Along(Content.LocalToParent.Translation.XY() + Content.RectCentre - Object.RectCentre);
            var slack = (Along(Content.Size) - Along(Object.Size)) / 2;
            // Content shorter than the view rests at the top or the left.
            var start = centred + (Horizontal ? slack : -slack);
            return slack > 0 ? (centred - slack, centred + slack) : (start, start);
        }
    }

    internal void BeginDrag()
    {
        (IsDragging, grabbedAt, grabbedOffset, wheelLeft) = (true, Along(LocalPointer), Offset, 0);
        Dragging?.Invoke(true);
    }

    internal void Roll(float notches)
    {
        if (Rolled is not null)
            Rolled(notches);
        else if (!IsDragging)
            (wheelLeft, Velocity) = (wheelLeft + notches * WheelStep * (Horizontal ? 1 : -1), 0);
    }

    protected override void OnDisable()
    {
        OnPointerUp();
        (Velocity, wheelLeft) = (0, 0);
    }

    protected internal override void OnPointerDrag()
    {
        if (!IsDragging || Clock.RealDeltaTime <= 0)
            return;
        var wanted = grabbedOffset + Along(LocalPointer) - grabbedAt;
        var next = float.Lerp(Clamp(wanted), wanted, 0.3f);
        Velocity = float.Lerp(Velocity, (next - Offset) / Clock.RealDeltaTime, Settle(20));
        Offset = next;
    }

    protected internal override void OnPointerUp()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        Dragging?.Invoke(false);
    }

    protected internal override void LateUpdate()
    {
        if (IsDragging)
            return;
        if (Math.Abs(wheelLeft) > 0.01f)
        {
            var step = wheelLeft * Settle(SpringRate);
            (Offset, wheelLeft) = (Clamp(Offset + step), wheelLeft - step);
        }
        Velocity = Inertia && Math.Abs(Velocity) > 1 ? Velocity * MathF.Pow(DecelerationRate, Clock.RealDeltaTime) : 0;
        Offset += Velocity * Clock.RealDeltaTime;
        var inside = Clamp(Offset);
        if (inside == Offset)
            return;
        Velocity *= 1 - Settle(SpringRate * 3);
        Offset = Math.Abs(inside - Offset) < 0.1f ? inside : float.Lerp(Offset, inside, Settle(SpringRate));
    }

    private static float Settle(float rate) => 1 - MathF.Exp(-rate * Clock.RealDeltaTime);

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private float Clamp(float offset) => Math.Clamp(offset, Limits.Min, Limits.Max);
}
