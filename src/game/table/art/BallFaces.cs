using SkiaSharp;

namespace Baize.Game;

/// <summary>The maps that are wrapped round the balls: the cue ball's, then the fifteen numbered ones.</summary>
internal static class BallFaces
{
    private const float Width = 512;
    private const float Height = Width / 2;
    private const float Degree = Width / 360;

    private static readonly int[] Colors = [0xFFC412, 0x1552E0, 0xE81E25, 0x8A2BC9, 0xFF7314, 0x12A040, 0x8F1D22, 0x141418];

    public static readonly Sprite[] All = [new(Width, Height, PaintCueBall), .. Enumerable.Range(1, 15).Select(Numbered)];

    public static Color ColorOf(int number) => Color.Hex(Colors[(number - 1) % 8]);

    private static Sprite Numbered(int number) => new(Width, Height, canvas =>
    {
        var color = ColorOf(number);
        canvas.Clear(number > 8 ? Palette.Balls.Ivory : color);
        canvas.Box(0, Height / 2 - 36 * Degree, Width, 72 * Degree, 0, color);
        foreach (var x in new[] { Width / 4, Width * 3 / 4 })
        {
            Spot(canvas, x, 28, Palette.Balls.Ivory);
            canvas.Write($"{number}", x, Height / 2, new TextStyle(Lettering.ReadingBold, number < 10 ? 62 : 50, Palette.Balls.Ink));
            if (number is 6 or 9)
                canvas.Line(x - 11, Height / 2 + 29, x + 11, Height / 2 + 29, 4, Palette.Balls.Ink);
        }
    });

    /// <summary>Six red dots, one of which always shows, so that spin can be seen.</summary>
    private static void PaintCueBall(SKCanvas canvas)
    {
        const float radius = 8;
        var red = Palette.Balls.SpinDots;
        canvas.Clear(red);
        canvas.Box(0, radius * Degree, Width, Height - 2 * radius * Degree, 0, Palette.Balls.Ivory);
        for (var quarter = 0; quarter <= 4; quarter++)
            Spot(canvas, quarter * Width / 4, radius, red);
    }

    /// <summary>A spot on the equator that is round on the ball, which on the map it is not quite.</summary>
    private static void Spot(SKCanvas canvas, float x, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        canvas.Polygon(color, Outlines.Arc(Vector2.Zero, sin, 0, 360, 48).Select(point => (
            x + float.RadiansToDegrees(MathF.Atan2(point.X, cos)) * Degree,
            Height / 2 + float.RadiansToDegrees(MathF.Asin(point.Y)) * Degree)));
    }
}
