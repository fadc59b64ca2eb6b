namespace Baize.Game;

/// <summary>
/// The band. Notes count semitones, with middle C at 60. Jingles keep to C major, like the music, so that they never clash with it.
/// </summary>
internal static class Instruments
{
    // The modes of struck things: pitch as a multiple of the note's, strength, and share of the note's length.
    private static readonly (double, double, double)[] BellModes =
        [(1, 1, 1), (1.003, 0.3, 0.9), (2, 0.3, 0.6), (3, 0.1, 0.35), (5.4, 0.1, 0.12)];
    private static readonly (double, double, double)[] MarimbaModes =
        [(1, 1, 1), (3.93, 0.3, 0.25), (9.2, 0.08, 0.07)];
    private static readonly (double, double, double)[] VibesModes =
        [(1, 0.8, 1), (1.005, 0.2, 1), (4, 0.22, 0.3), (10, 0.03, 0.06)];
    private static readonly (double, double, double)[] MetalModes =
        [(1, 1, 1), (1.012, 0.5, 0.8), (1.73, 0.6, 0.6), (2.33, 0.45, 0.5), (3.91, 0.2, 0.3)];
    private static readonly (double, double, double)[] WoodModes =
        [(1, 1, 1), (1.58, 0.6, 0.7), (2.45, 0.45, 0.5), (3.9, 0.25, 0.3)];
    private static readonly (double, double, double)[] BassModes =
        [(1, 1, 1), (2, 0.6, 0.7), (3, 0.3, 0.45), (4, 0.15, 0.3), (5, 0.07, 0.2)];

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>So many steps above middle C on the five-note scale, in which any notes agree.</summary>
    public static int Scale(int step) => 60 + 12 * (step / 5) + Pentatonic[step % 5];

    public static void Bell(this Tape tape, double at, double note, double gain, double seconds = 1, double pan = 0) =>
        tape.Strike(BellModes, at, seconds, Hertz(note), gain, pan, 0.001);

    public static void Marimba(this Tape tape, double at, double note, double gain, double seconds = 0.35) =>
        tape.Strike(MarimbaModes, at, seconds, Hertz(note), gain, 0, 0.0015);

    public static void Vibes(this Tape tape, double at, double note, double gain, double seconds, double pan = 0) =>
        tape.Strike(VibesModes, at, seconds, Hertz(note), gain, pan, 0.003);

    public static void Bass(this Tape tape, double at, double note, double gain, double seconds) =>
        tape.Strike(BassModes, at, seconds, Hertz(note), gain, 0, 0.008);

    /// <summary>A coin, a latch or a shard, by its pitch and length.</summary>
    public static void Metal(this Tape tape, double at, double hertz, double gain, double seconds, double pan = 0)
    {
        tape.Strike(MetalModes, at, seconds, hertz, gain, pan, 0.0004);
        tape.Noise(at, 0.008, (6000, 5000), 0.8, gain * 0.7, pan: pan);
    }

    public static void Wood(this Tape tape, double at, double hertz, double gain, double seconds)
    {
        tape.Strike(WoodModes, at, seconds, hertz, gain, 0, 0.0005);
        tape.Noise(at, seconds / 5, (hertz * 3, hertz * 2), 0.7, gain * 0.6);
    }

    /// <summary>Something heavy lands, or a big drum is hit.</summary>
    public static void Thud(this Tape tape, double at, double gain, double seconds = 0.25)
    {
        tape.Glide(at, seconds, (125, 48), gain);
        tape.Noise(at, seconds / 3, (380, 140), 0.7, gain * 0.5);
    }

    public static void Cymbal(this Tape tape, double at, double gain, double seconds, double crest = 0)
    {
        tape.Noise(at, seconds, (7500, 5500), 0.8, gain, crest, -0.5);
        tape.Noise(at, seconds, (9000, 6500), 0.8, gain, crest, 0.5);
    }

    /// <summary>Air rushing past, from left to right.</summary>
    public static void Whoosh(this Tape tape, double at, double seconds, (double From, double To) hertz, double gain)
    {
        tape.Noise(at, seconds, hertz, 1.1, gain, 0.35, -0.4);
        tape.Noise(at, seconds, hertz, 1.1, gain, 0.5, 0.4);
    }

    /// <summary>Bells, one after another.</summary>
    public static void Chime(this Tape tape, double at, double gap, double gain, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            tape.Bell(at + i * gap, notes[i], gain, i == notes.Length - 1 ? 1.1 : 0.6, 0.6 * (i + 0.5) / notes.Length - 0.3);
    }

    /// <summary>A scatter of tiny high bells that fades.</summary>
    public static void Sparkle(this Tape tape, double at, double seconds, double gain)
    {
        for (var time = 0.0; time < seconds; time += tape.Any(0.025, 0.07))
            tape.Bell(at + time, Scale((int)tape.Any(14, 21)), gain * (1 - 0.8 * time / seconds), 0.35, tape.Any(-0.8, 0.8));
    }

    /// <summary>An electric piano: a bark at the touch that mellows as the note is held.</summary>
    public static void Keys(this Tape tape, double at, double note, double gain, double seconds, double pan)
    {
        var speed = Math.Tau * Hertz(note);
        var (level, bark) = (1.0, 1.3);
        tape.Wave(at, seconds, gain, pan, attack: 0.004, wave: time =>
        {
            level *= 1 - 0.9 * Tape.Step;
            bark *= 1 - 3.5 * Tape.Step;
            return level * Math.Sin(speed * time + (0.45 + bark) * Math.Sin(speed * time));
        });
        tape.Ring(at, 0.15, Hertz(note) * 7, gain * 0.05, pan);
    }

    /// <summary>A horn for each note, spread across the stage.</summary>
    public static void Brass(this Tape tape, double at, double seconds, double gain, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            var hertz = Hertz(notes[i] + tape.Any(-0.05, 0.05));
            tape.Horn(at, seconds, gain, (i + 0.5) / notes.Length - 0.5,
                time => hertz * (1 - 0.03 * Math.Exp(-time * 50) + 0.004 * Math.Min(1, time * 2) * Math.Sin(34 * time)),
                time => 0.5 + 0.24 * Math.Min(1, time * 25) * Math.Exp(-time * 0.9));
        }
    }

    /// <summary>A buzzing tone. Its brightness, from 0 to under 1, is the strength of each harmonic against the one below.</summary>
    public static void Horn(
        this Tape tape, double at, double seconds, double gain, double pan, Func<double, double> hertz, Func<double, double> brightness)
    {
        var phase = 0.0;
        tape.Wave(at, seconds, gain, pan, attack: 0.02, wave: time =>
        {
            phase += Math.Tau * hertz(time) * Tape.Step;
            var ratio = brightness(time);
            // The closed form of the whole series of harmonics.
            return Math.Sin(phase) / (1 + ratio * ratio - 2 * ratio * Math.Cos(phase)) * (1 - 0.5 * time / seconds);
        });
    }

    private static void Strike(
        this Tape tape, (double, double, double)[] modes, double at, double seconds, double hertz, double gain, double pan, double attack)
    {
        foreach (var (multiple, strength, share) in modes)
            tape.Ring(at, seconds * share, hertz * multiple, gain * strength, pan, attack);
    }
}
