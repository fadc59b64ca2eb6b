namespace Baize.Game;

/// <summary>The house quartet: electric piano, upright bass, brushes and vibraphone, in a slow swing of 24 bars.</summary>
internal static class LoungeMusic
{
    private const double Beat = 0.75;

    private static readonly Chord Dm9 = new(38, 3, [53, 57, 60, 64]);
    private static readonly Chord G13 = new(43, 4, [53, 57, 59, 64]);
    private static readonly Chord Cmaj9 = new(36, 4, [52, 55, 59, 62]);
    private static readonly Chord Am9 = new(45, 3, [55, 59, 60, 64]);
    private static readonly Chord Em7 = new(40, 3, [55, 59, 62, 64]);
    private static readonly Chord A7 = new(45, 4, [55, 61, 64, 69]);
    private static readonly Chord C9 = new(36, 4, [52, 55, 58, 62]);
    private static readonly Chord Fmaj9 = new(41, 4, [57, 60, 64, 67]);
    private static readonly Chord Bb9 = new(46, 4, [56, 60, 62, 65]);

    /// <summary>Each bar's chord, and the tune over it in eighths; 0 lets the note before ring on.</summary>
    private static readonly (Chord Chord, int[] Tune)[] Score =
    [
        (Dm9, [0, 69, 72, 76, 0, 0, 74, 0]),
        (G13, [76, 0, 0, 71, 0, 0, 0, 0]),
        (Cmaj9, [0, 67, 71, 74, 0, 0, 72, 0]),
        (Am9, [71, 0, 0, 69, 0, 0, 0, 0]),
        (Dm9, [0, 69, 72, 76, 0, 77, 81, 0]),
        (G13, [79, 0, 0, 76, 0, 0, 74, 0]),
        (Em7, [71, 0, 74, 79, 0, 0, 0, 0]),
        (A7, [0, 0, 76, 0, 73, 69, 0, 0]),

        (Dm9, [0, 69, 72, 76, 0, 0, 74, 0]),
        (G13, [76, 0, 79, 71, 0, 0, 0, 0]),
        (Cmaj9, [0, 67, 71, 74, 0, 76, 79, 0]),
        (C9, [82, 0, 0, 81, 0, 0, 79, 0]),
        (Fmaj9, [81, 0, 0, 0, 0, 79, 76, 72]),
        (Bb9, [77, 0, 0, 74, 0, 0, 72, 0]),
        (Em7, [71, 0, 0, 67, 0, 0, 0, 0]),
        (Am9, []),

        (Fmaj9, [0, 0, 84, 0, 81, 76, 0, 0]),
        (Em7, [0, 0, 83, 0, 79, 74, 0, 0]),
        (Dm9, [0, 0, 81, 0, 77, 72, 0, 74]),
        (Cmaj9, [76, 0, 0, 0, 0, 0, 0, 0]),
        (Dm9, [0, 74, 77, 81, 0, 0, 79, 77]),
        (G13, [76, 0, 0, 74, 0, 0, 71, 0]),
        (Cmaj9, [72, 0, 0, 0, 0, 0, 0, 0]),
        (A7, []),
    ];

    /// <summary>The piano's rhythms, taken in turn: the eighth that a chord falls on, and the beats it is held.</summary>
    private static readonly (int Eighth, double Beats)[][] Comping =
    [
        [(0, 1.4), (3, 2.3)],
        [(0, 2.5), (5, 1.3)],
        [(0, 3.9)],
        [(0, 0.9), (3, 1.1), (6, 0.9)],
    ];

    public static short[] Make() => Mastering.Loop(Bar, Score.Length, 4 * Beat, decibels: -5);

    private static void Bar(Tape tape, int bar)
    {
        var (chord, tune) = Score[bar];
        Piano(tape, chord, bar);
        Vibraphone(tape, tune);
        Brushes(tape, bar);
        tape.Room(1.7, 0.22);
        // After the room: an echoing bass is mud.
        Bass(tape, chord, Score[(bar + 1) % Score.Length].Chord, walks: bar >= 8 && bar < 22);
    }

    /// <summary>When an eighth is played: the second of each pair late, and none exactly on time.</summary>
    private static double Swung(Tape tape, int eighth) => (eighth / 2 + eighth % 2 * 0.64) * Beat + tape.Any(0, 0.012);

    private static void Piano(Tape tape, Chord chord, int bar)
    {
        foreach (var (eighth, beats) in Comping[bar % Comping.Length])
        {
            var at = Swung(tape, eighth);
            var touch = eighth == 0 ? 0.15 : 0.115;
            for (var i = 0; i < chord.Voicing.Length; i++)
                tape.Keys(at + 0.011 * i, chord.Voicing[i], touch * tape.Any(0.85, 1.1), beats * Beat, -0.55 + 0.2 * i);
        }
    }

    private static void Vibraphone(Tape tape, int[] tune)
    {
        for (var i = 0; i < tune.Length; i++)
        {
            if (tune[i] == 0)
                continue;
            var next = Array.FindIndex(tune, i + 1, note => note != 0);
            var eighths = (next < 0 ? tune.Length : next) - i;
            tape.Vibes(Swung(tape, i), tune[i], tape.Any(0.36, 0.46), 0.9 + 0.55 * eighths, 0.3);
        }
    }

    private static void Brushes(Tape tape, int bar)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            var backbeat = beat % 2 == 1;
            var at = Swung(tape, 2 * beat);
            tape.Noise(at, Beat * 1.2, backbeat ? (4600, 2800) : (2800, 4600), 0.7, 0.022, 0.4, backbeat ? 0.3 : -0.1);
            tape.Noise(at, 0.4, (8500, 7500), 1.5, tape.Any(0.025, 0.035), pan: 0.5);
            if (!backbeat)
                continue;
            tape.Noise(at, 0.17, (3200, 2200), 0.5, tape.Any(0.075, 0.1), 0.03, 0.1);
            tape.Ring(at, 0.1, 190, 0.04, attack: 0.003);
            tape.Noise(Swung(tape, 2 * beat + 1), 0.2, (8500, 7500), 1.5, 0.022, pan: 0.5);
        }
        if (bar % 8 == 7)
            tape.Cymbal(2.5 * Beat, 0.03, 2.8, 0.4);
    }

    /// <summary>Two notes a bar, or four when it walks; either way it leans into the next chord.</summary>
    private static void Bass(Tape tape, Chord chord, Chord next, bool walks)
    {
        var fifth = chord.Root + (chord.Root > 42 ? -5 : 7);
        (int Eighth, int Note, double Seconds)[] line = walks
            ? [(0, chord.Root, 1.9), (2, chord.Root + chord.Third, 1.7), (4, fifth, 1.7), (6, next.Root - 1, 1.3)]
            : [(0, chord.Root, 3), (4, fifth, 2.4), (7, next.Root - 1, 0.7)];
        foreach (var (eighth, note, seconds) in line)
            tape.Bass(Swung(tape, eighth), note, (eighth == 0 ? 0.46 : 0.38) * tape.Any(0.92, 1.05), seconds);
    }

    /// <summary>The bass's root, the semitones from it to the third, and the piano's notes.</summary>
    private sealed record Chord(int Root, int Third, int[] Voicing);
}
