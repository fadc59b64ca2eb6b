/*
 * Draws the ratings' pictures in code, in coordinates where y grows downward. The fixed-size
 * pictures use literal points, while the stretchy ones work from the box they are given and so
 * follow the size of their panel. Later shapes cover earlier ones, which makes the order of the
 * calls part of each picture. Row, OwnRow, Medal and Cup are shared fields; Step makes a new
 * sprite at each call, for the colour passed in.
 */
namespace Baize.Game;

/// <summary>The ratings' medal, cup and row pictures.</summary>
internal static class RatingArt
{
    public static readonly Sprite Row = Sprite.Stretchy((canvas, box) =>
    {
        canvas.Box(box, 22, Brush.Vertical(0, box.Height, Palette.Tile, Palette.NightLight));
        // Inset by 1, half the stroke's width, with the corner radius cut by 1 as well, so the
        // line follows the rim of the fill.
        canvas.Box(1, 1, box.Width - 2, box.Height - 2, 21,
            Brush.Vertical(0, box.Height, Palette.Edge.WithAlpha(0.5f), Color.Clear).Stroke(2));
    });

    public static readonly Sprite OwnRow = Sprite.Stretchy((canvas, box) =>
    {
        canvas.Box(box, 22, Brush.Horizontal(0, box.Width, Palette.Cyan.WithAlpha(0.4f), Palette.Cyan.WithAlpha(0.08f)));
        canvas.Box(2, 2, box.Width - 4, box.Height - 4, 20, Brush.Line(Palette.Cyan, 4));
    });

    /// <summary>In greys, to be tinted.</summary>
    public static readonly Sprite Medal = new(100, 100, canvas =>
    {
        var rim = Brush.Vertical(0, 100, Color.White, Color.White.Darker(0.3f));
        // Petal 0 is centred at (50, 10) and petal 7 at (50, 90); with a radius of 10 they just
        // touch the picture's edges.
        for (var petal = 0; petal < 14; petal++)
            canvas.Circle(50 + 40 * MathF.Sin(MathF.Tau * petal / 14), 50 - 40 * MathF.Cos(MathF.Tau * petal / 14), 10, rim);
        canvas.Circle(50, 50, 42, rim);
        canvas.Circle(50, 50, 35, Brush.Vertical(15, 85, Color.White.Darker(0.35f), Color.White.Darker(0.1f)));
        canvas.Circle(50, 50, 35, Brush.Line(Color.White, 2));
    });

    /// <summary>A podium step seen a little from above: a lit top, a front in the place's colour, and a neon lip between.</summary>
    public static Sprite Step(Color color) => Sprite.Stretchy((canvas, box) =>
    {
        // A fifth of the height, but at most 46: a box 170 high gets 34, one 310 high gets 46.
        var top = Math.Min(46, box.Height * 0.2f);
        var front = box with { Top = top };
        // The shadow goes down first, under the step. Its drop of 16 and softness of 14 add up to
        // the bleed of 30.
        canvas.Box(front with { Top = front.Top + 10, Bottom = front.Bottom + 16 }, 10, Brush.Soft(Color.Black.WithAlpha(0.55f), 14));
        var lid = Brush.Vertical(0, top, Color.Lerp(Palette.NightLight, color, 0.35f).Lighter(0.25f), Color.Lerp(Palette.NightLight, color, 0.2f));
        canvas.Polygon(lid, (box.Left + 18, 0f), (box.Right - 18, 0f), (box.Right, top), (box.Left, top));
        canvas.Box(front, 8, Brush.Vertical(front.Top, front.Bottom, Color.Lerp(Palette.NightLight, color, 0.28f), Palette.NightDark));
        canvas.Box(front, 8, Brush.Horizontal(front.Left, front.Right,
            Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0), Color.White.WithAlpha(0), Color.Black.WithAlpha(0.25f)));
        canvas.Line(front.Left + 6, front.Top + 2, front.Right - 6, front.Top + 2, 10, Brush.Soft(color.WithAlpha(0.7f), 8));
        canvas.Line(front.Left + 6, front.Top + 2, front.Right - 6, front.Top + 2, 3, color.Lighter(0.5f));
    }, bleed: 30);

    public static readonly Sprite Cup = new(200, 200, canvas =>
    {
        var gold = Brush.Horizontal(50, 150, Palette.Ratings.CupGoldShade, Palette.Ratings.CupGoldShine, Palette.Coins,
            Palette.Ratings.CupGoldFoot);
        // The handles come first so that the bowl, drawn later, covers their inner ends.
        canvas.Shape("M54 34 H26 Q22 84 70 96 M146 34 H174 Q178 84 130 96", Brush.Line(Palette.Ratings.CupHandles, 9));
        canvas.Shape("M90 116 H110 Q106 146 130 158 H70 Q94 146 90 116 Z", gold);
        canvas.Shape("M50 18 H150 Q152 112 100 122 Q48 112 50 18 Z", gold);
        canvas.Box(44, 12, 112, 12, 6, gold);
        canvas.Box(56, 157, 88, 32, 6, Brush.Vertical(157, 189, Palette.Ratings.PlinthTop, Palette.Ratings.PlinthFoot));
        canvas.Box(78, 166, 44, 14, 3, gold);
        canvas.Circle(100, 62, 24, Brush.Radial(92, 52, 36, Palette.EightBallSheen, Color.Black));
        canvas.Circle(100, 62, 12, Palette.Text);
        canvas.Write("8", 100, 62, new TextStyle(Lettering.ReadingBold, 18, Palette.NightDark));
    });
}
