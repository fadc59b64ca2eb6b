namespace Baize.Game;

/// <summary>The level nodes, which are pool balls, and the stars that levels earn.</summary>
public static class LevelArt
{
    private static readonly int[] BallColours = [0xFFC21F, 0x2F6BFF, 0xF0343F, 0x8D45E0, 0xFF7F1F, 0x18B45F, 0xC22F5E];

    public static readonly Sprite[] Balls = [.. BallColours.Select(colour => Ball(Color.Hex(colour), Color.Hex(0xFFFDF4)))];
    public static readonly Sprite LockedBall = Ball(Color.Hex(0x39427A), Color.Hex(0x1A2048));
    public static readonly Sprite ClearedRing = Ring(Palette.Go, 33);
    public static readonly Sprite CurrentRing = Ring(Palette.Cyan, 36);
    public static readonly Sprite Star = PaintStar(0, lit: true);
    public static readonly Sprite EmptyStar = PaintStar(0, lit: false);
    public static readonly Sprite LeftStar = PaintStar(-22, lit: true);
    public static readonly Sprite RightStar = PaintStar(22, lit: true);

    /// <summary>A white pool of light, to be tinted.</summary>
    public static readonly Sprite Halo = new(100, 100, canvas =>
        canvas.Circle(50, 50, 50, Brush.Radial(50, 50, 50, Color.White, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0))));

    /// <summary>The pin that bobs over the level to play next.</summary>
    public static readonly Sprite Pin = new(60, 80, canvas =>
    {
        const string Drop = "M30 78 C20 60 4 46 4 28 A26 26 0 0 1 56 28 C56 46 40 60 30 78 Z";
        canvas.Shape(Drop, Brush.Soft(Palette.Magenta, 6));
        canvas.Shape(Drop, Brush.Vertical(0, 80, Palette.Magenta.Lighter(0.3f), Palette.Magenta.Darker(0.2f)));
        canvas.Shape(Drop, Brush.Line(Color.White, 3));
        canvas.Shape("M23 16 L43 28 L23 40 Z", Color.White);
    })
    { Bleed = 18 };

    private static Sprite Ball(Color colour, Color spot) => new(100, 100, canvas =>
    {
        canvas.Oval(53, 90, 42, 13, Brush.Soft(Color.Black.WithAlpha(0.6f), 4));
        canvas.Circle(50, 50, 48, Brush.Radial(38, 30, 72, colour.Lighter(0.35f), colour, colour.Darker(0.62f)));
        canvas.Circle(50, 50, 47.5f, Brush.Vertical(0, 100, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.08f)).Stroke(1.5f));
        canvas.Circle(50, 50, 29, Brush.Radial(44, 40, 44, spot, spot, spot.Darker(0.22f)));
        canvas.Shape("M17 32 Q24 13 44 9 Q29 19 23 34 Z", Brush.Soft(Color.White.WithAlpha(0.75f), 1.2f));
    })
    { Bleed = 16 };

    private static Sprite Ring(Color colour, float radius) => new(100, 100, canvas =>
    {
        canvas.Circle(50, 50, 50, Brush.Radial(50, 50, 50, colour, colour.WithAlpha(0.8f), colour.WithAlpha(0)).Stops(0, 0.5f, 1));
        canvas.Circle(50, 50, radius, Brush.Line(colour.Lighter(0.6f), 2.6f));
    });

    private static Sprite PaintStar(float lean, bool lit) => new(100, 100, canvas =>
    {
        using var saved = canvas.Moved(50, 53, lean);
        var points = Enumerable.Range(0, 10)
            .Select(index => (Angle: index * MathF.PI / 5, Reach: index % 2 == 0 ? 46 : 23))
            .Select(point => (X: point.Reach * MathF.Sin(point.Angle), Y: -point.Reach * MathF.Cos(point.Angle)))
            .ToArray();
        var (top, foot) = lit ? (Color.Hex(0xFFF3A6), Color.Hex(0xFFA216)) : (Color.Hex(0x1A2150), Color.Hex(0x2F3A7A));
        canvas.Polygon(Brush.Soft(lit ? Palette.Coins.WithAlpha(0.6f) : Color.Black.WithAlpha(0.5f), 6), points);
        canvas.Polygon(Brush.Line(lit ? Color.Hex(0x8A4500) : Palette.Edge.Darker(0.25f), 9), points);
        canvas.Polygon(Brush.Vertical(-46, 40, top, foot).Stroke(4), points);
        canvas.Polygon(Brush.Vertical(-46, 40, top, foot), points);
        for (var index = 0; lit && index < 10; index += 2)
            canvas.Polygon(Color.Hex(0xD96A00, 0.3f), (0, 0), points[index], points[index + 1]);
    })
    { Bleed = 16 };
}
