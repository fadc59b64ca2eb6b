namespace Baize.Engine;

/// <summary>
/// A see-through picture in its object's xy plane, upright when seen along +z: a ring, a marker or a shadow on the cloth.
/// </summary>
public sealed class Decal(Sprite? sprite, Vector2 size) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In local units. The sprite's bleed is cut off.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; init; }
}
