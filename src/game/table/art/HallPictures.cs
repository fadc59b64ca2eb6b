/*
 * Paints the pictures for the hall's walls as sprites, each drawn by a callback in pixels of a
 * canvas whose size is given beside it, with y running down. Pictures that do not vary are static
 * fields; those that take a caption or a colour are methods, and each call makes a new sprite.
 * Later strokes cover earlier ones, so the order within a callback is the stacking order.
 * Backdrop, Ball and Tube hold the painting that several pictures share, and they draw at the
 * coordinates they are given.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>What hangs on the hall's walls.</summary>
internal static class HallPictures
{
    public static readonly Sprite BarFront = new(1024, 256, canvas =>
    {
        canvas.Clear(Palette.Hall.BarFront);
        // Slats are 10 wide on a pitch of 16, so 6 pixels of the cleared colour show between them:
        // the first covers 3 to 13, the next starts at 19.
        for (var x = 8; x < 1024; x += 16)
            canvas.Box(x - 5, 0, 10, 236, 4,
                Brush.Vertical(0, 236, Palette.Magenta, Palette.Hall.BarSlatsShade, Palette.Hall.BarSlatsFold, Palette.Hall.BarSlatsShade));
        canvas.Box(0, 4, 1024, 7, 0, Palette.Magenta.Lighter(0.7f));
        canvas.Box(0, 206, 1024, 6, 0, Palette.Hall.BarRail);
    });

    public static readonly Sprite Bottles = new(1024, 256, canvas =>
    {
        // The fixed seed repeats the same row of bottles on every run. Each draw depends on those
        // before it, so adding or reordering a call to random changes all the bottles that follow.
        var random = new Random(8);
        Color[] glass = [Palette.Coins, Palette.Go, Palette.Rubies, Palette.Cyan, Palette.Hall.AmberBottles];
        canvas.Clear(Palette.NightDark);
        // Each number is the y of a shelf's foot, where bottles stand; the shelf's back reaches
        // 112 pixels up, so the two cover 8 to 120 and 134 to 246.
        foreach (var shelf in new[] { 120, 246 })
        {
            canvas.Box(8, shelf - 112, 1008, 112, 4, Brush.Vertical(shelf - 112, shelf, Palette.Hall.ShelvesTop, Palette.Hall.ShelvesFoot));
            // A bottle is 20 wide and the step is 28 to 45, so neighbours never touch. The last
            // can start at 989 and end at 1009, still inside the shelf's right edge at 1016.
            for (var x = 24; x < 990; x += random.Next(28, 46))
            {
                var (tall, color) = (random.Next(40, 62), glass[random.Next(glass.Length)].Darker(0.45f));
                // Body, shoulder and neck add up to tall + 32, which is 72 to 93 pixels and so
                // stays under the shelf's 112.
                canvas.Shape($"M{x} {shelf} v{-tall} l7 -12 v-20 h6 v20 l7 12 v{tall}Z",
                    Brush.Horizontal(x, x + 20, color, color.Lighter(0.3f), color));
                canvas.Box(x + 2, shelf - 32, 16, 18, 1, Palette.Hall.BottleLabels);
            }
        }
    });

    public static readonly Sprite CueRack = new(384, 512, canvas =>
    {
        canvas.Clear(Palette.Hall.CueRackWood);
        canvas.Box(14, 14, 356, 484, 4, Brush.Radial(192, 200, 380, Palette.ClothShade, Palette.NightDark));
        // The ids pick the cues and the slots space them 48 apart, from x = 48 to 336. The !
        // checks nothing at run time, so list only ids that CueDesigns.Picture has a picture for.
        foreach (var (slot, id) in new[] { 0, 7, 1, 22, 5, 38, 27 }.Index())
        {
            using var saved = canvas.Moved(48 + slot * 48, 256, -90);
            canvas.Picture(CueDesigns.Picture(id)!, 0, 0, 470, 40, Palette.Hall.RackedCues);
        }
        // The rests come after the cues so that they pass in front of them.
        foreach (var y in new[] { 110, 474 })
            canvas.Box(8, y, 368, 16, 3, Brush.Vertical(y, y + 16, Palette.Hall.CueRestsLight, Palette.Hall.CueRackWood));
    });

    public static readonly Sprite Jukebox = new(256, 400, canvas =>
    {
        canvas.Shape("M8 400 V128 A120 120 0 0 1 248 128 V400Z",
            Brush.Vertical(0, 400, Palette.Hall.JukeboxWood, Palette.Hall.JukeboxWoodFoot));
        // The radius is 128 less the inset, exactly half the gap between the tube's uprights, so
        // each arch is a true half circle about (128, 128), like the cabinet's: inset 26 gives
        // radius 102.
        foreach (var (inset, color) in new[] { (26, Palette.Hall.JukeboxAmber), (48, Palette.Magenta) })
            Tube(canvas, $"M{inset} 380 V128 A{128 - inset} {128 - inset} 0 0 1 {256 - inset} 128 V380", color, 11);
        canvas.Shape("M66 170 V128 A62 62 0 0 1 190 128 V170Z",
            Brush.Vertical(66, 170, Palette.Hall.JukeboxWindow, Palette.Hall.JukeboxWindowFoot));
        canvas.Circle(128, 130, 34, Palette.NightDark);
        canvas.Circle(128, 130, 10, Palette.Rubies);
        // Eight keys, from x = 72 to 177, each with a grille bar below its middle.
        for (var x = 72; x < 184; x += 15)
        {
            canvas.Box(x, 186, 10, 20, 2, Palette.Cyan.Darker(0.2f));
            canvas.Line(x + 5, 230, x + 5, 376, 4, Palette.Hall.JukeboxGrille);
        }
    });

    public static readonly Sprite PoolSign = new(512, 320, canvas =>
    {
        Tube(canvas, "M70 50 H442 Q472 50 472 80 V240 Q472 270 442 270 H70 Q40 270 40 240 V80 Q40 50 70 50Z", Palette.Cyan, 6);
        canvas.Write("POOL", 256, 134, Lettering.Neon(Palette.Magenta, 132));
        canvas.Write("OPEN ALL NIGHT", 256, 228, Lettering.Neon(Palette.Coins, 42));
    });

    public static readonly Sprite EightSign = new(384, 384, canvas =>
    {
        // Each ring is two half-circle arcs, because a single arc that ends where it starts draws
        // nothing.
        Tube(canvas, "M52 192 A140 140 0 1 0 332 192 A140 140 0 1 0 52 192", Palette.Magenta, 8);
        Tube(canvas, "M116 180 A76 76 0 1 0 268 180 A76 76 0 1 0 116 180", Palette.Cyan, 6);
        canvas.Write("8", 196, 180, Lettering.Neon(Palette.Cyan, 116));
    });

    public static Sprite BigBanner(string title, string motto, Color color) => new(1024, 384, canvas =>
    {
        Backdrop(canvas, 1024, 384, color);
        Ball(canvas, 140, 200, 88, "8", Palette.Hall.BannerEightBall);
        Ball(canvas, 884, 200, 88, "1", Palette.Coins);
        // The balls leave the stretch from 228 to 796 free, 568 pixels, and the 540 given for both
        // lines of text is chosen within that.
        canvas.Write(title, 512, 170, Lettering.Gold.Sized(128), 540);
        canvas.Write(motto, 512, 286, Lettering.Heading.Sized(44), 540);
    });

    public static Sprite SmallBanner(string title, Color color) => new(640, 320, canvas =>
    {
        Backdrop(canvas, 640, 320, color);
        // The slot sets both the place and the digit: slot 1 is at x = 320, the banner's middle,
        // and takes the "8" out of "382". A fourth colour would need a fourth digit.
        foreach (var (slot, ball) in new[] { Palette.Rubies, Palette.Hall.BannerEightBall, Palette.Hall.BannerBlueBall }.Index())
            Ball(canvas, 210 + slot * 110, 98, 48, "382"[slot..(slot + 1)], ball);
        canvas.Write(title, 320, 226, Lettering.Title.Sized(84), 540);
    });

    /// <summary>A broadcast: a shot drawn on a table, over a caption.</summary>
    public static Sprite Screen(string caption, Color color) => new(768, 432, canvas =>
    {
        canvas.Clear(Palette.Hall.ScreenBezel);
        canvas.Box(14, 14, 740, 404, 6, Brush.Radial(384, 180, 460, color.Darker(0.4f), Palette.NightDark));
        canvas.Box(124, 44, 520, 272, 22, Palette.Hall.ScreenRails);
        canvas.Box(144, 64, 480, 232, 6, Brush.Radial(384, 180, 300, Palette.Cloth.Lighter(0.1f), Palette.ClothShade));
        // The remainder picks the column and the whole division the row: pocket 4 is in column 1
        // and row 1, at (384, 294).
        for (var pocket = 0; pocket < 6; pocket++)
            canvas.Circle(146 + pocket % 3 * 238, 66 + pocket / 3 * 228, 13, Color.Black);
        // The path starts at the white ball, turns at the lower rail and passes through the red
        // ball towards the upper right pocket. Move the balls below along with it; they are drawn
        // later to cover the line.
        canvas.Shape("M220 130 L390 290 L520 168 L616 74", Brush.Line(Color.White.WithAlpha(0.7f), 3));
        Ball(canvas, 220, 130, 14, "", Color.White);
        Ball(canvas, 530, 158, 14, "", Palette.Rubies);
        canvas.Box(14, 340, 740, 62, 0, Brush.Horizontal(14, 754, color.Darker(0.25f), color.Darker(0.7f)));
        canvas.Write(caption, 384, 371, Lettering.Heading.Sized(44), 680);
    });

    private static void Backdrop(SKCanvas canvas, float width, float height, Color color)
    {
        canvas.Box(0, 0, width, height, 0, Brush.Radial(width / 2, height / 2, width * 0.6f, color.Darker(0.3f), color.Darker(0.82f)));
        // Eighteen rays, 20 degrees apart, close the circle. Each is a triangle from the middle,
        // as long as the picture is wide, so it runs past the edges at any angle. Disposing saved
        // at the end of a pass undoes the turn, so the angles do not add up.
        for (var ray = 0; ray < 18; ray++)
        {
            using var saved = canvas.Moved(width / 2, height / 2, ray * 20);
            canvas.Polygon(Color.White.WithAlpha(0.05f), (0, 0), (width, -width * 0.08f), (width, width * 0.08f));
        }
        // The frame goes on last, over the ends of the rays.
        canvas.Box(0, 0, width, height, 0, Brush.Line(Palette.NightDark, 20));
        canvas.Box(18, 18, width - 36, height - 36, 6, Brush.Line(Palette.Coins.Darker(0.2f), 4));
    }

    private static void Ball(SKCanvas canvas, float x, float y, float radius, string number, Color color)
    {
        // The highlight sits up and to the left of the middle. The gradient's 1.5 radii reach
        // about as far as the opposite rim, 1.53 radii away, so the darkest tone falls at the
        // lower right.
        canvas.Circle(x, y, radius,
            Brush.Radial(x - radius * 0.35f, y - radius * 0.4f, radius * 1.5f, color.Lighter(0.45f), color, color.Darker(0.7f)));
        // An empty number leaves a plain ball, without the pale spot, as the broadcast's balls
        // are.
        if (number == "")
            return;
        canvas.Circle(x, y, radius * 0.48f, Palette.Text);
        canvas.Write(number, x, y, new TextStyle(Lettering.ReadingBold, radius * 0.7f, Palette.NightDark));
    }

    private static void Tube(SKCanvas canvas, string path, Color color, float width)
    {
        // The blurred halo, twice as wide, must come first, or it would veil the bright core drawn
        // over it.
        canvas.Shape(path, Brush.Line(color, width * 2).Blurred(width * 1.5f));
        canvas.Shape(path, Brush.Line(color.Lighter(0.6f), width));
    }
}
