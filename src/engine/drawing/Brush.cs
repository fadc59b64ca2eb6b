using SkiaSharp;

namespace Baize.Engine;

/// <summary>How a painter fills or strokes a shape: a colour (which converts to a brush by itself) or a gradient, perhaps blurred.</summary>
public sealed record Brush
{
    private Color Color { get; init; } = Color.White;

    private Func<float[]?, SKShader>? Gradient { get; init; }

    private float[]? Positions { get; init; }

    private float Blur { get; init; }

    private float? Width { get; init; }

    public static implicit operator Brush(Color color) => new() { Color = color };

    public static Brush Line(Color color, float width) => ((Brush)color).Stroke(width);

    /// <summary>A blurred colour: a glow or a shadow. It reaches about three times <paramref name="blur"/> past the shape.</summary>
    public static Brush Soft(Color color, float blur) => ((Brush)color).Blurred(blur);

    public static Brush Linear(float x0, float y0, float x1, float y1, params Color[] colors) => new()
    {
        Gradient = stops => SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(colors), stops, SKShaderTileMode.Clamp),
    };

    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(0, top, 0, bottom, colors);

    public static Brush Horizontal(float left, float right, params Color[] colors) => Linear(left, 0, right, 0, colors);

    public static Brush Radial(float x, float y, float radius, params Color[] colors) => new()
    {
        Gradient = stops => SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), stops, SKShaderTileMode.Clamp),
    };

    /// <summary>Where each colour of the gradient lies, from 0 to 1; they are evenly spaced otherwise.</summary>
    public Brush Stops(params float[] positions) => this with { Positions = positions };

    public Brush Stroke(float width) => this with { Width = width };

    public Brush Blurred(float blur) => this with { Blur = blur };

    public Brush Faded(float alpha) => this with { Color = Color.WithAlpha(Color.A * alpha) };

    public SKPaint ToPaint()
    {
        using var shader = Gradient?.Invoke(Positions);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = Width is not null,
            StrokeWidth = Width ?? 0,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
