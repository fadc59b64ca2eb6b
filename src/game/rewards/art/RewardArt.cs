/*
 * Draws the pictures of the prize windows in code, each as a sprite with its own painter, for a
 * fixed canvas or a box that stretches. Stages, card back, badge, video icon and lock blocks are
 * static and shared, and Plate caches one sprite per colour. CueHalves and Heap build a new sprite
 * on each call, so a caller that wants to reuse one must hold it. A cue's set number picks both
 * its colour and its block.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Baize.Game;

/// <summary>The stages, plates, lock blocks and badge of the prize windows.</summary>
public static class RewardArt
{
    public static readonly Sprite BlueStage = Stage(Palette.Rewards.BlueStage);
    public static readonly Sprite PurpleStage = Stage(Palette.Rewards.PurpleStage);
    /// <summary>
    /// The painter reaches Plates, which is initialised further down, so it must not run before the
    /// static fields are all set.
    /// </summary>
    public static readonly Sprite CardBack = Sprite.Stretchy(PaintCardBack, 60);
    public static readonly Sprite Badge = new(560, 560, PaintBadge) { Bleed = 60 };

    public static readonly Sprite VideoIcon = new(300, 300, canvas =>
    {
        canvas.Box(20, 64, 260, 190, 40, Brush.Soft(Color.Black.WithAlpha(0.5f), 10));
        canvas.Box(20, 54, 260, 190, 40, Brush.Vertical(54, 244, Color.White, Palette.Rewards.VideoFrameFoot));
        canvas.Box(36, 70, 228, 158, 28, Brush.Vertical(70, 228, Palette.Magenta, Palette.Rewards.PremiumCues.Darker(0.3f)));
        canvas.Shape("M124 106 L196 149 L124 192 Z", Color.White);
    });

    /// <summary>Premium cues, then the three collection sets.</summary>
    private static readonly Color[] SetColors =
        [Palette.Rewards.PremiumCues, Color.Hex(0x2FA8E0), Color.Hex(0x27B873), Color.Hex(0xF0902B)];
    /// <summary>
    /// One block per entry of SetColors, in the same order. Static fields initialise from top to
    /// bottom, so this must stay below SetColors.
    /// </summary>
    private static readonly Sprite[] Blocks = [.. SetColors.Select(BlockIn)];
    // Painters ask for these while large pictures are painted on several threads.
    private static readonly ConcurrentDictionary<Color, Sprite> Plates = [];

    /// <summary>
    /// Standart and Tourney cues have one colour each; other kinds are looked up by set, which must
    /// be 0 to 3.
    /// </summary>
    public static Color ColorOf(int cue) => ConstanceCue.KindOf(cue) switch
    {
        eTypeCue.Standart => Palette.Plain,
        eTypeCue.Tourney => Palette.Rubies,
        _ => SetColors[ConstanceCue.SetOf(cue)],
    };

    /// <summary>
    /// The kind is not checked here, so the cue's set must be 0 to 3 or the index throws.
    /// </summary>
    public static Sprite Block(int cue) => Blocks[ConstanceCue.SetOf(cue)];

    /// <summary>A dark panel lit from within, and edged, in one colour.</summary>
    public static Sprite Plate(Color color) => Plates.GetOrAdd(color, _ => Sprite.Stretchy(
        (canvas, box) =>
        {
            canvas.Box(box.Left, box.Top + 14, box.Width, box.Height, 36, Brush.Soft(Color.Black.WithAlpha(0.55f), 14));
            canvas.Box(box, 36, Brush.Vertical(box.Top, box.Bottom, Palette.NightLight, Palette.NightDark));
            // The glow follows the longer side: a 400 by 600 box gives a reach of 360, centred 228
            // below its top.
            var reach = Math.Max(box.Width, box.Height) * 0.6f;
            canvas.Box(box, 36, Brush.Radial(box.MidX, box.Top + box.Height * 0.38f, reach, color.WithAlpha(0.5f), color.WithAlpha(0)));
            canvas.Box(box, 36, Brush.Vertical(box.Top, box.Bottom, color.Lighter(0.45f), color.Darker(0.35f)).Stroke(5));
        },
        60));

    /// <summary>A cue unscrewed, its butt across its shaft, to fit a card.</summary>
    public static Sprite CueHalves(int cue) => new(400, 400, canvas =>
    {
        // The picture is 1600 wide and the clip 920. Centred at -450 it shows its right part, from
        // -460 to 350; centred at 350 it shows its left part, from -450 to 460.
        foreach (var (angle, middle) in new[] { (-130, -450), (-50, 350) })
        {
            using var turned = canvas.Moved(200, 200, angle, 0.62f);
            canvas.Box(-400, -10, 800, 50, 20, Brush.Soft(Color.Black.WithAlpha(0.35f), 14));
            // Clipped after the shadow, which may spill over, and before the scaling, which would
            // otherwise stretch the clip too.
            canvas.ClipRect(new SKRect(-460, -80, 460, 80));
            canvas.Scale(1, 1.3f);
            canvas.Picture(ConstanceCue.Picture(cue)!, middle, 0, 1600, 80);
        }
    })
    {
        Bleed = 50,
    };

    /// <summary>A mound of one icon, in so many rows.</summary>
    public static Sprite Heap(Sprite icon, int rows) => new(400, 400, canvas =>
    {
        var size = 560f / (rows + 1.3f);
        // Seeded by the row count, so a heap gets the same tilts each time it is painted.
        var luck = new Random(rows);
        // Centres the rows on 200. With 3 rows the size is about 130 and the rows lie at about
        // 145, 200 and 255.
        var top = 200 - (rows - 1) * size * 0.21f;
        canvas.Oval(200, 400 - top + size * 0.42f, 170, 20, Brush.Soft(Color.Black.WithAlpha(0.5f), 12));
        for (var row = 0; row < rows; row++)
        {
            // Row 0 has one icon and each later row one more, so 3 rows make 6. Lower rows are
            // painted over the ones above.
            for (var i = 0; i <= row; i++)
            {
                using var placed = canvas.Moved(200 + (i - row / 2f) * size * 0.6f, top + row * size * 0.42f, luck.Next(-22, 22));
                canvas.Picture(icon, 0, 0, size, size);
            }
        }
    })
    {
        Bleed = 40,
    };

    private static Sprite Stage(Color light) => Sprite.Stretchy(
        (canvas, box) =>
        {
            var (x, floor) = (box.MidX, box.MidY + 400);
            canvas.Box(box, 0, Brush.Radial(x, box.MidY, box.Width * 0.6f, light.Darker(0.35f), Palette.Night, Palette.NightDark));
            // The fixed seed puts the lamps in the same places on every repaint. Each lamp draws
            // opacity, x, y and radius in that order, so reordering the calls changes the whole
            // picture.
            var luck = new Random(3);
            for (var i = 0; i < 70; i++)
            {
                var lamp = (i % 3 == 0 ? Palette.Magenta : Palette.Cyan).WithAlpha(0.04f + luck.NextSingle() * 0.12f);
                canvas.Circle(luck.NextSingle() * box.Width, luck.NextSingle() * (floor - 150), luck.Next(8, 52), Brush.Soft(lamp, 5));
            }
            var beam = Brush.Vertical(0, floor, Color.White.WithAlpha(0.13f), Color.White.WithAlpha(0.01f)).Blurred(30);
            // Starts 60 above the canvas so that the blurred top edge stays out of sight, and
            // widens from 320 to 1520 at the floor.
            canvas.Polygon(beam, (x - 160, -60), (x + 160, -60), (x + 760, floor), (x - 760, floor));
            canvas.Oval(x, floor + 90, 1150, 190, Brush.Soft(light.WithAlpha(0.3f), 50));
            canvas.Oval(x, floor + 50, 900, 120, Brush.Soft(Palette.NightDark.WithAlpha(0.55f), 24));
        },
        opaque: true);

    private static void PaintCardBack(SKCanvas canvas, SKRect box)
    {
        Plate(Palette.Plain).Paint(canvas, new Vector2(box.Width, box.Height));
        var inner = SKRect.Inflate(box, -26, -26);
        using (canvas.Inside(inner, 20))
        {
            // Starts one height to the left so that the slanted lines also fill the left side: a
            // 300 by 400 box runs x from -400 to 272. The clip trims the lattice to the inner
            // frame.
            for (var x = -box.Height; x < box.Width; x += 56)
            {
                canvas.Line(x, 0, x + box.Height, box.Height, 2, Palette.Edge.WithAlpha(0.3f));
                canvas.Line(x, box.Height, x + box.Height, 0, 2, Palette.Edge.WithAlpha(0.3f));
            }
        }
        canvas.Box(inner, 20, Brush.Line(Palette.Coins, 4));
        canvas.Circle(box.MidX, box.MidY, 122, Brush.Soft(Palette.Cyan, 16));
        canvas.Circle(box.MidX, box.MidY, 116, Brush.Radial(box.MidX - 40, box.MidY - 50, 170, Palette.Rewards.CardBackSheen, Color.Black));
        canvas.Circle(box.MidX, box.MidY, 60, Palette.Text);
        canvas.Write("?", box.MidX, box.MidY, new TextStyle(Lettering.ReadingBold, 96, Palette.NightDark));
    }

    private static void PaintBadge(SKCanvas canvas)
    {
        // Radii alternate between 270 and 228 every 11.25 degrees, giving 16 spikes. Point 0 is at
        // (280, 550), the bottom, so the star spans 10 to 550, as its gradient does.
        var points =
            from i in Enumerable.Range(0, 32)
            let reach = i % 2 == 0 ? 270 : 228
            select (280 + reach * float.SinPi(i / 16f), 280 + reach * float.CosPi(i / 16f));
        canvas.Circle(280, 280, 250, Brush.Soft(Palette.Coins.WithAlpha(0.7f), 22));
        canvas.Polygon(Brush.Vertical(10, 550, Palette.Rewards.BadgeStarShine, Palette.Coins, Palette.Rewards.BadgeStarFoot), points);
        canvas.Circle(280, 280, 206, Brush.Vertical(74, 486, Palette.Rewards.BadgeRimShade, Palette.Rewards.BadgeRimShine));
        canvas.Circle(280, 280, 190, Brush.Radial(280, 190, 300, Palette.Rewards.BadgeFace, Palette.Night));
        canvas.Circle(280, 280, 172, Brush.Line(Palette.Experience.WithAlpha(0.7f), 4));
        canvas.Write("LEVEL", 280, 166, Lettering.Caption.Sized(46).Colored(Palette.Experience));
    }

    private static Sprite BlockIn(Color color) => Sprite.Stretchy((canvas, box) =>
    {
        var (x, y) = (box.MidX, box.MidY);
        canvas.Box(box, 16, Brush.Vertical(box.Top, box.Bottom, color.WithAlpha(0.55f), color.Darker(0.6f).WithAlpha(0.7f)));
        canvas.Box(SKRect.Inflate(box, -2, -2), 16, Brush.Vertical(box.Top, box.Bottom, color.Lighter(0.6f), color).Stroke(4));
        canvas.Circle(x, y, 38, Palette.NightDark.WithAlpha(0.8f));
        // The outline reaches down to y + 12 and is painted first, so the solid body, which starts
        // at y - 5, covers its lower end.
        canvas.Box(x - 11, y - 22, 22, 34, 11, Brush.Line(Palette.Text, 5));
        canvas.Box(x - 18, y - 5, 36, 27, 5, Palette.Text);
    });
}
