/*
 * Turns a line of text into positioned glyphs at size 1, to be multiplied by the font size. Shape
 * has Split cut the text into stretches of one font and direction, shapes each and sets them side
 * by side. FaceOf loads a font file on first use into a table that all families share, and the
 * lock on that table covers the shaping as well.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Baize.Engine;

/// <summary>A font with its fallbacks, as paths under the assets. Each file is read when a character first needs it.</summary>
public sealed class FontFamily(params string[] files)
{
    private static readonly Dictionary<string, Face> Faces = [];

    /// <summary>The height of a capital at size 1.</summary>
    internal float CapHeight => FaceOf(files[0]).CapHeight;

    /// <summary>Lays out one line at size 1. Each stretch of one script is shaped with the first font that has its letters.</summary>
    internal ShapedLine Shape(string text, float letterSpacing)
    {
        lock (Faces)
        {
            var stretches = Split(text);
            // A line that begins right to left has its stretches laid out from the far end: Hebrew
            // followed by Latin puts the Latin at the left.
            if (stretches is [{ RightToLeft: true }, ..])
                stretches.Reverse();
            var runs = new List<GlyphRun>();
            var width = 0f;
            foreach (var (face, rightToLeft, letters) in stretches)
            {
                var shaped = face.Shaper.Shape(letters, face.Font);
                // Spacing would tear joined letters apart.
                var spacing = rightToLeft ? 0 : letterSpacing;
                var places = shaped.Points.Select((point, i) => new SKPoint(width + point.X / Face.Em + i * spacing, point.Y / Face.Em));
                runs.Add(new GlyphRun(face.Font.Typeface, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), [.. places]));
                width += shaped.Width / Face.Em + shaped.Points.Length * spacing;
            }
            // Each left-to-right glyph added spacing after itself, so the last gap comes off:
            // three letters spaced 0.1 keep 0.2. Without the Max, empty text with positive spacing
            // would get a negative width.
            return new ShapedLine(runs, Math.Max(0, width - letterSpacing));
        }
    }

    private static Face FaceOf(string file)
    {
        lock (Faces)
        {
            if (!Faces.TryGetValue(file, out var face))
                Faces[file] = face = new Face(SKTypeface.FromFile(Path.Combine(Folders.Assets, file)) ?? throw new FileNotFoundException(file));
            return face;
        }
    }

    private List<(Face Face, bool RightToLeft, string Letters)> Split(string text)
    {
        var stretches = new List<(Face Face, bool RightToLeft, string Letters)>();
        foreach (var rune in text.EnumerateRunes())
        {
            // Files are tried in order and loaded only as far as needed; a character that none has
            // goes to the first font.
            var face = files.Select(FaceOf).FirstOrDefault(each => each.Font.ContainsGlyph(rune.Value)) ?? FaceOf(files[0]);
            // The gap from 0x660 to 0x669 leaves out the Arabic-Indic digits, which read left to
            // right.
            var rightToLeft = rune.Value is (>= 0x590 and < 0x660) or (>= 0x66A and < 0x900) or (>= 0xFB1D and < 0xFF00);
            // A space stays with the stretch before it, whatever its font, so that it does not
            // split a phrase.
            if (stretches is [.., var last] && (rune.Value == ' ' || (last.Face == face && last.RightToLeft == rightToLeft)))
                stretches[^1] = last with { Letters = last.Letters + rune };
            else
                stretches.Add((face, rightToLeft, rune.ToString()));
        }
        return stretches;
    }

    private sealed class Face(SKTypeface typeface)
    {
        public const float Em = 256;

        public SKFont Font { get; } = new(typeface, Em);

        public SKShaper Shaper { get; } = new(typeface);

        public float CapHeight => Font.Metrics.CapHeight / Em;
    }
}

internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places);

internal sealed record ShapedLine(List<GlyphRun> Runs, float Width);
