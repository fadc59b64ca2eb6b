namespace Baize.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>How a text looks. Sizes of effects are shares of the font size, so a style can be resized with <c>with</c>.</summary>
public sealed record TextStyle(FontFamily Font, float Size, Color Color)
{
    public Align Align { get; init; } = Align.Centre;

    /// <summary>Breaks lines at spaces. Text that still does not fit shrinks, and at last ends in an ellipsis.</summary>
    public bool Wraps { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    public float LetterSpacing { get; init; }

    /// <summary>The letters fade to this colour at their foot.</summary>
    public Color? Foot { get; init; }

    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; } = 0.06f;

    public Color? Glow { get; init; }

    public Color? Shadow { get; init; }

    public TextStyle Left => this with { Align = Align.Left };

    public TextStyle Right => this with { Align = Align.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color, Foot = null };

    /// <summary>The width of one line of text at this style's full size.</summary>
    public float Measure(string text) => Font.Shape(text, LetterSpacing).Width * Size;

    // The generated one would print Left, and its Left, without end.
    public override string ToString() => $"{Size} {Align}";
}

internal static class Aligning
{
    public static float Share(this Align align) => (int)align / 2f;
}
