/*
 * Paints the pool hall that stands behind the menus, in three colour moods, and the neon sign that
 * hangs in it. Hall layers one picture from back to front: wall, windows, floor, glow, tables and
 * a darkening towards the edges. Window calls Skyline twice and passes its random source on, while
 * Table draws in coordinates of its own around the table's centre. The random source starts from a
 * fixed seed, so the three halls share one city and differ only in colour.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>The pool hall behind the menus, lit in one of three colours, and its sign.</summary>
public static class HallArt
{
    /// <summary>
    /// The middle is 1366, which the floorboards, the darkening and the tables' lean repeat as a
    /// literal, so a new width means changing those too.
    /// </summary>
    private const float Width = 2732;
    public const float Height = 1536;
    private const float Floor = 1010;

    /// <summary>How far down the picture the tables' tops are, of its <see cref="Height"/>.</summary>
    public const float TableTop = 1080;

    /// <summary>Where the hall's three tables stand across the picture.</summary>
    private static readonly int[] TablesAt = [330, 1366, 2402];

    public static readonly Sprite Start = Hall(Palette.Magenta);
    public static readonly Sprite Stakes = Hall(Palette.Cyan);
    public static readonly Sprite Tournaments = Hall(Palette.Coins);

    /// <summary>
    /// The neon tube runs 36 inside the box on each side, hence 1328 by 548 within 1400 by 620. The
    /// soft dark box is as large as the sprite, so its blur needs the bleed around it.
    /// </summary>
    public static readonly Sprite Sign = new(1400, 620, canvas =>
    {
        var box = SKRect.Create(1400, 620);
        canvas.Box(box, 90, Brush.Soft(Color.Black.WithAlpha(0.7f), 30));
        canvas.Box(box, 90, Brush.Vertical(0, 620, Palette.Night, Palette.NightDark));
        using (canvas.Moved(36, 36))
            Skins.Neon(Palette.Magenta, 64).Paint(canvas, new Vector2(1328, 548));
        StillLife.Ball(canvas, 270, 300, 140, 8, -12);
        canvas.Write("BAIZE", 870, 260, Lettering.Neon(Palette.Cyan, 290));
        canvas.Write("LATE-NIGHT POOL", 870, 470, Lettering.Neon(Palette.Magenta, 72) with { LetterSpacing = 0.26f });
    })
    { Bleed = 90 };

    private static Sprite Hall(Color mood) => new(Width, Height, canvas =>
    {
        canvas.Box(0, 0, Width, Floor, 0, Brush.Vertical(0, Floor, Palette.NightDark, Palette.Night, Color.Lerp(Palette.Night, mood, 0.08f)));
        // One sequence serves the five windows in turn, so they differ from each other but come
        // out alike in each mood. An extra draw anywhere in Skyline changes the buildings and
        // lights after it.
        var luck = new Random(21);
        // The bays' left edges run from 96 to 2216, and the last ends at 2636, which leaves 96
        // free on the right as well.
        for (var bay = 0; bay < 5; bay++)
            Window(canvas, SKRect.Create(96 + bay * 530, 250, 420, 620), mood, luck);
        canvas.Box(0, Floor, Width, Height - Floor, 0, Brush.Vertical(Floor, Height, Color.Lerp(Palette.Night, mood, 0.14f), Palette.NightDark));
        // Boards are 100 apart at the wall and 300 apart at the lower edge, which gives the floor
        // its depth. Fourteen a side reach x = 2766 at the wall, just past the picture's edge.
        for (var board = -14; board <= 14; board++)
            canvas.Line(1366 + board * 100, Floor, 1366 + board * 300, Height, 3, Color.Black.WithAlpha(0.3f));
        canvas.Box(0, Floor - 150, Width, 300, 0, Brush.Vertical(Floor - 150, Floor + 150, mood.WithAlpha(0), mood.WithAlpha(0.22f), mood.WithAlpha(0)));
        canvas.Line(0, Floor - 60, Width, Floor - 60, 6, mood.Lighter(0.4f));
        foreach (var x in TablesAt)
            Table(canvas, x);
        // Goes on last so that it dims the tables and windows too. The corners lie about 1600 from
        // its centre, short of the full 0.7.
        canvas.Box(0, 0, Width, Height, 0, Brush.Radial(1366, 700, 1750, Palette.NightDark.WithAlpha(0.1f), Palette.NightDark.WithAlpha(0.25f), Palette.NightDark.WithAlpha(0.7f)));
    })
    { Opaque = true };

    /// <summary>An arched window on the city.</summary>
    private static void Window(SKCanvas canvas, SKRect box, Color mood, Random luck)
    {
        // The radius of 210 is half the window's width of 420, so the top becomes a half circle.
        // The rounded lower end falls in the added 210, which the next clip cuts off at the sill.
        var arch = box with { Bottom = box.Bottom + 210 };
        // The clip is 20 wider at the left, top and right to leave room for the frame's outline,
        // which straddles the arch's edge.
        using (canvas.Inside(box with { Left = box.Left - 20, Top = box.Top - 20, Right = box.Right + 20 }, 0))
        {
            using (canvas.Inside(arch, 210))
            {
                var glow = Color.Lerp(Palette.StartScreen.WindowSkyGlow, mood, 0.45f);
                canvas.Box(box, 0, Brush.Vertical(box.Top, box.Bottom, Palette.StartScreen.WindowSkyTop, glow));
                Skyline(canvas, box, 260, Palette.StartScreen.FarSkyline, luck);
                Skyline(canvas, box, 110, Palette.StartScreen.NearSkyline, luck);
            }
            canvas.Box(arch, 210, Brush.Line(Palette.NightLight, 20));
        }
        canvas.Line(box.MidX, box.Top, box.MidX, box.Bottom, 10, Palette.Night);
        canvas.Line(box.Left, box.Top + 210, box.Right, box.Top + 210, 10, Palette.Night);
        canvas.Box(box.Left - 30, box.Bottom, box.Width + 60, 22, 5, Palette.NightLight);
    }

    /// <summary>
    /// Buildings are from lowest to lowest + 209 high. The far row (260 and up) is painted first,
    /// and the near row (110 and up) covers its foot.
    /// </summary>
    private static void Skyline(SKCanvas canvas, SKRect box, int lowest, Color color, Random luck)
    {
        // Width is 0 only until the body sets it, before the first step uses it. The row starts up
        // to 29 left of the window and may overrun it on the right; the arch's clip trims both.
        for (var (x, width) = (box.Left - luck.Next(30), 0); x < box.Right; x += width + 5)
        {
            width = 20 * luck.Next(3, 6);
            var top = box.Bottom - lowest - luck.Next(210);
            canvas.Box(x, top, width, box.Bottom - top, 0, color);
            for (var lit = 0; lit < 12; lit++)
            {
                var light = (luck.Next(4) == 0 ? Palette.Cyan : Palette.StartScreen.LitWindows).WithAlpha(0.25f + luck.NextSingle() * 0.6f);
                // Lights sit on a grid of 20 by 26, and two may share a cell. A building 60 wide
                // has columns at 6, 26 and 46. On low buildings some fall below the window, where
                // the clip hides them.
                canvas.Box(x + 6 + 20 * luck.Next(width / 20), top + 14 + 26 * luck.Next(10), 8, 12, 0, light);
            }
        }
    }

    /// <summary>A table seen from its end, under its lamp.</summary>
    private static void Table(SKCanvas canvas, float x)
    {
        var warm = Palette.StartScreen.LampLight;
        // Held to the end of the method, so that the shifts and skews below are undone before the
        // next table.
        using var place = canvas.Moved(x, 0);
        canvas.Line(0, 0, 0, 600, 5, Palette.NightDark);
        canvas.Shape("M-110 680H110L380 1200H-380Z", Brush.Vertical(680, 1200, warm.WithAlpha(0.26f), warm.WithAlpha(0)));
        canvas.Circle(0, 690, 210, Brush.Radial(0, 690, 210, warm.WithAlpha(0.4f), warm.WithAlpha(0)));
        canvas.Oval(0, 680, 112, 16, warm.Lighter(0.5f));
        canvas.Shape("M-120 680Q-104 590 0 586Q104 590 120 680Q0 658 -120 680Z", Brush.Horizontal(-120, 120, Palette.ClothShade, Palette.Cloth, Palette.NightDark));

        // Tables at the sides lean towards the middle of the room.
        canvas.Translate(0, TableTop);
        // Skew moves a point sideways by its depth: at x = 330 the factor is about -0.61, so the
        // near edge, 210 down, slides 128 left. The middle table gets 0.
        canvas.Skew((x - 1366) / 1700, 0);
        canvas.Oval(0, 360, 480, 70, Brush.Radial(0, 360, 480, Color.Black.WithAlpha(0.6f), Color.Black.WithAlpha(0)));
        canvas.Shape("M-250 0H250L400 210H-400Z",
            Brush.Vertical(0, 210, Palette.StartScreen.TableRailsShade, Palette.StartScreen.TableRailsLight));
        canvas.Shape("M-228 14H228L350 186H-350Z",
            Brush.Radial(0, 90, 380, Palette.StartScreen.TableClothLight, Palette.Cloth, Palette.ClothShade));
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var (across, down, size) in new[] { (226, 15, 17), (284, 88, 20), (346, 184, 27) })
                canvas.Oval(side * across, down, size, size * 0.45f, Palette.StartScreen.Pockets);
        }
        canvas.Translate(0, 210);
        // The opposite skew cancels the lean but keeps the 128 of sideways shift, so legs, apron
        // and balls stand upright under the near edge.
        canvas.Skew((1366 - x) / 1700, 0);
        foreach (var side in new[] { -1, 1 })
            canvas.Box(side * 320 - 32, 50, 64, 120, 10, Palette.StartScreen.WoodInShadow);
        canvas.Box(-400, 0, 800, 66, 6, Brush.Vertical(0, 66, Palette.StartScreen.Apron, Palette.StartScreen.WoodInShadow));
        // The balls are drawn unskewed to stay round, so the lean is added to their x by hand:
        // 1700 / 14 is the lean about 121 above the near edge. On the left table that is 74 to the
        // right.
        foreach (var (ballX, ballY, number) in new[] { (-40, -150, 3), (60, -132, 1), (-130, -84, 10), (110, -66, 0) })
            StillLife.Ball(canvas, ballX - (x - 1366) / 14, ballY, 15, number);
    }
}
