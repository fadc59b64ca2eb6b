/*
 * Builds the sounds of boxes, cards and cases by laying short layers on a tape, each at a time in
 * seconds from the start. SoundManager passes these methods to Effect as recipes and names the
 * final loudness there, so the gains here weigh one layer against another. Flip and Land are the
 * shared pieces; where a recipe calls Room, it does so last, after its layers.
 */
namespace Baize.Game;

/// <summary>Prize boxes, their cards and the cue case.</summary>
internal static class BoxSounds
{
    /// <summary>Falls for half a second, then bounces twice.</summary>
    public static void Awarded(Tape tape)
    {
        tape.Glide(0, 0.52, (1400, 500), 0.15, 0.6);
        Land(tape, 0.5, 1);
        Land(tape, 0.95, 0.5);
        Land(tape, 1.4, 0.25);
        tape.Chime(0.52, 0.07, 0.3, 79, 84, 88);
        tape.Room(0.7, 0.15);
    }

    /// <summary>Lands as the box does, half a second into its fall, and knocks once more as it squashes.</summary>
    public static void Drop(Tape tape)
    {
        tape.Whoosh(0, 0.55, (1800, 400), 0.22);
        Land(tape, 0.5, 1);
        Land(tape, 0.72, 0.3);
        tape.Room(0.6, 0.15);
    }

    /// <summary>A key turns through its wards and the latch springs.</summary>
    public static void Unlock(Tape tape)
    {
        for (var i = 0; i < 4; i++)
            tape.Metal(0.06 * i, 1500 + 140 * i, 0.35, 0.04);
        tape.Wood(0.33, 380, 0.9, 0.09);
        tape.Metal(0.34, 1180, 0.7, 0.3);
        tape.Room(0.5, 0.12);
    }

    /// <summary>A hinge creaks in ever faster slips while the lid strains, until it bursts off, as the box does, at 0.95 s.</summary>
    public static void Lid(Tape tape)
    {
        // The gap between slips shrinks from about 0.024 s at the start to 0.007 s near 0.85 s,
        // give or take a tenth. It would reach zero at 1.2 s, so a limit raised that far could
        // keep the loop from ending. Loudness swells to 0.35 halfway and falls back to 0.1.
        for (var time = 0.0; time < 0.85; time += tape.Any(0.9, 1.1) * (0.024 - 0.02 * time))
            tape.Wood(time, 520 + 270 * time, 0.1 + 0.25 * Math.Sin(time * 3.7), 0.025);
        tape.Whoosh(0.55, 0.6, (500, 3200), 0.15);
        tape.Wood(0.95, 240, 0.8, 0.14);
        tape.Room(0.6, 0.15);
    }

    public static void Light(Tape tape)
    {
        foreach (var note in (int[])[60, 67, 72, 76, 79, 86])
        {
            var hertz = Instruments.Hertz(note);
            // Each note is a pair that starts slightly flat and slightly sharp and closes on one
            // pitch: for 1000 Hz, from 997 and 1004.
            tape.Glide(0, 2, (hertz * 0.997, hertz), 0.2, 0.2, -0.6);
            tape.Glide(0, 2, (hertz * 1.004, hertz), 0.2, 0.25, 0.6);
        }
        tape.Chime(0, 0.055, 0.22, 72, 74, 76, 79, 81, 84, 86, 88, 91);
        tape.Sparkle(0.45, 1, 0.12);
        tape.Room(1.3, 0.3);
    }

    public static void Slide(Tape tape) => tape.Whoosh(0, 0.6, (900, 240), 1);

    public static void CardFlies(Tape tape)
    {
        tape.Noise(0, 0.02, (3000, 2500), 0.8, 0.7);
        tape.Whoosh(0, 0.36, (900, 4200), 0.8);
    }

    public static void CardTurns(Tape tape)
    {
        Flip(tape);
        tape.Bell(0.07, 84, 0.4, 0.6);
        tape.Room(0.5, 0.12);
    }

    public static void BonusCardTurns(Tape tape)
    {
        Flip(tape);
        tape.Chime(0.09, 0.08, 0.35, 88, 91);
        tape.Room(0.7, 0.18);
    }

    public static void RareCardTurns(Tape tape)
    {
        Flip(tape);
        tape.Brass(0.07, 0.6, 0.1, 60, 67, 74, 76);
        tape.Chime(0.07, 0.06, 0.35, 79, 84, 88, 91, 96);
        tape.Sparkle(0.3, 0.6, 0.12);
        tape.Room(1.1, 0.22);
    }

    public static void CaseArrives(Tape tape)
    {
        tape.Whoosh(0, 0.55, (300, 1900), 0.45);
        // Lands while the whoosh, which lasts until 0.55 s, is still sounding.
        Land(tape, 0.38, 0.7);
        tape.Room(0.6, 0.15);
    }

    public static void CaseBreaks(Tape tape)
    {
        tape.Thud(0, 0.9);
        // Squaring the index spreads the pieces out as they scatter, at 0, 9, 36, 81, 144 and 225
        // ms, while the gain drops from 0.45 to 0.15.
        for (var i = 0; i < 6; i++)
            tape.Metal(0.009 * i * i, tape.Any(700, 1900), 0.45 - 0.06 * i, 0.2, tape.Any(-0.5, 0.5));
        tape.Chime(0.25, 0.08, 0.35, 76, 79, 84, 91);
        tape.Room(1, 0.2);
    }

    public static void CaseLeaves(Tape tape)
    {
        tape.Metal(0, 980, 0.6, 0.08);
        tape.Whoosh(0.03, 0.9, (1900, 260), 0.7);
    }

    /// <summary>
    /// The second noise starts at 0.065 s, before the first ends at 0.08 s. The callers bring in
    /// their notes at 0.07 or 0.09 s to meet it, so move them together.
    /// </summary>
    private static void Flip(Tape tape)
    {
        tape.Noise(0, 0.08, (1400, 4200), 0.9, 0.5, 0.6);
        tape.Noise(0.065, 0.03, (2400, 1300), 0.6, 1.1);
    }

    /// <summary>
    /// One gain scales all three layers, so a softer bounce keeps its balance: at 0.25 the wood
    /// gets 0.2 and the metal 0.035.
    /// </summary>
    private static void Land(Tape tape, double at, double gain)
    {
        tape.Thud(at, gain);
        tape.Wood(at, 175, gain * 0.8, 0.18);
        tape.Metal(at + 0.015, 1320, gain * 0.14, 0.14);
    }
}
