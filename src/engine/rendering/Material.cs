namespace Baize.Engine;

/// <summary>What a surface is made of. Materials are shared: one renderer's own tint and picture are set on the renderer.</summary>
public sealed record Material(Shading Shading)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Painted once, at one pixel to each of the sprite's units (small sprites at more).</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>The texture repeats beyond 0 and 1.</summary>
    public bool Tiled { get; init; }

    /// <summary>How strongly a glossy surface or a sphere mirrors, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the reflection takes the surface's colour and replaces its own light, from 0 to 1.</summary>
    public float Metal { get; init; }

    /// <summary>A sphere darkens to nothing as it sinks from the first z to the second.</summary>
    public Vector2? DarkensBetween { get; init; }
}
