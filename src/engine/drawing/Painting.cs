using SkiaSharp;

namespace Baize.Engine;

/// <summary>A painter's shorthand. Painters work with y down, from the top-left corner of their sprite.</summary>
public static class Painting
{
    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, Brush brush) =>
        canvas.Box(SKRect.Create(x, y, width, height), radius, brush);

    public static void Box(this SKCanvas canvas, SKRect rect, float radius, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Circle(this SKCanvas canvas, float x, float y, float radius, Brush brush) => canvas.Oval(x, y, radius, radius, brush);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, float width, Brush brush)
    {
        using var paint = brush.Stroke(width).ToPaint();
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Draws SVG path data, such as "M0 0 L10 0 Q20 5 10 10 Z".</summary>
    public static void Shape(this SKCanvas canvas, string pathData, Brush brush)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"Not a path: {pathData}");
        canvas.Shape(path, brush);
    }

    public static void Shape(this SKCanvas canvas, SKPath path, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }

    public static void Polygon(this SKCanvas canvas, Brush brush, params IEnumerable<(float X, float Y)> corners) =>
        canvas.Shape($"M{string.Join(" L", corners.Select(corner => $"{corner.X:F4} {corner.Y:F4}"))} Z", brush);

    /// <summary>Paints another sprite centred on a point, as large as fits the box.</summary>
    public static void Picture(this SKCanvas canvas, Sprite sprite, float x, float y, float width, float height, Color? tint = null)
    {
        var size = sprite.Fit(new Vector2(width, height));
        using var filter = tint is { } color ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        using var saved = canvas.Moved(x - size.X / 2, y - size.Y / 2);
        if (filter is not null)
            canvas.SaveLayer(SKRect.Create(-size.X / 2, -size.Y / 2, size.X * 2, size.Y * 2), paint);
        sprite.Paint(canvas, size);
    }

    /// <summary>Writes one line with its capitals centred on <paramref name="y"/>; the style's alignment says what x is.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, TextStyle style, float maxWidth = 1e5f)
    {
        using var saved = canvas.Moved(x - maxWidth * style.Align.Share(), y - style.Size);
        TextBlock.Paint(canvas, text, style, new Vector2(maxWidth, style.Size * 2));
    }

    /// <summary>Moves, turns (clockwise) and scales the canvas until the result is disposed, which also ends any clip set since.</summary>
    public static SKAutoCanvasRestore Moved(this SKCanvas canvas, float x, float y, float degrees = 0, float scale = 1)
    {
        var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return saved;
    }

    /// <summary>Keeps painting inside a rounded box until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKRect rect, float radius)
    {
        var saved = new SKAutoCanvasRestore(canvas);
        using var box = new SKRoundRect(rect, radius);
        canvas.ClipRoundRect(box, antialias: true);
        return saved;
    }
}
