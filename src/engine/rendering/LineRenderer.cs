namespace Baize.Engine;

/// <summary>A smooth-edged band between two world points, lying flat, whose colour runs from one end to the other.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>In world units. However far off it is, it is drawn at least a pixel wide.</summary>
    public float Width { get; set; } = 0.02f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;
}
