using SkiaSharp;

namespace Baize.Game;

/// <summary>Draws the night city in world units with y up, so that a picture's numbers are the map's own.</summary>
public sealed class CityPen(SKCanvas canvas)
{
    /// <summary>Sprite units to one world unit.</summary>
    public const float Scale = 100;

    public SKCanvas Canvas => canvas;

    /// <summary>A picture of a piece of the map. The area's Top is its lowest y.</summary>
    public static Sprite Picture(SKRect area, Action<CityPen> paint) => new(area.Width * Scale, area.Height * Scale, canvas =>
    {
        canvas.Save();
        canvas.Scale(Scale, -Scale);
        canvas.Translate(-area.Left, -area.Bottom);
        paint(new CityPen(canvas));
        canvas.Restore();
    });

    public static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));

    public static SKColor Dark(SKColor colour, float share) => Mix(colour, Palette.NightCity.Darkness, share);

    public static SKColor Light(SKColor colour, float share) => Mix(colour, SKColors.White, share);

    /// <summary>A path through x, y pairs.</summary>
    public static SKPath Polygon(bool close, params float[] xy)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. xy.Chunk(2).Select(point => new SKPoint(point[0], point[1]))], close);
        return path.Detach();
    }

    public void Box(float x, float y, float width, float height, SKColor colour, float round = 0)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRoundRect(x, y, width, height, round, round, paint);
    }

    /// <summary>A box whose colours run from its foot to its top.</summary>
    public void Wash(float x, float y, float width, float height, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, y), new(0, y + height), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(x, y, width, height, paint);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Disc(float x, float y, float radius, SKColor colour) => Oval(x, y, radius, radius, colour);

    /// <summary>A pool of light that fades to nothing at its rim.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        SKColor[] fade = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        var place = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
        using var shader = SKShader.CreateRadialGradient(default, 1, fade, [0, 0.45f, 1], SKShaderTileMode.Clamp, place);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Bulb(float x, float y, float radius, SKColor colour)
    {
        Glow(x, y, radius * 4, radius * 4, colour.WithAlpha(150));
        Disc(x, y, radius, Light(colour, 0.55f));
    }

    public void Shape(SKColor colour, params float[] xy)
    {
        using var path = Polygon(true, xy);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public void Line(SKColor colour, float width, params float[] xy)
    {
        using var path = Polygon(false, xy);
        Stroke(path, colour, width);
    }

    public void Stroke(SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A glass tube along a path: a halo, the gas and a white-hot core when lit, dull glass when not.</summary>
    public void Tube(SKPath path, SKColor colour, bool lit = true, float width = 0.035f)
    {
        if (!lit)
        {
            Stroke(path, Dark(colour, 0.55f), width * 0.7f);
            return;
        }

        Stroke(path, colour.WithAlpha(22), width * 6);
        Stroke(path, colour.WithAlpha(50), width * 3);
        Stroke(path, colour, width);
        Stroke(path, Light(colour, 0.75f), width * 0.4f);
    }

    public void Tube(SKColor colour, params float[] xy)
    {
        using var path = Polygon(false, xy);
        Tube(path, colour);
    }
}
