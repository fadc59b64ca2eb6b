/*
 * Scores the fanfares and laments of play on a tape, timing each part in seconds from the start.
 * Most parts take note numbers, but Horn and Glide take hertz, hence the calls to
 * Instruments.Hertz. Every public recipe finishes with Room, either its own or the one in Finale,
 * since only sound already on the tape gets the echo.
 */
namespace Baize.Game;

/// <summary>Praise, stars, winning and losing.</summary>
internal static class Jingles
{
    /// <summary>
    /// C, E and G, one for each star; an index or a count beyond three stars throws.
    /// </summary>
    private static readonly int[] StarNotes = [84, 88, 91];

    public static void Combo(Tape tape)
    {
        tape.Marimba(0, 72, 0.8);
        tape.Marimba(0.08, 76, 0.8);
        tape.Brass(0.16, 0.3, 0.15, 60, 67, 76);
        tape.Chime(0.16, 0.08, 0.6, 79, 84);
        tape.Room(0.9, 0.2);
    }

    public static void Amazing(Tape tape)
    {
        tape.Chime(0, 0.05, 0.45, 72, 76, 79, 81, 84, 88);
        tape.Brass(0.25, 0.65, 0.17, 60, 67, 72, 76);
        tape.Sparkle(0.3, 0.6, 0.16);
        tape.Room(1.1, 0.22);
    }

    public static void TrickShot(Tape tape)
    {
        tape.Glide(0, 0.2, (400, 1570), 0.4, 0.7);
        tape.Brass(0.16, 0.12, 0.2, 62, 67, 71);
        tape.Brass(0.32, 0.5, 0.2, 64, 69, 74, 79);
        tape.Thud(0.32, 0.6);
        tape.Cymbal(0.32, 0.1, 0.9);
        tape.Bell(0.32, 91, 0.35);
        tape.Room(1, 0.2);
    }

    public static void Foul(Tape tape)
    {
        tape.Horn(0, 0.15, 1, 0, _ => 196, _ => 0.62);
        // Sags from 147 to about 135 hertz in its 0.34 s, and dulls as it goes.
        tape.Horn(0.17, 0.34, 1, 0, time => 147 - 35 * time, time => 0.66 - 0.6 * time);
        tape.Room(0.4, 0.1);
    }

    public static void Shatter(Tape tape)
    {
        tape.Thud(0, 0.6, 0.12);
        tape.Noise(0, 0.14, (5000, 3000), 0.7, 0.7);
        // The gaps widen with time, so the shards thin out. The loop has to end before 0.67 s,
        // where 1 - 1.5 * time would turn the gain negative.
        for (var time = 0.0; time < 0.55; time += tape.Any(0.004, 0.02) + time * 0.15)
            tape.Metal(time, tape.Any(1900, 5200), 0.35 * (1 - 1.5 * time), tape.Any(0.06, 0.2), tape.Any(-0.7, 0.7));
        tape.Room(0.6, 0.15);
    }

    /// <summary>Each star rings higher and richer than the one before.</summary>
    public static void Star(Tape tape, int index)
    {
        var note = StarNotes[index];
        // Rises an octave and a fifth into the star's own note, from 65 to 84 for the first star.
        tape.Glide(0, 0.1, (Instruments.Hertz(note - 19), Instruments.Hertz(note)), 0.3, 0.6);
        tape.Bell(0.07, note, 1, 1.2);
        tape.Vibes(0.07, note - 12, 0.6, 1);
        // With no gap, both bells ring at once, on the last star only.
        if (index == StarNotes.Length - 1)
            tape.Chime(0.19, 0, 0.4, 84, 96);
        tape.Sparkle(0.12, 0.25 + 0.2 * index, 0.17);
        tape.Room(1.1, 0.2);
    }

