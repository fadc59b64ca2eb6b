namespace Baize.Engine;

/// <summary>Turns recipes into the samples of clips.</summary>
public static class Mastering
{
    private const float HighestPeak = 0.85f;
    private const float Inaudible = 0.001f;
    private const int FadeFrames = AudioClip.Rate / 100;

    /// <summary>About as long as the ear sums over.</summary>
    private const int LoudnessFrames = AudioClip.Rate / 10;

    /// <summary>A sound whose loudest tenth of a second is at so many decibels, or as near as its peak allows.</summary>
    public static short[] Effect(Action<Tape> recipe, double decibels)
    {
        using var tape = new Tape(0);
        recipe(tape);
        var frames = tape.Frames;
        var peak = 0f;
        foreach (var frame in frames)
            peak = MathF.Max(peak, Size(frame));
        var gain = MathF.Min(Gain(decibels) / Loudness(frames), HighestPeak / peak);
        while (Size(frames[^1]) * gain < Inaudible)
            frames = frames[..^1];
        var samples = new short[2 * frames.Length];
        Print(frames, gain, samples, 0);
        return samples;
    }

    /// <summary>
    /// A loop made bar by bar, amplified by so many decibels. What rings on past a bar falls into the next, and past the last
    /// into the first, so there is no seam.
    /// </summary>
    public static short[] Loop(Action<Tape, int> recipe, int bars, double barSeconds, double decibels)
    {
        var barFrames = (int)(barSeconds * AudioClip.Rate);
        var samples = new short[2 * bars * barFrames];
        for (var bar = 0; bar < bars; bar++)
        {
            using var tape = new Tape(bar);
            recipe(tape, bar);
            Print(tape.Frames, Gain(decibels), samples, bar * barFrames);
        }
        return samples;
    }

    private static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    private static float Size(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static float Loudness(ReadOnlySpan<Vector2> frames)
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < LoudnessFrames ? 0 : frames[i - LoudnessFrames].LengthSquared());
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / (2 * LoudnessFrames));
    }

    private static void Print(ReadOnlySpan<Vector2> frames, float gain, short[] samples, int start)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = frames[i] * (gain * short.MaxValue * MathF.Min(1, (frames.Length - 1f - i) / FadeFrames));
            var at = 2 * (start + i) % samples.Length;
            samples[at] = short.CreateSaturating(samples[at] + MathF.Round(frame.X));
            samples[at + 1] = short.CreateSaturating(samples[at + 1] + MathF.Round(frame.Y));
        }
    }
}
