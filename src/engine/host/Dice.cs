namespace Baize.Engine;

/// <summary>The game's luck. The host hands in the seed, so the same seed and input give the same game.</summary>
public static class Dice
{
    private static Random random = new(0);

    internal static void Reset(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * random.NextSingle();
}