    public static void StarsPopUp(Tape tape, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A lone star sounds at once; three come at 0.2, 0.5 and 0.8 s, moving from left to
            // right.
            var at = count == 1 ? 0 : 0.2 + 0.3 * i;
            tape.Marimba(at, StarNotes[i] - 12, 0.7, 0.2);
            tape.Bell(at, StarNotes[i], 0.7, 0.6, 0.3 * (i - 1));
        }
        tape.Room(0.7, 0.15);
    }

    public static void LevelCleared(Tape tape)
    {
        tape.Chime(0, 0.07, 0.4, 67, 72, 76, 79);
        tape.Brass(0.28, 0.17, 0.17, 57, 65, 69, 72);
        tape.Brass(0.48, 0.17, 0.17, 59, 67, 71, 74);
        Finale(tape, 0.68, 0.9);
    }

    public static void MatchWon(Tape tape)
    {
        for (var i = 0; i < 3; i++)
            tape.Brass(0.12 * i, 0.1, 0.2, 55, 64, 67);
        tape.Brass(0.36, 0.33, 0.2, 60, 67, 72);
        tape.Thud(0.36, 0.6);
        tape.Brass(0.72, 0.22, 0.18, 53, 65, 69, 72);
        tape.Brass(0.96, 0.22, 0.18, 55, 67, 71, 74);
        // Goes before Finale, whose Room would otherwise miss the clapping. It lasts until 3.5 s,
        // a second longer than the closing chord.
        Applause(tape, 1.1, 2.4);
        Finale(tape, 1.2, 1.3);
    }

    /// <summary>Wah, wah, wah, waaah: a muted trombone sinks by semitones.</summary>
    public static void MatchLost(Tape tape)
    {
        for (var i = 0; i < 3; i++)
        {
            var hertz = Instruments.Hertz(58 - i);
            // The sine makes nearly half a turn in 0.35 s, opening the tone to 0.77 and closing it
            // again: one wah.
            tape.Horn(0.38 * i, 0.35, 1, 0, time => hertz * (1.01 - 0.06 * time), time => 0.35 + 0.42 * Math.Sin(time * 8));
        }
        // Begins at 3 * 0.38 s, in step with the three before, and sinks about 0.7 of a semitone
        // as it wavers.
        tape.Horn(1.14, 1.1, 1, 0,
            time => Instruments.Hertz(55 - 0.6 * time * time + 0.25 * Math.Sin(time * 36)),
            time => 0.35 + Math.Min(1, time * 8) * (0.34 - 0.2 * time + 0.09 * Math.Sin(time * 36)));
        tape.Room(0.8, 0.15);
    }

    public static void WinnerNamed(Tape tape)
    {
        tape.Thud(0, 0.7);
        tape.Brass(0, 0.25, 0.14, 55, 62, 67);
        tape.Chime(0, 0.09, 0.5, 79, 86);
        tape.Room(0.9, 0.2);
    }

    public static void WinnerGrows(Tape tape)
    {
        tape.Cymbal(0, 0.08, 1, 0.35);
        tape.Chime(0, 0.07, 0.4, 72, 76, 79, 84, 88);
        tape.Brass(0.28, 0.6, 0.14, 60, 67, 72);
        tape.Room(1, 0.2);
    }

    /// <summary>Climbs for as long as the marker takes to reach the next stage.</summary>
    public static void NextStage(Tape tape)
    {
        // A power below 1 puts the widest gaps first: about 0.27 s after the first note, but 0.13
        // s between the last and the chime.
        for (var i = 0; i < 12; i++)
            tape.Marimba(1.95 * Math.Pow(i / 12.0, 0.8), Instruments.Scale(i), 0.3 + 0.03 * i);
        tape.Chime(1.95, 0.02, 0.4, 79, 84, 88);
        tape.Sparkle(2, 0.4, 0.12);
        tape.Room(0.9, 0.2);
    }

    public static void OpponentFound(Tape tape)
    {
        tape.Wood(0, 520, 0.8, 0.08);
        tape.Chime(0.02, 0.11, 0.7, 79, 84, 91);
        tape.Room(0.9, 0.2);
    }

    /// <summary>
    /// Adds the Room itself, so callers put their other parts on the tape first and call this last.
    /// </summary>
    private static void Finale(Tape tape, double at, double seconds)
    {
        tape.Brass(at, seconds, 0.18, 48, 60, 67, 72, 76);
        tape.Thud(at, 0.8, 0.4);
        tape.Cymbal(at, 0.13, 1.5);
        tape.Bell(at, 84, 0.4, 1.4);
        tape.Sparkle(at, seconds, 0.13);
        tape.Room(1.2, 0.22);
    }

    private static void Applause(Tape tape, double at, double seconds)
    {
        for (var time = 0.0; time < seconds; time += tape.Any(0.003, 0.022))
        {
            var hertz = tape.Any(900, 2400);
            // Half a sine wave swells the claps from silence to their loudest midway, and back.
            var gain = tape.Any(0.1, 0.3) * Math.Sin(Math.PI * time / seconds);
            tape.Noise(at + time, 0.03, (hertz, hertz), 1, gain, pan: tape.Any(-0.9, 0.9));
        }
    }
}
