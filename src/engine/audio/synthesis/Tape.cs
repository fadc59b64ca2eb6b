using System.Buffers;

namespace Baize.Engine;

/// <summary>
/// Sixteen seconds of stereo that a recipe lays sounds on. Times are in seconds; pan runs from -1 (left) to 1 (right).
/// Whatever is laid starts and ends at zero, so nothing pops.
/// </summary>
public sealed class Tape : IDisposable
{
    public const double Step = 1.0 / AudioClip.Rate;

    /// <summary>The natural logarithm of a thousand: a sound has died away when it has fallen by 60 dB.</summary>
    private const double DieAway = 6.9;

    private const int Capacity = 16 * AudioClip.Rate;

    private readonly Vector2[] frames = ArrayPool<Vector2>.Shared.Rent(Capacity);
    private readonly Random random;
    private int length;

    internal Tape(int seed) => random = new Random(seed);

    internal Span<Vector2> Frames => frames.AsSpan(0, length);

    public void Dispose() => ArrayPool<Vector2>.Shared.Return(frames);

    /// <summary>A number by chance, the same on every run.</summary>
    public double Any(double min, double max) => min + (max - min) * random.NextDouble();

    /// <summary>Lays any wave, given as a function of the time since its start. It is asked for each frame in order.</summary>
    public void Wave(double at, double seconds, double gain, double pan, Func<double, double> wave, double attack = 0.002)
    {
        var stretch = Stretch(at, seconds);
        var sides = Sides(gain, pan);
        var release = Math.Min(0.12, seconds / 3);
        for (var i = 0; i < stretch.Length; i++)
        {
            var time = i * Step;
            var edge = Math.Min(1, Math.Min(time / attack, (seconds - time) / release));
            stretch[i] += sides * (float)(wave(time) * edge * edge * (3 - 2 * edge));
        }
    }

    /// <summary>One mode of something struck: a pure tone that dies away.</summary>
    public void Ring(double at, double seconds, double hertz, double gain, double pan = 0, double attack = 0.0006)
    {
        if (hertz > 0.45 * AudioClip.Rate)
            return;
        var stretch = Stretch(at, seconds);
        var sides = Sides(gain, pan);
        var turn = Complex.FromPolarCoordinates(Math.Exp(-DieAway * Step / seconds), Math.Tau * hertz * Step);
        var phasor = Complex.One;
        for (var i = 0; i < stretch.Length; i++)
        {
            stretch[i] += sides * (float)(phasor.Imaginary * Math.Min(1, i * Step / attack));
            phasor *= turn;
        }
    }

    /// <summary>A pure tone that slides in pitch. It is loudest at the share <paramref name="crest"/> of its length.</summary>
    public void Glide(double at, double seconds, (double From, double To) hertz, double gain, double crest = 0, double pan = 0)
    {
        var phase = 0.0;
        Wave(at, seconds, gain, pan, time =>
        {
            phase += Math.Tau * Slide(hertz, time / seconds) * Step;
            return Math.Sin(phase) * Swell(time / seconds, crest);
        });
    }

    /// <summary>A band of noise that slides in pitch. It is loudest at the share <paramref name="crest"/> of its length.</summary>
    public void Noise(double at, double seconds, (double From, double To) hertz, double q, double gain, double crest = 0, double pan = 0)
    {
        var (first, second) = (new BandPass(), new BandPass());
        var frame = 0;
        var evenOut = 0.0;
        Wave(at, seconds, gain, pan, attack: 0.0005, wave: time =>
        {
            if (frame++ % 16 == 0)
            {
                var centre = Slide(hertz, time / seconds);
                first.Tune(centre, q);
                second.Tune(centre, q);
                evenOut = Math.Sqrt(0.3 * AudioClip.Rate * q / centre);
            }
            return second.Next(first.Next(Any(-1, 1))) * evenOut * Swell(time / seconds, crest);
        });
    }

    /// <summary>Puts all that is laid so far in a room whose echo lasts so long.</summary>
    public void Room(double seconds, double wet) => Reverb.Apply(Stretch(0, length * Step + seconds), seconds, (float)wet);

    private static double Slide((double From, double To) hertz, double share) => hertz.From * Math.Pow(hertz.To / hertz.From, share);

    private static double Swell(double share, double crest)
    {
        if (share < crest)
            return share * share / (crest * crest);
        var left = (1 - share) / (1 - crest);
        return left * left * left;
    }

    private static Vector2 Sides(double gain, double pan) =>
        new((float)(gain * Math.Sqrt((1 - pan) / 2)), (float)(gain * Math.Sqrt((1 + pan) / 2)));

    private Span<Vector2> Stretch(double at, double seconds)
    {
        var (start, count) = ((int)(at * AudioClip.Rate), (int)(seconds * AudioClip.Rate));
        if (start + count > length)
        {
            frames.AsSpan(length..(start + count)).Clear();
            length = start + count;
        }
        return frames.AsSpan(start, count);
    }
}
