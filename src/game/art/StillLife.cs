/*
 * Paints a ball or a cue in layers from back to front, so the order of the calls is the picture.
 * Both methods first move the canvas to the given point and draw in local units from there. The
 * moves and the clip last only as long as their using scopes.
 */
using SkiaSharp;

namespace Baize.Game;

/// <summary>Balls and a cue as the start screen's pictures paint them.</summary>
internal static class StillLife
{
    private static readonly int[] Resins = [0x15161E, 0xF6BC18, 0x1C52D4, 0xE0262E, 0x6A30B0, 0xF5741A, 0x128A48, 0x8E1F2A];

    /// <summary>Ball 0 is the cue ball.</summary>
    public static void Ball(SKCanvas canvas, float x, float y, float radius, int number, float tilt = 0)
    {
        using var place = canvas.Moved(x, y, scale: radius / 100);
        // Ball 9 shares index 1 with ball 1, and so on up to 15 with 7; ball 8 takes index 0.
        var (ivory, resin) = (Palette.StartScreen.BallIvory, Color.Hex(Resins[number % 8]));
        canvas.Oval(14, 84, 92, 34, Brush.Soft(Color.Black.WithAlpha(0.55f), 14));
        using var round = canvas.Inside(new SKRect(-100, -100, 100, 100), 100);
        // One unit wider than the clip, so the clip alone cuts the ball's edge.
        canvas.Circle(0, 0, 101, number is 0 or > 8 ? ivory : resin);
        using (canvas.Moved(-6, -6, tilt))
        {
            if (number > 8)
                canvas.Shape("M-120 -48Q0 -76 120 -48V48Q0 76 -120 48Z", resin);
            canvas.Circle(0, 0, number > 0 ? 45 : 9, number > 0 ? ivory : Palette.Rubies);
            if (number > 0)
                canvas.Write(number.ToString(), 0, 0, Lettering.Name.Sized(62).Colored(Palette.NightDark));
        }
        var shade = Palette.NightDark;
        // Painted once the tilt has ended, so the light falls from the same side at any tilt. The
        // radius of 146 just passes the far edge, 44 + 100 from this centre.
        canvas.Circle(0, 0, 101, Brush.Radial(-28, -34, 146, shade.WithAlpha(0), shade.WithAlpha(0.1f), shade.WithAlpha(0.85f)).Stops(0, 0.55f, 1));
        canvas.Oval(20, 108, 80, 26, Brush.Soft(Palette.Cloth.Lighter(0.2f).WithAlpha(0.6f), 10));
        using (canvas.Moved(-42, -60, -34))
            canvas.Oval(0, 0, 27, 13, Brush.Soft(Color.White.WithAlpha(0.92f), 3));
    }

    /// <summary>A cue with its tip at the point, lying away from it at an angle.</summary>
    public static void Cue(SKCanvas canvas, float x, float y, float degrees)
    {
        using var place = canvas.Moved(x, y, degrees);
        canvas.Shape("M10 22 800 40V78L10 38Z", Brush.Soft(Color.Black.WithAlpha(0.45f), 9));
        canvas.Shape("M0 -9 800 -21V21L0 9Z",
            Brush.Vertical(-16, 16, Palette.StartScreen.CueMapleLight, Palette.StartScreen.CueMaple, Palette.StartScreen.CueMapleShade));
        canvas.Box(0, -9, 30, 18, 0, Brush.Vertical(-9, 9, Color.White, Palette.StartScreen.FerruleShade));
        canvas.Box(-9, -9, 11, 18, 4, Palette.StartScreen.CueTip);
    }
}
