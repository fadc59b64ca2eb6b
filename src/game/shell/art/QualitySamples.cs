/*
 * Paints one ball-and-rail scene three times, once for each graphics quality, for the cards in the
 * settings window. Paint takes a quality from 1 to 3: 1 uses flat colours, 2 adds shading and
 * highlights to the ball and shading to the cloth, and 3 adds a varnished rail and a neon line.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>A ball by a rail, as each of the three graphics qualities would show it.</summary>
internal static class QualitySamples
{
    /// <summary>
    /// Index 0 holds quality 1, so a caller counting from 0 can use its index as it is.
    /// </summary>
    public static readonly Sprite[] All =
        [.. Enumerable.Range(1, 3).Select(quality => new Sprite(332, 220, canvas => Paint(canvas, quality)))];

    private static void Paint(SKCanvas canvas, int quality)
    {
        var (wood, red) = (Palette.Settings.SampleRail, Palette.Settings.SampleBall);
        using var inside = canvas.Inside(SKRect.Create(332, 220), 16);
        canvas.Box(0, 0, 332, 220, 0,
            quality == 1 ? Palette.Cloth : Brush.Radial(166, 130, 210, Palette.Cloth.Lighter(0.08f), Palette.ClothShade));
        canvas.Box(0, 0, 332, 26, 0, Palette.Night);
        canvas.Box(0, 26, 332, 26, 0, quality < 3 ? wood : Brush.Vertical(26, 52, wood, wood.Lighter(0.45f), wood, wood.Darker(0.4f)));
        canvas.Box(0, 52, 332, 16, 0, Palette.ClothShade);
        if (quality == 3)
            canvas.Line(0, 12, 332, 12, 7, Brush.Soft(Palette.Magenta.Lighter(0.3f), 3));
        canvas.Oval(166, 182, 60, 16, Brush.Soft(Color.Black.WithAlpha(0.55f), 7));
        canvas.Circle(166, 124, 62, quality == 1 ? red : Brush.Radial(150, 100, 92, red.Lighter(0.25f), red, red.Darker(0.65f)));
        canvas.Circle(170, 128, 27, Palette.Text);
        canvas.Write($"{quality}", 170, 128, new TextStyle(Lettering.ReadingBold, 42, Palette.NightDark));
        // The quality test sits in the loop's condition, so quality 1 gets no highlights at all.
        for (var lamp = 0; lamp < 3 && quality > 1; lamp++)
            canvas.Oval(134 + lamp * 17, 90 - lamp * 7, 7, 5, Color.White.WithAlpha(0.9f));
    }
}
