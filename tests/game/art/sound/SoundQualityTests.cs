/*
 * Checks the samples of the game's clips as numbers, without starting a game: loudness and
 * centring for all of them, silent edges for effects, a smooth seam for loops, and the length and
 * memory they take.
 */
namespace Baize.Game.Tests;

public sealed class SoundQualityTests
{
    private static readonly AudioClip[] Loops =
        [SoundManager.Background.clip, SoundManager.TolpaFon.clip, SoundManager.PlaySearchOpponentLoop.clip];

    [Fact]
    public void EverySoundIsAudibleCentredAndShortOfClipping() => Assert.All(SoundManager.Clips, clip =>
    {
        var samples = clip.Load();
        // Widened to int first, because Math.Abs throws on the short -32768.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)) / 32768.0, 0.05, 0.9);
        Assert.InRange(samples.Average(sample => (double)sample) / 32768, -0.005, 0.005);
    });

    [Fact]
    public void EffectsStartAndEndInSilence() => Assert.All(SoundManager.Clips.Except(Loops), clip =>
    {
        var samples = clip.Load();
        Assert.All([.. samples[..2], .. samples[^2..]], (short sample) => Assert.InRange(sample, -8, 8));
    });

    [Fact]
    public void LoopsNeitherJumpNorFallSilentAtTheSeam() => Assert.All(Loops, clip =>
    {
        // The two channels alternate, so the even places are the left one.
        var left = clip.Load().Where((_, i) => i % 2 == 0).Select(sample => (double)sample).ToArray();
        var end = left[^320..];
        var largestStep = end.Zip(end.Skip(1), (before, after) => Math.Abs(after - before)).Max();
        // The jump from the last sample back to the first may be at most half as large again as
        // the largest step within the last 320.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5 * largestStep);
        Assert.InRange(Level(end) / Level(left), 0.1, 3);
    });

    [Fact]
    public void TheMusicLastsOverAMinuteAndEverythingFitsInLittleMemory()
    {
        // Sixty seconds of two channels at Rate samples a second each.
        Assert.True(SoundManager.Background.clip.Load().Length > 60 * 2 * AudioClip.Rate);
        Assert.InRange(SoundManager.Clips.Sum(clip => clip.Load().Length * sizeof(short)), 0, 25_000_000);
    }

    private static double Level(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
