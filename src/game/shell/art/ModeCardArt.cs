/*
 * Paints the pictures on the mode cards and a picture of two rivals. Card supplies what the three
 * cards share: an outer glow, a rounded clip, a background, a fade to dark at the foot and a neon
 * outline. Between background and fade it calls the card's own picture, which draws in the card's
 * 740 by 850 coordinates, centred on x = 370. Cloth serves two of the pictures and Cup the third;
 * Rivals does without Card.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>The pictures on the three mode cards.</summary>
public static class ModeCardArt
{
    public const float Radius = 52;

    private const float Width = 740;
    private const float Height = 850;

    public static readonly Sprite TrickShots = Card(Palette.Magenta, Palette.StartScreen.TrickShotsSky, canvas =>
    {
        Cloth(canvas, 215);
        canvas.Oval(648, 246, 66, 30, Brush.Vertical(216, 276, Palette.StartScreen.PocketRimLight, Palette.StartScreen.PocketRimShade));
        canvas.Oval(648, 251, 56, 25, Palette.StartScreen.Pockets);
        // The path is stroked twice, wide and soft for the glow, then thin and pale for the core.
        // Both its ends lie under balls 0 and 3, which are painted afterwards, so moving those
        // balls means moving the path.
        const string Swerve = "M215 440C300 200 330 560 500 352";
        canvas.Shape(Swerve, Brush.Soft(Palette.Magenta, 14).Stroke(26));
        canvas.Shape(Swerve, Brush.Line(Palette.Magenta.Lighter(0.8f), 8));
        // Four dots lead from ball 3 to the pocket, fading from full white to 0.4.
        for (var dot = 0; dot < 4; dot++)
            canvas.Circle(578 + dot * 19, 296 - dot * 13, 6, Color.White.WithAlpha(1 - dot * 0.2f));
        StillLife.Ball(canvas, 535, 325, 48, 3, 14);
        StillLife.Ball(canvas, 385, 292, 43, 10, -20);
        StillLife.Ball(canvas, 470, 480, 62, 8, 10);
        StillLife.Ball(canvas, 195, 455, 66, 0);
        StillLife.Cue(canvas, 122, 492, 152);
    });

    public static readonly Sprite Multiplayer = Card(Palette.Cyan, Palette.StartScreen.MultiplayerSky, canvas =>
    {
        Cloth(canvas, 300);
        // Rows run from the back to the front, so that nearer balls overlap those behind.
        int[][] rack = [[11, 2, 13, 6], [9, 8, 3], [5, 12], [1]];
        foreach (var (row, balls) in rack.Index())
        {
            // Nearer rows are larger: 38, 41.5, 45 and 48.5.
            var radius = 38 + row * 3.5f;
            // Subtracting half of the row's length less one centres it on 370: four balls sit at
            // -1.5, -0.5, 0.5 and 1.5 steps. The factor 2.04 leaves a sliver between neighbours.
            // The last argument spreads the balls' turns between -25 and 24 without a random
            // source; ball 8 gets 184 % 50 - 25 = 9.
            foreach (var (i, number) in balls.Index())
                StillLife.Ball(canvas, 370 + (i - (balls.Length - 1) / 2f) * radius * 2.04f, 350 + row * 35, radius, number, number * 23 % 50 - 25);
        }
    });

    public static readonly Sprite Tournaments = Card(Palette.Coins, Palette.StartScreen.TournamentsSky, canvas =>
    {
        // Sixteen steps of 22.5 degrees close the circle. A wedge is about 11 degrees wide, so
        // rays and gaps are nearly equal.
        for (var ray = 0; ray < 16; ray++)
        {
            using (canvas.Moved(370, 280, ray * 22.5f))
                canvas.Shape("M0 0 520 -50V50Z", Brush.Radial(0, 0, 520, Palette.Coins.WithAlpha(0.4f), Palette.Coins.WithAlpha(0)));
        }
        // The fixed seed keeps the confetti the same at each painting. The arguments below are
        // drawn from left to right, so reordering them scatters it differently.
        var luck = new Random(5);
        Color[] paper = [Palette.Cyan, Palette.Magenta, Palette.Coins, Color.White];
        for (var i = 0; i < 46; i++)
        {
            using (canvas.Moved(luck.Next(740), luck.Next(540), luck.Next(180)))
                canvas.Box(0, 0, 10 + luck.Next(12), 8, 2, paper[i % 4].WithAlpha(0.8f));
        }
        Cup(canvas);
    });

    public static readonly Sprite Rivals = new(620, 260, canvas =>
    {
        // The two faces stand 185 either side of x = 310, where the lettering goes.
        foreach (var (x, avatar, color) in new[] { (125, "3", Palette.Cyan), (495, "30", Palette.Magenta) })
        {
            canvas.Circle(x, 130, 108, Brush.Soft(color, 14));
            using (canvas.Inside(SKRect.Create(x - 104, 26, 208, 208), 104))
            {
                canvas.Circle(x, 130, 106, color.Darker(0.5f));
                canvas.Picture(Resources.Sprite("ResultAwatar/" + avatar), x, 130, 208, 208);
            }
            // Drawn after the clip is closed, so the ring keeps its full width and covers the cut
            // edge of the face at 104.
            canvas.Circle(x, 130, 106, Brush.Line(color.Lighter(0.6f), 7));
        }
        canvas.Write("VS", 310, 130, Lettering.Gold.Sized(104));
    })
    { Bleed = 40 };

    private static Sprite Card(Color neon, Color sky, Action<SKCanvas> picture) => new(Width, Height, canvas =>
    {
        var box = SKRect.Create(Width, Height);
        canvas.Box(box, Radius, Brush.Soft(neon.WithAlpha(0.55f), 18));
        using (canvas.Inside(box, Radius))
        {
            canvas.Box(box, 0, Brush.Radial(370, 200, 620, Color.Lerp(sky, neon, 0.3f), sky, Palette.NightDark));
            picture(canvas);
            // Whatever a picture paints low on the card sinks into the dark from 500 down, so
            // pictures need no tidy lower end.
            canvas.Box(0, 500, Width, 350, 0, Brush.Vertical(500, 640, Palette.NightDark.WithAlpha(0), Palette.NightDark));
            // Centred 30 below the card, so the clip leaves only the upper part, as a glow rising
            // from the foot.
            canvas.Oval(370, 880, 420, 130, Brush.Soft(neon.WithAlpha(0.28f), 50));
        }
        canvas.Box(box, Radius, Brush.Vertical(0, Height, neon.Lighter(0.6f), neon, neon.Darker(0.2f)).Stroke(6));
    })
    { Bleed = 56 };

    /// <summary>A table's far rail at the given height, and its cloth from there down.</summary>
    private static void Cloth(SKCanvas canvas, float top)
    {
        // The cloth ends 500 below the rail, at 715 or 800 for the two cards, where Card's fade
        // already hides the edge.
        canvas.Box(0, top, Width, 500, 0,
            Brush.Radial(370, top + 130, 460, Palette.StartScreen.CardClothLight, Palette.Cloth, Palette.ClothShade));
        // Runs 40 past both sides so that the shadow's blurred ends fall outside the card.
        canvas.Box(-40, top + 22, Width + 80, 22, 0, Brush.Soft(Color.Black.WithAlpha(0.5f), 8));
        canvas.Box(0, top + 8, Width, 22, 0, Brush.Vertical(top + 8, top + 30, Palette.Cloth.Lighter(0.1f), Palette.ClothShade));
        var rail = Brush.Vertical(top - 22, top + 10, Palette.StartScreen.CardRailLight, Palette.StartScreen.CardRail,
            Palette.StartScreen.CardRailShade);
        canvas.Box(0, top - 22, Width, 32, 0, rail);
        // Diamonds at 70, 220, 370, 520 and 670, even about the middle.
        for (var x = 70; x < Width; x += 150)
            canvas.Polygon(Palette.StartScreen.CardRailDiamonds, (x - 10, top - 7), (x, top - 12), (x + 10, top - 7), (x, top - 2));
    }

    private static void Cup(SKCanvas canvas)
    {
        using var place = canvas.Moved(370, 110);
        // The five stops pair with the five colours by position, so adding a colour needs a stop
        // as well.
        var gold = Brush.Horizontal(-140, 140, Palette.StartScreen.CupGoldShade, Palette.StartScreen.CupGoldShine, Palette.Coins,
                Palette.StartScreen.CupGoldWarm, Palette.StartScreen.CupGoldFoot)
            .Stops(0, 0.26f, 0.48f, 0.78f, 1);
        // The handles come first, so that the bowl covers where they join it.
        canvas.Shape("M-125 50C-240 10 -235 190 -80 215M125 50C240 10 235 190 80 215",
            Brush.Vertical(30, 220, Palette.StartScreen.CupHandlesLight, Palette.StartScreen.CupHandlesShade).Stroke(22));
        canvas.Shape("M-24 250H24Q18 330 78 352V366H-78V352Q-18 330 -24 250Z", gold);
        canvas.Shape("M-138 14H138C138 150 104 240 28 268H-28C-104 240 -138 150 -138 14Z", gold);
        canvas.Oval(0, 272, 46, 13, gold);
        canvas.Oval(0, 14, 148, 24, gold);
        canvas.Oval(0, 12, 128, 15, Brush.Horizontal(-128, 128, Palette.StartScreen.CupMouthShade, Palette.StartScreen.CupMouthLight));
        canvas.Box(-112, 362, 224, 72, 10,
            Brush.Horizontal(-112, 112, Palette.StartScreen.PlinthEdge, Palette.StartScreen.PlinthLit, Palette.StartScreen.PlinthFarEdge));
        canvas.Box(-64, 380, 128, 34, 5, gold);
        canvas.Circle(0, 136, 64, Brush.Line(Palette.StartScreen.CupRing, 6));
        StillLife.Ball(canvas, 0, 136, 58, 8);
    }
}
