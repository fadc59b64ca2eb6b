namespace Baize.Engine;

/// <summary>Something that the cameras draw in 3D, if its object's layer is in their mask.</summary>
public abstract class Renderer : Component, ITinted
{
    private static readonly List<Renderer> Running = [];

    /// <summary>The running renderers, in the order they were enabled.</summary>
    public static IReadOnlyList<Renderer> All => Running;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Solid things are drawn first, then see-through ones below order 0 (shadows), then spheres, then the other see-through ones.
    /// Within each group, higher orders are drawn later.
    /// </summary>
    public int Order { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
