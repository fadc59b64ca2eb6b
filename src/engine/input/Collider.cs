namespace Baize.Engine;

/// <summary>A shape in the world. A press on it, seen through any camera that shows its layer, reaches every component of its object.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> Running = [];

    public static IReadOnlyList<Collider> All => Running;

    /// <summary>A press on this collider also goes to the next one behind it.</summary>
    public bool PassesPointerOn { get; set; }

    /// <summary>The mouse pointer becomes a hand over it.</summary>
    public bool ShowsHand { get; set; }

    /// <summary>How far along the ray it meets this shape; null if it misses, or the shape is not for pointing at.</summary>
    public virtual float? Raycast(Ray ray) => null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
