/*
 * Turns a few figures into path strings and paints them in layers on the caller's canvas, with a
 * soft glow under the fill and a thin bright line on top. Solid, Neon and Lamp are the base that
 * Tower, Block and Wheel are built on. Two things carry over between calls: the picture so far,
 * and the random numbers that Windows uses up.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>The strokes that floodlit landmarks are made of, in one city's light. The canvas has y up.</summary>
internal sealed class Mason(SKCanvas canvas, Color light)
{
    private readonly Random random = new(7);
    private readonly Color shade = Color.Lerp(Palette.NightDark, light, 0.12f);

    public void Solid(string path, float paleness = 0.2f)
    {
        canvas.Shape(path, Brush.Soft(shade.WithAlpha(0.6f), 7));
        // The gradient runs over 0 to 480 whatever the shape's height, so a low building stays in
        // its darker part and neighbours match at equal heights.
        canvas.Shape(path, Brush.Vertical(0, 480, light.Darker(0.62f).Lighter(paleness * 0.7f), light.Lighter(paleness + 0.2f)));
        canvas.Shape(path, Brush.Line(light.Lighter(0.75f).WithAlpha(0.8f), 2));
    }

    /// <summary>A symmetrical building, from pairs of half-width and height, bottom up.</summary>
    public void Tower(float x, params float[] profile)
    {
        // The profile needs at least one pair and an even count, as a lone last number would fail
        // at step[1]. With x 0, the profile 10, 0, 5, 20 becomes 10 0, 5 20, -5 20, -10 0: up the
        // right side and down the left.
        var steps = profile.Chunk(2).ToList();
        var right = steps.Select(step => $"{x + step[0]} {step[1]}").ToList();
        var left = steps.Select(step => $"{x - step[0]} {step[1]}").Reverse();
        Solid($"M{string.Join(" L", right.Concat(left))}Z");
        canvas.Shape($"M{x} {steps[0][1]} L{string.Join(" L", right)} H{x}Z", shade.WithAlpha(0.25f));
    }

    public void Block(float x, float half, float height)
    {
        Tower(x, half, 0, half, height);
        Windows(x, half * 1.6f, 12, height - 8);
    }

    public void Windows(float x, float width, float bottom, float top)
    {
        // Columns are 16 apart, an 8-wide pane with 4 on both sides, and a narrow wall still gets
        // one. A width of 60 gives 3, spread evenly about x.
        var columns = Math.Max(1, (int)(width / 16));
        for (var y = bottom; y + 13 < top; y += 24)
        {
            for (var i = 0; i < columns; i++)
            {
                var lit = random.Next(5) < 3;
                canvas.Box(x + (i - columns / 2f) * 16 + 4, y, 8, 13, 1, lit ? Palette.Cities.WarmLight : shade.WithAlpha(0.6f));
            }
        }
    }

    public void Neon(string path, float width = 4)
    {
        canvas.Shape(path, Brush.Soft(light, 8).Stroke(width * 2.5f));
        canvas.Shape(path, Brush.Line(light.Lighter(0.8f), width));
    }

    public void Dark(string path, float lineWidth = 0) => canvas.Shape(path, lineWidth > 0 ? Brush.Line(shade, lineWidth) : shade);

    public void Hill(string path)
    {
        canvas.Shape(path, Brush.Vertical(0, 380, shade, light.Darker(0.55f)));
        canvas.Shape(path, Brush.Line(light.WithAlpha(0.7f), 3));
    }

    /// <summary>
    /// The sides go straight up for 0.6 of the height, then two curves meet in a point at the full
    /// height: a height of 90 starts to curve at 54.
    /// </summary>
    public void Arch(float x, float y, float half, float height) => canvas.Shape(
        $"M{x - half} {y} v{height * 0.6f} q0 {height * 0.25f} {half} {height * 0.4f} q{half} {-height * 0.15f} {half} {-height * 0.4f} V{y}Z",
        Brush.Vertical(y, y + height, Palette.Cities.WarmLight, Palette.Cities.ArchGlow, shade));

    public void Lamp(float x, float y, float radius)
    {
        canvas.Circle(x, y, radius * 1.3f, Brush.Soft(Palette.Cities.WarmLight, 10));
        canvas.Circle(x, y, radius, Palette.Cities.WarmLight.Lighter(0.5f));
    }

    public void Orb(float x, float y, float radius, Color color)
    {
        canvas.Circle(x, y, radius * 1.1f, Brush.Soft(color, 12));
        canvas.Circle(x, y, radius,
            Brush.Radial(x - radius / 3, y + radius / 3, radius * 1.4f, color.Lighter(0.7f), color, color.Darker(0.5f)));
        canvas.Line(x - radius, y, x + radius, y, radius / 8, Palette.Cities.WarmLight);
    }

    public void Onion(float x, float y, float radius, Color color)
    {
        // Scaling by the radius lets the paths below be in radii, line widths included. A radius
        // of 54 makes a dome 108 high with a spire up to 135.
        using var moved = canvas.Moved(x, y, scale: radius);
        canvas.Line(0, 1.8f, 0, 2.5f, 0.08f, Palette.Cities.WarmLight);
        canvas.Shape("M-.6 0 C-1.6 .9 -.3 1.3 0 2 C.3 1.3 1.6 .9 .6 0Z",
            Brush.Horizontal(-1, 1, color.Lighter(0.5f), color, color.Darker(0.5f)));
        canvas.Shape("M-.25 0 C-.8 .9 -.1 1.3 0 2 C.1 1.3 .8 .9 .25 0", Brush.Line(Palette.Cities.WarmLight.WithAlpha(0.7f), 0.07f));
    }

    public void Wheel(float x, float y, float radius)
    {
        // Two half circles, because an arc that ends where it starts draws nothing.
        Neon($"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0", 5);
        for (var i = 0; i < 20; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 20);
            canvas.Line(x, y, x + cos * radius, y + sin * radius, 1.5f, light.Lighter(0.6f).WithAlpha(0.7f));
            Lamp(x + cos * (radius + 8), y + sin * (radius + 8), 6);
        }
        Neon($"M{x - 60} 0 L{x} {y} L{x + 60} 0", 6);
    }

    public void Palm(float x, float height, float lean)
    {
        canvas.Shape($"M{x - 11} 0 Q{x - 14} {height * 0.6f} {x + lean} {height} Q{x + 4} {height * 0.6f} {x + 11} 0Z", shade);
        foreach (var degrees in new[] { -35, 0, 35 })
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Multiplying by side mirrors the leaves, giving turns of 23, -12, -47 and -23,
                // 12, 47. The move is undone at the end of each pass, or the turns would add up.
                using var moved = canvas.Moved(x + lean, height, degrees * side + side * 12, 0.55f + height / 700);
                var leaf = $"M0 0 Q{55 * side} 55 {115 * side} -25 Q{55 * side} 12 0 0Z";
                canvas.Shape(leaf, shade);
                canvas.Shape(leaf, Brush.Line(light.WithAlpha(0.8f), 2));
            }
        }
    }
}
