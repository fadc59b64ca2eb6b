/*
 * Synthesises a 16-second loop of voices, bar by bar, through Mastering.Loop. Each bar scatters
 * phrases over its two seconds, each phrase strings syllables together in one voice, and each
 * syllable is a buzz shaped by two vowel filters. All chance comes from the tape's Any.
 */
namespace Baize.Game;

/// <summary>A roomful of people talking too far off to be understood, and now and then a glass.</summary>
internal static class CrowdMurmur
{
    private const int Bars = 8;
    private const double BarSeconds = 2;
    private const int PhrasesPerBar = 16;

    /// <summary>The two resonances of the mouth, in hertz, that make each vowel.</summary>
    private static readonly (double Low, double High)[] Vowels =
        [(730, 1090), (530, 1840), (390, 1990), (570, 840), (440, 1020), (500, 1400)];

    public static short[] Make() => Mastering.Loop(Bar, Bars, BarSeconds, decibels: -29);

    private static void Bar(Tape tape, int bar)
    {
        // Each phrase starts at random within its own eighth of a second, which keeps the crowd
        // even: phrase 3 with a draw of 0.5 starts at 3.5 * 2 / 16 = 0.4375 s.
        for (var i = 0; i < PhrasesPerBar; i++)
            Phrase(tape, (i + tape.Any(0, 1)) * BarSeconds / PhrasesPerBar);
        // Bars 1, 4 and 7 of the eight get a glass.
        if (bar % 3 == 1)
            tape.Metal(tape.Any(0, BarSeconds), tape.Any(2000, 2900), 0.2, 0.5, tape.Any(-0.8, 0.8));
        tape.Room(1.3, 0.9);
    }

    private static void Phrase(Tape tape, double at)
    {
        var pitch = tape.Any(0, 1) < 0.6 ? tape.Any(95, 135) : tape.Any(175, 230);
        var (gain, pan) = (tape.Any(0.5, 1), tape.Any(-0.9, 0.9));
        // The cast leaves 4 to 9 syllables. Counting down lowers the pitch factor, from 1.18 at
        // nine left to 1.02 at the last.
        for (var left = (int)tape.Any(4, 10); left > 0; left--)
        {
            var seconds = tape.Any(0.11, 0.27);
            // A voice sinks towards the end of what it says.
            Syllable(tape, at, seconds, pitch * tape.Any(0.9, 1.12) * (1 + 0.02 * left), gain * tape.Any(0.5, 1), pan);
            at += seconds * tape.Any(0.85, 1.15);
        }
    }

    private static void Syllable(Tape tape, double at, double seconds, double pitch, double gain, double pan)
    {
        var vowel = Vowels[(int)tape.Any(0, Vowels.Length)];
        var (low, high) = (new BandPass(vowel.Low * tape.Any(0.9, 1.1), 4), new BandPass(vowel.High * tape.Any(0.9, 1.1), 7));
        // Dividing by the length makes the whole glide -20% to +15%, however short the syllable.
        var bend = tape.Any(-0.2, 0.15) / seconds;
        var (phase, muffled) = (0.0, 0.0);
        tape.Wave(at, seconds, gain, pan, attack: 0.04, wave: time =>
        {
            // The phase is summed step by step because the pitch moves; it and the filters carry
            // over between samples, so these must come in time order.
            phase += pitch * (1 + bend * time) * Tape.Step;
            var throat = 2 * (phase - Math.Floor(phase)) - 1 + tape.Any(-0.6, 0.6);
            muffled += (low.Next(throat) + 0.7 * high.Next(throat) - muffled) * 0.25;
            return 2 * muffled;
        });
    }
}
