/*
 * Draws the pictures that the pool tips and ad cards use. The sprites for the balls, the backdrop
 * and the table are fixed, while Guide draws a new one for the tip it is given. The table picture
 * is 1780 by 940: the cloth with 90 units of rail on each side. Tips measure from the table's
 * centre with y upwards, but the drawing here runs from the top left with y downwards, so Guide
 * converts between the two.
 */
using SkiaSharp;

namespace Baize.Services;

/// <summary>The little table that tips are played on. Its cloth is 1600 by 760 units.</summary>
internal static class TipArt
{
    /// <summary>
    /// In table units. The ball sprites are drawn 100 wide and scaled to twice this where they lie
    /// on the table.
    /// </summary>
    public const float BallRadius = 32;

    public static readonly Sprite CueBall = Ball(Palette.Tips.CueBall, "");
    public static readonly Sprite ObjectBall = Ball(Palette.Tips.ObjectBall, "3");
    public static readonly Sprite EightBall = Ball(Palette.Tips.EightBall, "8");

    public static readonly Sprite Night = new(160, 90, canvas =>
    {
        canvas.Box(0, 0, 160, 90, 0, Brush.Radial(80, 42, 90, Palette.NightLight, Palette.NightDark));
        // The fixed seed gives the same specks of light in each run.
        var luck = new Random(8);
        for (var i = 0; i < 46; i++)
        {
            var light = (i % 2 == 0 ? Palette.Cyan : Palette.Magenta).WithAlpha(0.04f + 0.1f * luck.NextSingle());
            canvas.Circle(luck.Next(160), luck.Next(90), 1 + 4 * luck.NextSingle(), Brush.Soft(light, 0.5f));
        }
    })
    { Opaque = true };

    public static readonly Sprite Table = new(1780, 940, canvas =>
    {
        // The shadow sits 24 lower and is blurred, so it reaches past the picture's own edge.
        canvas.Box(0, 24, 1780, 940, 70, Brush.Soft(Color.Black.WithAlpha(0.6f), 28));
        canvas.Box(0, 0, 1780, 940, 70, Brush.Vertical(0, 940, Palette.Tips.RailLight, Palette.Tips.Rail, Palette.Tips.RailShade));
        // Six outlines, at insets 12 to 57, make the grain of the rail. Their widths run 1, 2, 3,
        // 4, 1, 2, and the corner radius shrinks with the inset to keep the curves parallel.
        for (var inset = 12; inset < 60; inset += 9)
            canvas.Box(inset, inset, 1780 - 2 * inset, 940 - 2 * inset, 70 - inset, Brush.Line(Color.Black.WithAlpha(0.1f), 1 + inset % 4));
        canvas.Box(3, 3, 1774, 934, 68, Brush.Line(Color.White.WithAlpha(0.22f), 4));
        canvas.Box(64, 64, 1652, 812, 10, Palette.ClothShade.Lighter(0.06f));
        canvas.Box(90, 90, 1600, 760, 0, Brush.Radial(890, 470, 980, Palette.Cloth.Lighter(0.08f), Palette.Cloth, Palette.ClothShade));
        canvas.Box(94, 94, 1592, 752, 0, Brush.Line(Color.Black.WithAlpha(0.4f), 8).Blurred(6));
        // A quarter of the way along the cloth: 90 + 1600 / 4 = 490.
        canvas.Line(490, 94, 490, 846, 3, Color.White.WithAlpha(0.14f));
        // Marks stand at each eighth of the cloth's length, 200 units apart. 890 is left out
        // because the middle pockets are there.
        foreach (var x in new[] { 290, 490, 690, 1090, 1290, 1490 })
        {
            Diamond(canvas, x, 32);
            Diamond(canvas, x, 908);
        }
        // Quarters of the cloth's width, 190 units apart.
        foreach (var y in new[] { 280, 470, 660 })
        {
            Diamond(canvas, 32, y);
            Diamond(canvas, 1748, y);
        }
        // The middle pockets lie 18 units further out than the corner ones.
        foreach (var (x, y) in new[] { (86, 86), (890, 68), (1694, 86), (86, 854), (890, 872), (1694, 854) })
        {
            canvas.Circle(x, y, 60, Brush.Vertical(y - 60, y + 60, Palette.Tips.PocketRimLight, Palette.Tips.PocketRimShade));
            canvas.Circle(x, y, 52, Brush.Radial(x, y, 52, Color.Black, Color.Black, Palette.Tips.PocketDepth));
        }
    })
    { Bleed = 110 };

    /// <summary>The aim line, the ghost ball and the object ball's way, to lie over <see cref="Table"/>.</summary>
    public static Sprite Guide(PoolTip tip) => new(1780, 940, canvas =>
    {
        // Moves the origin to the table's centre and turns y upwards, so a cue ball at (-20, 40)
        // is drawn at (870, 430).
        canvas.Translate(890, 470);
        canvas.Scale(1, -1);
        canvas.Line(tip.CueBall.X, tip.CueBall.Y, tip.Ghost.X, tip.Ghost.Y, 5, Color.White.WithAlpha(0.7f));
        canvas.Circle(tip.Ghost.X, tip.Ghost.Y, BallRadius, Brush.Line(Color.White, 4));
        // Starts at 1, so the first dot is a twentieth of the way along and the last lies at the
        // end of the path.
        for (var dot = 1; dot <= 20; dot++)
        {
            var point = tip.Along(dot / 20f);
            canvas.Circle(point.X, point.Y, 6, Palette.Coins);
        }
    });

    private static void Diamond(SKCanvas canvas, float x, float y) =>
        canvas.Polygon(Palette.Tips.Diamonds, (x - 9, y), (x, y - 9), (x + 9, y), (x, y + 9));

    /// <summary>
    /// An empty number leaves out the white spot, as on the cue ball.
    /// </summary>
    private static Sprite Ball(Color color, string number) => new(100, 100, canvas =>
    {
        canvas.Circle(55, 60, 48, Brush.Soft(Color.Black.WithAlpha(0.5f), 7));
        canvas.Circle(50, 50, 50, Brush.Radial(38, 32, 76, color.Lighter(0.3f), color, color.Darker(0.6f)));
        if (number != "")
        {
            canvas.Circle(50, 50, 23, Brush.Radial(44, 42, 36, Color.White, Palette.Tips.NumberSpotShade));
            canvas.Write(number, 50, 50, new TextStyle(Lettering.ReadingBold, 32, Palette.NightDark));
        }
        canvas.Oval(32, 22, 11, 7, Brush.Soft(Color.White.WithAlpha(0.8f), 2));
    })
    { Bleed = 32 };
}
