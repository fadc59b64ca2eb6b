/*
 * Fits text to a box in the constructor, then measures or draws the result. Break and Fits work at
 * the current size, so the constructor shrinks the size and breaks the text again until it fits or
 * the limit is reached, and only then shortens and shapes the lines it keeps. Bounds and Paint
 * place those lines by the same alignment share and Baseline.
 */
using System.Globalization;
using SkiaSharp;

namespace Baize.Engine;

/// <summary>A text broken into lines and shrunk until it fits its box, in which it is centred from top to bottom.</summary>
internal sealed class TextBlock
{
    /// <summary>
    /// Tested before each step of 0.95, so the size can end a little under it: twelve steps give
    /// 0.54.
    /// </summary>
    private const float SmallestShare = 0.55f;

    private readonly TextStyle style;
    private readonly Vector2 box;
    private readonly float size;
    private readonly ShapedLine[] lines;

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box, size) = (style, box, style.Size);
        var broken = Break(text);
        // Three lines at size 20 and line height 1.25 need 2 * 25 + 20 = 70. The Max keeps a
        // single line from shrinking on account of a low box.
        while (size > style.Size * SmallestShare && (broken.Any(line => !Fits(line)) || (broken.Count - 1) * size * style.LineHeight + size > Math.Max(box.Y, size)))
        {
            size *= 0.95f;
            broken = Break(text);
        }
        lines = [.. broken.Select(line => Shape(Shorten(line)))];
    }

    /// <summary>What the letters and their effects cover, in the box's units.</summary>
    public SKRect Bounds
    {
        get
        {
            var width = lines.Max(line => line.Width) * size;
            var left = (box.X - width) * style.Align.Share();
            var reach = size * (style.Glow is null ? 0.22f : 0.6f);
            return new SKRect(left - reach, Baseline(0) - size - reach, left + width + reach, Baseline(lines.Length - 1) + size * 0.3f + reach);
        }
    }

    private float CapHeight => style.Font.CapHeight * size;

    public static void Paint(SKCanvas canvas, string text, TextStyle style, Vector2 box) => new TextBlock(text, style, box).Paint(canvas);

    public void Paint(SKCanvas canvas)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            using var blob = ToBlob(lines[i]);
            // A skipped line still keeps its place, since Baseline goes by the index.
            if (blob is null)
                continue;
            var (x, y) = ((box.X - lines[i].Width * size) * style.Align.Share(), Baseline(i));
            if (style.Glow is { } glow)
            {
                Draw(Brush.Soft(glow, size * 0.18f));
                Draw(Brush.Soft(glow, size * 0.05f).Stroke(size * 0.05f));
            }
            // The drop grows with the outline, which is painted later and would otherwise cover
            // more of the shadow.
            if (style.Shadow is { } shadow)
                Draw(Brush.Soft(shadow, size * 0.035f), drop: size * (style.Outline is null ? 0.05f : 0.05f + style.OutlineWidth));
            // Doubled because half of a stroke lies inside the letters, where the fill is painted
            // over it.
            if (style.Outline is { } outline)
                Draw(Brush.Line(outline, size * style.OutlineWidth * 2));
            Draw(style.Foot is { } foot ? Brush.Vertical(y - CapHeight, y, style.Color, foot) : style.Color);

            void Draw(Brush brush, float drop = 0)
            {
                using var paint = brush.ToPaint();
                canvas.DrawText(blob, x, y + drop, paint);
            }
        }
    }

    /// <summary>
    /// Half the capitals' height centres the letters and not their feet: one line with capitals of
    /// 20 in a box 100 high has its baseline at 60. Three lines lie -1, 0 and 1 line heights from
    /// there.
    /// </summary>
    private float Baseline(int line) => (box.Y + CapHeight) / 2 + (line - (lines.Length - 1) / 2f) * size * style.LineHeight;

    private ShapedLine Shape(string line) => style.Font.Shape(line, style.LetterSpacing);

    private bool Fits(string line) => Shape(line).Width * size <= box.X;

    private List<string> Break(string text)
    {
        var broken = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = style.Wraps ? paragraph.Split(' ') : [paragraph];
            broken.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                if (Fits($"{broken[^1]} {word}"))
                    broken[^1] += " " + word;
                else
                    broken.Add(word);
            }
        }
        return broken;
    }

    private string Shorten(string line)
    {
        if (Fits(line))
            return line;
        // These are the starts of text elements, so a cut does not part a letter from its accents.
        // The longest cut before the first that is too wide wins; a bare ellipsis is used even
        // where it does not fit.
        var ends = StringInfo.ParseCombiningCharacters(line);
        return ends.Select(end => line[..end].TrimEnd() + "…").TakeWhile(Fits).LastOrDefault("…");
    }

    private SKTextBlob? ToBlob(ShapedLine line)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in line.Runs)
        {
            using var font = new SKFont(run.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
            builder.AddPositionedRun(run.Glyphs, font, Array.ConvertAll(run.Places, place => new SKPoint(place.X * size, place.Y * size)));
        }
        return builder.Build();
    }
}
