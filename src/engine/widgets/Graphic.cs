namespace Baize.Engine;

/// <summary>A widget that is drawn: by the canvas above it or, with none, by the orthographic cameras that show its layer.</summary>
public abstract class Graphic : Widget, ITinted
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is below instead of covering it.</summary>
    public bool Additive { get; set; }

    protected internal abstract void Draw(Pen pen);
}
