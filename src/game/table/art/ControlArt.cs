/*
 * Holds the painted sprites for the shot controls: the power slider, the aiming wheel, the spin
 * picker, the round buttons, the hint hands and the markers for placing the cue ball. Each sprite
 * pairs a size with a painter that draws in that size's coordinates, y downward, from the back
 * layer to the front. Housing and Round supply the shared bodies, and PaintHand serves both hands.
 * Shadows and halos spill over the picture's edge, and the sprites that have them set Bleed to
 * leave room, so a larger blur or offset may need a larger Bleed.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>The pictures of the table's controls. They are painted at a hundred units to one of the controls' cameras.</summary>
public static class ControlArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so standing first makes this ready for
    /// any painter below.
    /// </summary>
    private static readonly Color Shadow = Color.Black.WithAlpha(0.55f);

    public static readonly Sprite SliderTrack = Housing(76, 450);
    public static readonly Sprite WheelHousing = Housing(76, 330);

    /// <summary>The scale that the slider's cue uncovers: wider and hotter the deeper the pull.</summary>
    public static readonly Sprite PowerScale = new(52, 304, canvas =>
    {
        // The gradient spans the whole scale and not a single bar, so a bar takes its colour from
        // its height: the first is green, the last ruby.
        var heat = Brush.Vertical(0, 304, Palette.Go, Palette.Controls.PowerWarm, Palette.Controls.PowerHot, Palette.Rubies);
        for (var bar = 0; bar < 19; bar++)
        {
            // Grows from 26 at bar 0 to 52 at bar 18, the full picture width. The last bar ends at
            // 18 * 16 + 2 + 12 = 302, just inside 304. Changing the number of bars means changing
            // the 18 and the step too.
            var width = 26 + bar * 26f / 18;
            canvas.Box(26 - width / 2, bar * 16 + 2, width, 12, 4, heat.Blurred(4).Faded(0.5f));
            canvas.Box(26 - width / 2, bar * 16 + 2, width, 12, 4, heat);
        }
    })
    { Bleed = 12 };

    public static readonly Sprite WheelRibs = new(54, 160, canvas =>
    {
        var (edge, middle) = (Palette.Controls.WheelRibsEdge, Palette.Controls.WheelRibsMiddle);
        // Reaches one unit past both ends, so the strip is fully covered up to its edges.
        canvas.Box(0, -1, 54, 162, 0, Brush.Horizontal(0, 54, edge, middle, edge));
        // Sixteen ribs at a step of 10 fill the 160 exactly, and every fourth is long. Strips laid
        // end to end therefore carry on without a seam: the last rib is at 155 and the next
        // strip's first, a long one, falls at 165.
        for (var rib = 0; rib < 16; rib++)
        {
            var (y, inset) = (rib * 10 + 5, rib % 4 == 0 ? 5 : 13);
            canvas.Line(inset, y - 1, 54 - inset, y - 1, 3, Palette.NightDark.WithAlpha(0.8f));
            canvas.Line(inset, y + 1.5f, 54 - inset, y + 1.5f, 1.5f, Color.White.WithAlpha(rib % 4 == 0 ? 0.9f : 0.5f));
        }
    });

    /// <summary>Darkens the strip's ends, so that it reads as a drum.</summary>
    public static readonly Sprite WheelShade = new(76, 330, canvas =>
    {
        // The clear colour is the dark one at zero alpha, so the fade changes its strength and not
        // its hue.
        var (dark, clear) = (Palette.NightDark, Palette.NightDark.WithAlpha(0));
        // Matches WheelHousing in size and lies one unit inside its slot, which starts at 9. The
        // faint white in the middle falls on the centre line at 165.
        canvas.Box(10, 10, 56, 310, 24, Brush.Vertical(10, 320, dark, clear, Color.White.WithAlpha(0.14f), clear, dark));
        canvas.Line(8, 165, 68, 165, 5, Brush.Soft(Palette.Cyan, 3));
        canvas.Line(8, 165, 68, 165, 1.6f, Palette.Cyan.Lighter(0.6f));
        canvas.Shape("M1 157 L12 165 L1 173 Z M75 157 L64 165 L75 173 Z", Palette.Cyan);
    });

    public static readonly Sprite CueBall = new(400, 400, canvas =>
    {
        canvas.Circle(200, 216, 198, Brush.Soft(Shadow, 16));
        var resin = Brush.Radial(150, 130, 300,
            Color.White, Palette.Controls.CueBallResin, Palette.Controls.CueBallShade, Palette.Controls.CueBallRim);
        canvas.Circle(200, 200, 200, resin.Stops(0, 0.4f, 0.75f, 1));
        // Cloth colour thrown up from below: the centre lies under the ball and the radius ends at
        // 470 - 190 = 280, so the upper part stays untinted.
        canvas.Circle(200, 200, 200, Brush.Radial(200, 470, 190, Palette.Cloth.WithAlpha(0.5f), Palette.Cloth.WithAlpha(0)));
        var etched = Palette.NightLight.WithAlpha(0.2f);
        canvas.Circle(200, 200, 75, Brush.Line(etched, 2));
        canvas.Circle(200, 200, 150, Brush.Line(etched, 2));
        canvas.Shape("M200 36 V364 M36 200 H364", Brush.Line(etched, 2));
        // The shift and turn last until the painter returns, so anything drawn after this line
        // would be turned as well.
        using var turned = canvas.Moved(122, 92, -36);
        canvas.Oval(0, 0, 52, 26, Brush.Soft(Color.White, 8));
    })
    { Bleed = 66 };

    public static readonly Sprite SpinDot = new(60, 60, canvas =>
    {
        canvas.Circle(30, 30, 28, Brush.Soft(Palette.Rubies.WithAlpha(0.6f), 5));
        canvas.Circle(30, 30, 26, Brush.Radial(23, 21, 38, Palette.Rubies.Lighter(0.45f), Palette.Rubies, Palette.Rubies.Darker(0.4f)));
        canvas.Circle(30, 30, 26, Brush.Line(Color.White.WithAlpha(0.85f), 2.5f));
    })
    { Bleed = 16 };

    public static readonly Sprite BallSocket = Round(Palette.NightLight, _ => { });
    public static readonly Sprite View2D = Round(Palette.Plain, canvas => canvas.Write("2D", 50, 50, Lettering.Button.Sized(42)));
    public static readonly Sprite View3D = Round(Palette.Plain, canvas => canvas.Write("3D", 50, 50, Lettering.Button.Sized(42)));

    public static readonly Sprite Overview = Round(Palette.Plain, canvas =>
    {
        canvas.Shape("M39 29 H61 L69 52 H31 Z", Palette.Cloth.Lighter(0.2f));
        // Repeats the filled outline of the table top as a stroke and adds the curved arrow, so
        // both paths must change together.
        canvas.Shape("M39 29 H61 L69 52 H31 Z M22 52 Q16 68 54 69 M47 61 L55 69 L47 77 M78 52 Q82 62 67 67", Brush.Line(Color.White, 4.5f));
    });

    public static readonly Sprite Reset = Round(Palette.Plain, canvas =>
        canvas.Shape("M31 40 A21 21 0 1 1 31 60 M28 26 L30 41 L45 39", Brush.Line(Color.White, 7)));

    public static readonly Sprite Confirm = Round(Palette.Go, canvas => canvas.Shape("M29 52 L44 66 L72 36", Brush.Line(Color.White, 9)));

    public static readonly Sprite Chevron = new(40, 26, canvas => canvas.Shape("M5 5 L20 20 L35 5", Brush.Line(Color.White, 7)));

    /// <summary>A pointing hand whose fingertip is the picture's centre.</summary>
    public static readonly Sprite Hand = new(200, 240, PaintHand);

    /// <summary>The hand mirrored, so it reaches in from the left to a control on the right edge and stays on screen.</summary>
    public static readonly Sprite HandFromLeft = new(200, 240, canvas =>
    {
        using var mirrored = new SKAutoCanvasRestore(canvas);
        // Mirrors about the picture's centre, x becoming 200 - x, so the fingertip at 100 stays
        // put and both hands can be placed alike.
        canvas.Scale(-1, 1, 100, 120);
        PaintHand(canvas);
    });

    private static void PaintHand(SKCanvas canvas)
    {
        const string Glove = "M-10 4 A10 10 0 0 1 10 4 V34 A9 9 0 0 1 28 38 A9 9 0 0 1 45 43 A8 8 0 0 1 61 48 V74 Q61 90 52 102 H6 "
            + "Q-8 88 -32 60 A9 9 0 0 1 -19 49 L-10 58 Z";
        canvas.Circle(100, 120, 22, Brush.Line(Palette.Cyan, 6).Blurred(4));
        canvas.Circle(100, 120, 22, Brush.Line(Color.White, 2.5f));
        // The glove is drawn around its fingertip at the origin, which this moves to the centre,
        // tilted and slightly shrunk. The touch ring comes before it and so stays unturned and
        // beneath the hand.
        using var turned = canvas.Moved(100, 120, -20, 0.9f);
        canvas.Shape(Glove, Brush.Soft(Shadow, 6));
        canvas.Shape(Glove, Brush.Linear(-10, 0, 60, 100, Color.White, Palette.Controls.GloveShade));
        // The finger creases are open lines, added for the stroke alone so that they play no part
        // in the fill.
        canvas.Shape(Glove + " M10 34 V52 M28 38 V54 M45 43 V56", Brush.Line(Palette.Night, 3));
        canvas.Box(2, 100, 54, 15, 5, Palette.Cyan);
    }

    public static readonly Sprite Ring = new(100, 100, canvas => canvas.Circle(50, 50, 44, Brush.Line(Color.White, 7)));
    public static readonly Sprite Disc = new(100, 100, canvas => canvas.Circle(50, 50, 48, Color.White));

    /// <summary>Four arrows round a cue ball that may be moved.</summary>
    public static readonly Sprite CarryArrows = new(200, 200, canvas =>
    {
        canvas.Circle(100, 100, 52, Brush.Line(Palette.Cyan, 8).Blurred(5));
        canvas.Circle(100, 100, 52, Brush.Line(Color.White, 3));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Disposed at the end of each pass, so the turns don't add up: the arrows stand at 0,
            // 90, 180 and 270 degrees.
            using var turned = canvas.Moved(100, 100, quarter * 90);
            canvas.Shape("M0 -94 L20 -66 H-20 Z", Brush.Soft(Palette.Cyan, 3));
            canvas.Shape("M0 -92 L17 -68 H-17 Z", Color.White);
        }
    });

    public static readonly Sprite BreakArea = new(215, 426, canvas =>
    {
        canvas.Box(4, 4, 207, 418, 12, Brush.Horizontal(0, 215, Color.White.WithAlpha(0.05f), Palette.Cyan.WithAlpha(0.22f)));
        canvas.Box(4, 4, 207, 418, 12, Brush.Line(Color.White.WithAlpha(0.6f), 1.6f));
    });

    private static Sprite Housing(float width, float height) => new(width, height, canvas =>
    {
        canvas.Box(0, 6, width, height, 34, Brush.Soft(Shadow, 9));
        canvas.Box(0, 0, width, height, 34, Brush.Linear(0, 0, width, height, Palette.NightLight.Lighter(0.12f), Palette.Night));
        // A stroke 2 wide on a box inset by 1 keeps the rim inside the body, and the radius drops
        // from 34 to 33 to stay parallel with it.
        canvas.Box(1, 1, width - 2, height - 2, 33,
            Brush.Vertical(0, height, Palette.Controls.HousingSteel, Palette.Edge, Palette.NightLight).Stroke(2));
        canvas.Box(9, 9, width - 18, height - 18, 26, Brush.Horizontal(0, width, Color.Black, Palette.NightDark, Color.Black));
    })
    { Bleed = 34 };

    private static Sprite Round(Color color, Action<SKCanvas> icon) => new(100, 100, canvas =>
    {
        canvas.Circle(50, 56, 49, Brush.Soft(Shadow, 6));
        // The darker disc sits 3 lower than the face, and the strip left showing gives the button
        // its thickness.
        canvas.Circle(50, 53, 48, color.Darker(0.55f));
        canvas.Circle(50, 50, 48, Brush.Vertical(2, 98, color.Lighter(0.18f), color.Darker(0.35f)));
        canvas.Circle(50, 50, 47, Brush.Vertical(2, 98, color.Lighter(0.7f), color.WithAlpha(0.3f)).Stroke(2));
        // Drawn last, on top of the face, in the same 100 by 100 space, so an icon is centred on
        // 50, 50.
        icon(canvas);
    })
    { Bleed = 26 };
}
