/*
 * Draws the pictures on canvases of 100 by 100 units, with y growing downwards. The broken heart
 * has no drawing of its own: each piece paints the whole heart through a clip, so a change to the
 * heart shows in its pieces too.
 */
namespace Baize.Game;

/// <summary>The pictures of the trick table's counters and popups.</summary>
public static class HudArt
{
    private const string HeartShape = "M50 92 C20 68 4 52 4 32 C4 8 38 2 50 26 C62 2 96 8 96 32 C96 52 80 68 50 92 Z";

    /// <summary>
    /// Neighbouring pieces share their corner points along the cracks, such as 42 40 and 52 50, so
    /// a point must be moved in each piece that has it, or a gap or overlap appears. The array must
    /// stay above Shards, whose initializer reads it, because static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly string[] ShardShapes =
    [
        "M0 0 L50 0 L50 26 L42 40 L52 50 L0 60 Z",
        "M50 0 L100 0 L100 44 L52 50 L42 40 L50 26 Z",
        "M52 50 L100 44 L100 90 L66 84 Z",
        "M0 60 L52 50 L66 84 L50 100 Z",
    ];

    public static readonly Sprite Heart = new(100, 100, canvas =>
    {
        canvas.Shape(HeartShape, Brush.Radial(36, 26, 76, Palette.Rubies.Lighter(0.4f), Palette.Rubies, Palette.Rubies.Darker(0.45f)));
        canvas.Shape(HeartShape, Brush.Line(Palette.Rubies.Lighter(0.55f), 2));
        canvas.Shape("M15 34 Q15 18 31 18", Brush.Line(Color.White.WithAlpha(0.75f), 5));
    });

    /// <summary>The heart in four pieces: top left, top right, bottom right and bottom.</summary>
    public static readonly Sprite[] Shards = [.. ShardShapes.Select(shape => new Sprite(100, 100, canvas =>
    {
        using var piece = SkiaSharp.SKPath.ParseSvgPathData(shape);
        canvas.ClipPath(piece, antialias: true);
        Heart.Paint(canvas, Heart.Size);
    }))];

    public static readonly Sprite Stopwatch = new(100, 100, canvas =>
    {
        var steel = Brush.Vertical(0, 100, Palette.Cyan.Lighter(0.6f), Palette.Cyan.Darker(0.4f));
        canvas.Box(39, 2, 22, 10, 4, steel);
        canvas.Line(50, 10, 50, 20, 8, steel);
        canvas.Line(76, 28, 83, 21, 8, steel);
        canvas.Circle(50, 57, 41, steel);
        canvas.Circle(50, 57, 33, Brush.Radial(44, 48, 46, Color.White, Palette.TrickShots.StopwatchFace));
        // The arc ends at 75 42, in almost the same direction from the centre as the hand drawn
        // next, so the hand runs along the wedge's edge.
        canvas.Shape("M50 57 L50 28 A29 29 0 0 1 75 42 Z", Palette.Magenta.WithAlpha(0.75f));
        canvas.Line(50, 57, 72, 44, 4.5f, Palette.Night);
        canvas.Circle(50, 57, 5, Palette.Night);
    });

    /// <summary>A cue about to hit the white.</summary>
    public static readonly Sprite Strike = new(100, 100, canvas =>
    {
        // The cue lies on the diagonal through the ball's centre at 32 69, and its axis ends about
        // 4 units short of the ball's edge.
        canvas.Line(54, 47, 94, 7, 8, Brush.Linear(54, 47, 94, 7, Palette.TrickShots.StrikeCueLight, Palette.TrickShots.StrikeCueDark));
        canvas.Line(54, 47, 57, 44, 8.5f, Palette.Cyan);
        canvas.Circle(32, 69, 27,
            Brush.Radial(24, 58, 44, Color.White, Palette.TrickShots.StrikeBallShade, Palette.TrickShots.StrikeBallRim));
        canvas.Circle(38, 63, 4, Palette.Rubies);
    });

    public static readonly Sprite Ball = new(100, 100, canvas =>
    {
        canvas.Picture(LevelArt.Balls[0], 50, 50, 88, 88);
        canvas.Write("1", 50, 50, Lettering.Figure.Sized(36) with { Color = Palette.Night, Shadow = null });
    });
}
