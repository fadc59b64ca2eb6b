namespace Baize.Engine;

/// <summary>
/// A lamp that shines along +z from its object's position. The <see cref="Most"/> that were switched on last light the scene.
/// </summary>
public sealed class Light : Component
{
    public const int Most = 3;

    private static readonly List<Light> Running = [];

    public static IReadOnlyList<Light> All => Running;

    public float Intensity { get; set; } = 1;

    /// <summary>How far from its axis the light has fallen to a quarter.</summary>
    public float Range { get; set; } = 5;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
