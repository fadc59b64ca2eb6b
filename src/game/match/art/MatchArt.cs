/*
 * Builds the match's sprites from drawing code instead of picture files, except for the smiles,
 * which are loaded as resources. The fields are made once, when the class is first used, and
 * shared by whoever shows them; Smile and RowBall work by number at each call. ClockFrame and
 * Letters hold the drawing that the paired fields have in common, so a change there alters both of
 * a pair.
 */
namespace Baize.Game;

/// <summary>The pictures of the match's panels and shows.</summary>
public static class MatchArt
{
    public static readonly Sprite Clock = ClockFrame(Palette.Go);
    public static readonly Sprite ClockWarning = ClockFrame(Palette.Rubies);
    public static readonly Sprite Plate = Skins.PanelOf(Palette.NightLight.WithAlpha(0.94f), radius: 34, shadow: 12);

    /// <summary>Under a side's plate, so that the room does not show through it while that side waits.</summary>
    public static readonly Sprite Backing = Sprite.Stretchy((canvas, box) => canvas.Box(box, 34, Palette.NightDark), bleed: 2);

    public static readonly Sprite Bubble = Sprite.Stretchy((canvas, box) =>
    {
        // The shadow goes first and reaches 8 below the box; the bleed has to hold it and the
        // tail, which rises 24 above the top edge.
        canvas.Box(box with { Top = 10, Bottom = box.Bottom + 8 }, 40, Brush.Soft(Color.Black.WithAlpha(0.5f), 9));
        // The tail's foot lies 2 inside the box, which is drawn over it and is white at the top,
        // so no seam shows.
        canvas.Polygon(Color.White, (box.MidX - 24, 2), (box.MidX, -24), (box.MidX + 24, 2));
        canvas.Box(box, 40, Brush.Vertical(0, box.Height, Color.White, Palette.Match.BubbleFoot));
    }, bleed: 40);

    public static readonly Sprite WinLetters = Letters("YOU WIN", Lettering.Gold, Palette.Coins);
    public static readonly Sprite LoseLetters =
        Letters("YOU LOSE", Lettering.Gold with { Color = Palette.Match.LossLetters, Foot = Palette.Rubies, Outline = Palette.Match.LossOutline },
            Palette.Rubies);

    public static readonly Sprite Ring = new(200, 200, canvas =>
    {
        canvas.Circle(100, 100, 84, Brush.Soft(Color.White.WithAlpha(0.6f), 5).Stroke(10));
        canvas.Circle(100, 100, 88, Brush.Line(Color.White, 1.5f));
    });

    public static Sprite Smile(int number) => Resources.Sprite($"Smiles/{number}");

    /// <summary>The ball on a side's row; the path ends in its number.</summary>
    public static Sprite? RowBall(string number) =>
        int.TryParse(number, out var ball) ? new Sprite(64, 64, canvas => StillLife.Ball(canvas, 32, 32, 31, ball)) { Bleed = 10 } : null;

    private static Sprite ClockFrame(Color color) => Sprite.Stretchy((canvas, box) =>
    {
        canvas.Box(box, 30, Brush.Soft(color, 7).Stroke(12));
        canvas.Box(box, 30, Brush.Line(color.Lighter(0.25f), 12));
    }, bleed: 30);

    /// <summary>Block capitals with depth, in their own glow.</summary>
    private static Sprite Letters(string text, TextStyle face, Color glow) => new(1600, 560, canvas =>
    {
        // Sets the captured face itself, so a second drawing starts from the changed style; keep
        // these values absolute. A shadow would be repeated under each of the twelve writings.
        face = face.Sized(330) with { OutlineWidth = 0.02f, Shadow = null };
        canvas.Write(text, 800, 280, face.Colored(glow) with { Glow = glow });
        // Ten copies from 292 up to 265, the farthest first so that nearer ones cover it; the
        // factor for Darker falls from 0.73 to 0.43.
        for (var depth = 30; depth > 0; depth -= 3)
            canvas.Write(text, 800, 262 + depth, face.Colored(glow.Darker(0.4f + depth / 90f)) with { Outline = glow.Darker(0.4f + depth / 90f) });
        canvas.Write(text, 800, 262, face);
    });
}
