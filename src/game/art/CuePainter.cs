/*
 * Lays out a cue along 1600 units and produces it in two forms from the same painted band. The
 * skin is that band as it is, 64 high. The picture adds light and shade to the band, then cuts it
 * into short slices and squeezes each to the cue's radius there, inside a clip of the turned
 * outline. The band itself is built from stretches filled by CueFigures, with inlays and metal
 * rings laid over them.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>Paints a <see cref="CueDesign"/> from the butt at x = 0 to the tip.</summary>
internal static class CuePainter
{
    public const float Length = 1600;

    /// <summary>The height of the unrolled design: half the way around the cue.</summary>
    public const float Girth = 64;

    /// <summary>
    /// These starts are distances from the butt and have to keep rising, since a stretch ends where
    /// the next part begins: the wrap runs from 230 to 480. The lengths between them also seed the
    /// random patterns, so moving one changes the grain.
    /// </summary>
    private const float SleeveStart = 36;
    private const float WrapStart = 230;
    private const float ForearmStart = 480;
    private const float JointStart = 900;
    private const float ShaftStart = 930;
    private const float FerruleStart = 1560;
    private const float TipStart = 1590;

    /// <summary>The turned outline, as (distance from the butt, share of the greatest radius).</summary>
    public static readonly Vector2[] Outline =
    [
        new(0, 0), new(0, 0.55f), new(5, 0.76f), new(13, 0.8f), new(14, 0.95f), new(22, 1), new(WrapStart, 0.95f), new(ForearmStart, 0.85f),
        new(JointStart, 0.66f), new(1250, 0.49f), new(TipStart, 0.39f), new(1596, 0.37f), new(1599, 0.24f), new(Length, 0),
    ];

    /// <summary>
    /// An opaque sprite needs its whole area painted. The bumper, rings, stretches, joint, ferrule
    /// and tip in PaintSkin leave no gap from 0 to 1600, and a change to the layout has to keep it
    /// so.
    /// </summary>
    public static Sprite Skin(CueDesign design) => new(Length, Girth, canvas => PaintSkin(canvas, design)) { Opaque = true };

    public static Sprite Picture(CueDesign design) => new(Length, 80, canvas =>
    {
        var half = Girth / 2;
        // Goes along one side from butt to tip and back along the mirrored other side, which makes
        // a closed shape around y = 0.
        var edge = Outline.Concat(Outline.Reverse().Select(point => point with { Y = -point.Y }));
        using var shape = SKPath.ParseSvgPathData($"M{string.Join(" L", edge.Select(point => $"{point.X} {point.Y * half}"))}Z");
        // The shadow lies 6 lower than the cue and has to be drawn before the clip, which would
        // cut it off.
        using (canvas.Moved(0, 44))
            canvas.Shape(shape, Brush.Soft(Color.Black.WithAlpha(0.45f), 3));
        canvas.Translate(0, 38);
        canvas.ClipPath(shape, antialias: true);

        // A perspective that narrows the design with the cue would also crowd it, so each stretch is squeezed by itself.
        const float stretch = 20;
        using var recorder = new SKPictureRecorder();
        var flat = recorder.BeginRecording(SKRect.Create(Length, Girth));
        PaintSkin(flat, design);
        // The light goes on while the band is still flat, so that highlights narrow with the cue
        // when it is sliced. The eight colours pair with the eight stops; the brightest shine
        // falls at a quarter of the height, y = 16.
        flat.Box(0, 0, Length, Girth, 0,
            Brush.Vertical(0, Girth, Shade(0.5f), Shade(0.05f), Shine(0.62f), Shine(0.1f), Shade(0), Shade(0.3f),
            Shade(0.62f), Shade(0.4f)).Stops(0, 0.13f, 0.25f, 0.34f, 0.48f, 0.72f, 0.92f, 1));
        using var varnished = recorder.EndRecording();
        // The length of the matrix's first column is the number of pixels per unit along the cue,
        // even on a rotated canvas, so the image is made at the size it will be seen. The floor of
        // 0.25 keeps it at least 400 by 16 pixels.
        var scale = Math.Max(0.25f, new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length());
        using var image =
            SKImage.FromPicture(varnished, new SKSizeI((int)(Length * scale), (int)(Girth * scale)), SKMatrix.CreateScale(scale, scale));
        for (var x = 0f; x < Length; x += stretch)
        {
            // Past 22 the outline only narrows, so the radius at a slice's left edge covers the
            // whole slice. Before 22 the full radius is used and the clip shapes the rounded butt.
            // The extra half unit carries the slice past the clip's edge. At x = 900 this gives
            // 0.66 * 32 + 0.5 = 21.62.
            var radius = RadiusAt(Math.Max(x, 22)) * half + 0.5f;
            canvas.DrawImage(image, SKRect.Create(x * scale, 0, stretch * scale, image.Height),
                SKRect.Create(x, -radius, stretch, 2 * radius),
                new SKSamplingOptions(SKFilterMode.Linear));
        }
    })
    { Bleed = 8 };

    private static Color Shade(float alpha) => Color.Black.WithAlpha(alpha);

    private static Color Shine(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// Interpolates between the outline points on either side of x, which has to be at least 0 and
    /// below Length, or the array index falls out of range. Halfway along the wrap, at 355, it
    /// gives 0.90. At x = 0 the strict comparison skips both points there, so the division is never
    /// by zero.
    /// </summary>
    private static float RadiusAt(float x)
    {
        var next = Array.FindIndex(Outline, point => point.X > x);
        var (from, to) = (Outline[next - 1], Outline[next]);
        return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    private static void PaintSkin(SKCanvas canvas, CueDesign design)
    {
        var (body, ink, wrap) = (Color.Hex(design.Body), Color.Hex(design.Ink), Color.Hex(design.Wrap));
        var (shaft, metal) = (Color.Hex(design.Shaft), Color.Hex(design.Metal));
        // The shaft comes before the splice, which is painted on top of it.
        Stretch(canvas, ShaftStart, FerruleStart, CueFigure.Grain, shaft, shaft.Darker(0.3f));
        // A cue with points and no emblem, such as Wooden, keeps a bare shaft.
        if (design.Emblem is not null || design.Figure != CueFigure.Points)
            Splice(canvas, body, ink);
        // Points belong to the forearm only; the sleeve of such a cue gets plain grain in the same
        // colours.
        Stretch(canvas, SleeveStart, WrapStart, design.Figure == CueFigure.Points ? CueFigure.Grain : design.Figure, body, ink);
        // A design has no ink for its wrap, so one is made from the wrap's colour: darker on a
        // bright wrap, lighter on a dark one. For 0x5A2F17, red and green add up to about 0.54, so
        // the ink is lighter.
        Stretch(canvas, WrapStart, ForearmStart, design.Grip, wrap, wrap.G + wrap.R > 0.9f ? wrap.Darker(0.4f) : wrap.Lighter(0.28f));
        Stretch(canvas, ForearmStart, JointStart, design.Figure, body, ink);
        if (design.Emblem is { } emblem)
        {
            // One emblem sits on the sleeve and three on the forearm, shrinking towards the tip.
            foreach (var (x, size) in new[] { (130f, 1.3f), (560, 1.1f), (690, 0.95f), (810, 0.8f) })
                Inlay(canvas, emblem, x, size, Color.Hex(design.Inlay), body);
        }

        canvas.Box(0, 0, 14, Girth, 0, Palette.Cues.Bumper);
        // The rings come after the stretches so that they hide the seams. Each has a dark box
        // showing one unit on either side, and the two at the joint meet in a dark line.
        foreach (var (x, width) in new[] { (14f, 22f), (42, 3), (WrapStart - 14, 3), (WrapStart - 6, 9), (ForearmStart - 3, 9),
            (ForearmStart + 11, 3),
            (JointStart - 8, 3), (JointStart, 14), (JointStart + 16, 14) })
        {
            canvas.Box(x - 1, 0, width + 2, Girth, 0, metal.Darker(0.7f));
            canvas.Box(x, 0, width, Girth, 0,
                Brush.Horizontal(x, x + width, metal.Darker(0.15f), metal.Lighter(0.5f), metal, metal.Darker(0.25f)));
        }
        canvas.Box(FerruleStart - 3, 0, 3, Girth, 0, metal.Darker(0.3f));
        canvas.Box(FerruleStart, 0, TipStart - FerruleStart, Girth, 0, Palette.Cues.Ferrule);
        canvas.Box(TipStart, 0, Length - TipStart, Girth, 0,
            Brush.Horizontal(TipStart, TipStart + 5, Palette.Cues.TipLeather, Palette.Cues.TipChalk));
    }

    /// <summary>The butt's colours run out along the shaft, which is all that the player sees from behind the cue.</summary>
    private static void Splice(SKCanvas canvas, Color body, Color ink)
    {
        // The body's shorter point covers most of the ink's, leaving an ink border; they end at
        // 1260 and 1350.
        foreach (var (reach, color) in new[] { (420f, ink), (330, body) })
            canvas.Polygon(color, (ShaftStart, 8), (ShaftStart + reach, Girth / 2), (ShaftStart, Girth - 8));
        foreach (var (x, color) in new[] { (FerruleStart - 34, ink), (FerruleStart - 26, body), (FerruleStart - 18, ink) })
            canvas.Box(x, 0, 6, Girth, 0, color);
    }

    /// <summary>
    /// Figures count x from 0, so the canvas is moved to the start of the stretch. The clip has to
    /// come before the fill, because DrawColor floods everything that the clip lets through.
    /// </summary>
    private static void Stretch(SKCanvas canvas, float from, float to, CueFigure figure, Color ground, Color ink)
    {
        using var saved = canvas.Moved(from, 0);
        canvas.ClipRect(SKRect.Create(to - from, Girth));
        canvas.DrawColor(ground);
        CueFigures.Paint(canvas, figure, to - from, ground, ink);
    }

    private static void Inlay(SKCanvas canvas, string emblem, float x, float size, Color color, Color ground)
    {
        using var path = SKPath.ParseSvgPathData(emblem);
        // Even-odd filling turns an emblem's inner outlines into holes, such as the eyes of a
        // mask.
        path.FillType = SKPathFillType.EvenOdd;
        using var saved = canvas.Moved(x, Girth / 2, 0, size);
        // A soft patch of the ground colour quiets the pattern behind the emblem. At the largest
        // size it reaches 31.2 from the centre, still within the band's 32.
        canvas.Oval(0, 0, 32, 24, Brush.Soft(ground, 4));
        canvas.Shape(path, Brush.Line(color.Darker(0.65f), 2.5f));
        canvas.Shape(path, Brush.Linear(-14, -14, 14, 14, color.Lighter(0.3f), color, color.Darker(0.15f)));
    }
}
