namespace Baize.Engine;

/// <summary>A room: eight delay lines that feed one another and lose their treble on the way.</summary>
internal static class Reverb
{
    private const float Brightness = 0.6f;

    /// <summary>In frames. Primes, so that the echoes never line up.</summary>
    private static readonly int[] Delays = [557, 719, 887, 1039, 1249, 1459, 1721, 1993];

    public static void Apply(Span<Vector2> frames, double seconds, float wet)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var kept = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay * Tape.Step / seconds));
        var places = new int[Delays.Length];
        var echoes = new float[Delays.Length];
        foreach (ref var frame in frames)
        {
            var (left, right) = (0f, 0f);
            for (var i = 0; i < lines.Length; i++)
                echoes[i] += (lines[i][places[i]] * kept[i] - echoes[i]) * Brightness;
            for (var i = 0; i < lines.Length; i += 2)
                (left, right) = (left + echoes[i], right + echoes[i + 1]);
            // Each line gets its neighbour's echo reflected about the mean, which spreads the energy and adds none.
            var shared = (left + right) * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                var input = (frame.X + frame.Y) * (i % 4 < 2 ? 0.35f : -0.35f);
                lines[i][places[i]] = input + echoes[(i + 1) % lines.Length] - shared;
                places[i] = places[i] + 1 < Delays[i] ? places[i] + 1 : 0;
            }
            frame += new Vector2(left, right) * wet;
        }
    }
}
