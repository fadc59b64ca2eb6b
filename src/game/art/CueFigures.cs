/*
 * Draws a cue's patterns in local coordinates, with x from 0 to the stretch's length and y across
 * the 64 units of girth. Paint chooses between three ways: figures fitted to the whole length,
 * marks scattered in cells, and a path repeated at a fixed step. Many of these overrun the
 * stretch, so the caller has to move the canvas, clip it and fill in the ground first, as
 * CuePainter does.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>Paints the patterns of cues onto a stretch that is 64 high and meets itself at top and bottom.</summary>
internal static class CueFigures
{
    /// <summary>
    /// The paths and many offsets below are written out for a height of 64, so changing the
    /// constant alone would not rescale them.
    /// </summary>
    private const float Girth = CuePainter.Girth;

    /// <summary>The figures that are one path repeated every so often; a line width of 0 fills it.</summary>
    private static readonly Dictionary<CueFigure, (string Path, float Every, float Line)> Repeats = new()
    {
        [CueFigure.Spiral] = ("M-8 -16 L40 80", 16, 5),
        [CueFigure.Braid] = ("M0 8 C20 8 20 56 40 56 S60 8 80 8 M0 56 C20 56 20 8 40 8 S60 56 80 56 M32 18 V46 M40 14 V50 M48 18 V46 "
            + "M72 18 V46 M0 14 V50 M8 18 V46", 80, 3.5f),
        [CueFigure.Vine] = ("M0 32 C16 4 32 4 44 32 S72 60 88 32 M22 11 C40 30 22 50 14 38 C11 31 20 27 23 33 M66 53 C84 34 66 14 58 26 "
            + "C55 33 64 37 67 31 M44 32 Q42 48 34 56 M88 32 Q86 16 78 8", 88, 2.6f),
        [CueFigure.Zebra] = ("M0 0 H10 Q22 20 10 46 Q12 22 0 0Z M16 64 Q30 40 22 12 Q40 38 27 64Z M34 0 H43 Q38 18 52 40 Q32 22 34 0Z "
            + "M0 64 Q4 54 1 44 Q12 54 9 64Z M36 64 Q42 54 40 42 Q50 54 44 64Z", 52, 0),
        [CueFigure.Scales] = ("M0 0 Q22 8 0 21.3 Q22 32 0 42.7 Q22 53 0 64 M11 -10.7 Q33 0 11 10.7 Q33 21 11 32 Q33 43 11 53.3 "
            + "Q33 64 11 74.7", 22, 1.8f),
        [CueFigure.Flutes] = ("M0 6 H100 M0 19 H100 M0 32 H100 M0 45 H100 M0 58 H100", 100, 3.5f),
        [CueFigure.Bands] = ("M0 0 H11 V64 H0Z M15 0 H17 V64 H15Z M30 0 H32 V64 H30Z", 36, 0),
        [CueFigure.Zigzag] = ("M0 0 L12 16 L0 32 L12 48 L0 64 H7 L19 48 L7 32 L19 16 L7 0Z M24 16 L29 11 L34 16 L29 21Z "
            + "M24 48 L29 43 L34 48 L29 53Z", 36, 0),
        [CueFigure.Harlequin] = ("M0 16 L20 0 L40 16 L20 32Z M0 48 L20 32 L40 48 L20 64Z", 40, 0),
        [CueFigure.Flames] = ("M0 32 C20 4 50 22 84 6 C70 24 52 22 46 28 C70 34 90 18 124 30 C96 30 84 46 54 40 C62 50 80 48 94 58 C56 58 24 60 0 32Z", 110, 0),
        [CueFigure.Linen] = ("M0 0 V5 M0 11 V19 M0 27 V33 M0 42 V49 M0 56 V61 M4 4 V10 M4 18 V26 M4 34 V40 M4 48 V55", 8, 1.4f),
    };

    /// <summary>
    /// The ground is already on the canvas; it is passed so that some figures can mix shades from
    /// it. A figure with neither a case here nor an entry in Repeats throws KeyNotFoundException.
    /// </summary>
    public static void Paint(SKCanvas canvas, CueFigure figure, float length, Color ground, Color ink)
    {
        // Seeding with the length makes a stretch come out the same each time it is painted, so a
        // cue's picture and skin agree. The sleeve, for example, has seed 194 and the forearm 420.
        // Adding or reordering random draws changes all that are drawn after them.
        var random = new Random((int)length);
        switch (figure)
        {
            case CueFigure.Grain:
                Grain(canvas, length, ink, random);
                break;
            // The wood under the points is grained in a darker ground, which leaves the ink for
            // the points alone.
            case CueFigure.Points:
                Grain(canvas, length, ground.Darker(0.5f), random);
                Points(canvas, length, ink);
                break;
            case CueFigure.Sunset:
                canvas.Box(0, 0, length, Girth, 0, Brush.Horizontal(0, length, Palette.Cues.SunsetDusk, ground, ink));
                // Four stripes at y = 38, 45, 52 and 59 thicken from 1 to 3.1, so the last ends at
                // 62.1, just inside the band.
                for (var line = 0; line < 4; line++)
                    canvas.Box(0, 38 + line * 7, length, 1 + line * 0.7f, 0, ground.Darker(0.5f));
                break;
            case CueFigure.Burl or CueFigure.Spots or CueFigure.Holes or CueFigure.Stars:
                // There is one mark to every 15 units, with a part cell counted as a whole one: a
                // sleeve of 194 gets 13.
                for (var cell = 0; cell < length / 15; cell++)
                {
                    // Steps of 21 wrapped at 50 keep neighbours at different heights, between 8
                    // and 57. Cell 3, for instance, gives 63 plus 0 to 7, which wraps to 13 to 20
                    // and lands at y = 21 to 28. The scale runs from 0.6 up to 1.1.
                    using var saved = canvas.Moved(cell * 15, 8 + (cell * 21 + random.Next(8)) % 50, 0, 0.6f + 0.5f * random.NextSingle());
                    Mark(canvas, figure, ground, ink, random);
                }
                break;
            default:
                var (path, every, width) = Repeats[figure];
                // Starting two steps early fills the left end with copies that lean in from
                // outside. A spiral line moves 32 to the right over the height of 64, exactly two
                // steps of 16, so it also meets another copy where top and bottom join.
                for (var x = -2 * every; x < length; x += every)
                {
                    using var saved = canvas.Moved(x, 0);
                    canvas.Shape(path, width > 0 ? Brush.Line(ink, width) : ink);
                }
                break;
        }
    }

    private static void Grain(SKCanvas canvas, float length, Color ink, Random random)
    {
        for (var line = 0; line < 26; line++)
        {
            var y = random.NextSingle() * Girth;
            // Each strand ends at the height where it began and bends by -9 to 8 at its two
            // control points.
            canvas.Shape($"M0 {y} C{length / 3} {y + random.Next(-9, 9)} {length * 2 / 3} {y + random.Next(-9, 9)} {length} {y}",
                Brush.Line(ink.WithAlpha(0.12f + 0.3f * random.NextSingle()), 0.5f + 1.3f * random.NextSingle()));
        }
    }

    private static void Points(SKCanvas canvas, float length, Color ink)
    {
        // The widest layer goes first, so that each narrower one leaves a rim of the last. On a
        // forearm of 420 the tips reach about 412, 378 and 328.
        foreach (var (reach, color) in new[] { (0.98f, Palette.Cues.PointsOuterVeneer), (0.9f, Palette.Cues.PointsInnerVeneer), (0.78f, ink) })
        {
            // The points are centred on the two edges, so each edge shows half of one and the
            // halves join when the design is wrapped.
            foreach (var y in new[] { 0, Girth })
                canvas.Polygon(color, (0, y - 30 * reach), (length * reach, y), (0, y + 30 * reach));
        }
    }

    /// <summary>
    /// Draws around the origin; the caller has already placed and scaled the canvas, and its
    /// restore also undoes the rotation made here.
    /// </summary>
    private static void Mark(SKCanvas canvas, CueFigure figure, Color ground, Color ink, Random random)
    {
        switch (figure)
        {
            case CueFigure.Burl:
                // Large rings come first so that the small ones stay visible. Even rings move from
                // ground towards ink as they shrink, by 0.45, 0.7 and 0.95, and odd ones show
                // plain ground between them.
                for (var ring = 6; ring > 0; ring--)
                    canvas.Oval(ring, 0, ring * 6, ring * 3.6f, ring % 2 == 0 ? Color.Lerp(ground, ink, 1.2f - ring / 8f) : ground);
                break;
            case CueFigure.Spots:
                canvas.RotateDegrees(random.Next(360));
                canvas.Circle(0, 0, 8, ground.Darker(0.25f));
                canvas.Shape("M-9 -2 Q-8 -9 -1 -9 M5 -8 Q11 -3 8 3 M3 8 Q-4 10 -8 5", Brush.Line(ink, 4.5f));
                break;
            case CueFigure.Holes:
                // A larger, paler disc set slightly down and right shows from under the hole as a
                // lit lip.
                canvas.Circle(0.8f, 1.2f, 9.5f, ground.Lighter(0.45f));
                canvas.Circle(0, 0, 9, Brush.Radial(3, 3, 13, ink.Lighter(0.15f), ink, ink.Darker(0.4f)));
                break;
            // Of the four figures that Paint sends here, only Stars is left for this case: a halo,
            // a four-pointed star and a loose white speck.
            default:
                canvas.Circle(0, 0, 16, Brush.Radial(0, 0, 16, ink.WithAlpha(0.35f), ink.WithAlpha(0)));
                canvas.Shape("M-7 0 Q0 0 0 -7 Q0 0 7 0 Q0 0 0 7 Q0 0 -7 0Z", ink.Lighter(0.6f));
                canvas.Circle(random.Next(-14, 14), random.Next(-24, 24), 1.2f, Color.White);
                break;
        }
    }
}
