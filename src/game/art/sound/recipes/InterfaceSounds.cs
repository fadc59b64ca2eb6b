/*
 * Lays out short cues by adding struck notes, glides and rushes of air to the tape it is given,
 * timed in seconds from the cue's start. Where a recipe calls Room, that comes last, because the
 * echo takes in only what is already on the tape. Search instead returns finished samples, which
 * Mastering.Loop makes from a recipe for one bar.
 */
namespace Baize.Game;

/// <summary>Buttons, windows and messages: soft and short, since they are heard all the time.</summary>
internal static class InterfaceSounds
{
    public static void Click(Tape tape)
    {
        tape.Glide(0, 0.05, (760, 480), 1);
        tape.Wood(0, 1570, 0.35, 0.03);
    }

    public static void Tab(Tape tape) => tape.Wood(0, 1050, 1, 0.05);

    public static void Pick(Tape tape)
    {
        tape.Marimba(0, 79, 0.8, 0.2);
        tape.Marimba(0.07, 84, 1);
        tape.Room(0.5, 0.12);
    }

    public static void Play(Tape tape)
    {
        // Click adds no Room, so its knock shares this cue's echo.
        Click(tape);
        tape.Marimba(0, 67, 0.8);
        tape.Marimba(0.06, 72, 0.8);
        tape.Chime(0.12, 0.06, 0.6, 79, 84);
        tape.Whoosh(0, 0.45, (700, 4000), 0.15);
        tape.Room(0.7, 0.15);
    }

    public static void Open(Tape tape)
    {
        tape.Whoosh(0, 0.3, (450, 2600), 0.6);
        tape.Vibes(0.09, 72, 0.4, 0.35);
        tape.Vibes(0.15, 79, 0.4, 0.5);
    }

    public static void Close(Tape tape)
    {
        tape.Whoosh(0, 0.28, (2200, 380), 0.6);
        tape.Vibes(0.05, 74, 0.3, 0.3);
        tape.Vibes(0.12, 67, 0.4, 0.4);
    }

    public static void Equip(Tape tape)
    {
        tape.Wood(0, 620, 1, 0.07);
        tape.Wood(0.06, 830, 0.8, 0.06);
        tape.Chime(0.07, 0.05, 0.35, 81, 88);
    }

    public static void SendMessage(Tape tape)
    {
        tape.Glide(0, 0.12, (420, 1250), 1, 0.25);
        tape.Marimba(0.08, 84, 0.5, 0.2);
    }

    public static void ReceiveMessage(Tape tape)
    {
        tape.Glide(0, 0.06, (500, 900), 0.6, 0.2);
        tape.Vibes(0.03, 81, 0.8, 0.3);
        tape.Vibes(0.14, 76, 0.9, 0.5);
    }

    /// <summary>Faces flick past under a sonar's ping.</summary>
    public static short[] Search() => Mastering.Loop(bars: 2, barSeconds: 1.2, decibels: -12, recipe: static (tape, bar) =>
    {
        int[] figure = [67, 72, 74, 72];
        // Twelve notes 0.1 s apart fill the 1.2 s bar exactly, so the two must change together.
        for (var i = 0; i < 12; i++)
            tape.Marimba(i * 0.1, figure[i % figure.Length], i % 4 == 0 ? 0.5 : 0.3, 0.14);
        // The ping is note 84 on the left in bar 0, then 86 on the right in bar 1.
        tape.Bell(0, 84 + 2 * bar, 0.6, 1.1, bar - 0.5);
        tape.Room(1.2, 0.25);
    });
}
