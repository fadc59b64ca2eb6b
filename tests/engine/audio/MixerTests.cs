/*
 * Plays short clips of known level through an AudioSource and checks the numbers that come out.
 * The constructor makes this test's mixer the shared Mixer.Current, and Dispose clears it again.
 * Sound is pulled by hand: each Hear mixes the next stretch of time, so the order of plays, volume
 * changes and Hear calls in a test is its timeline. Steady and Click make the clips, flat in level
 * so that expected peaks can be worked out from the scales.
 */
namespace Baize.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly AudioSource source = Scene.Root.Child("Sound").Add(new AudioSource());

    public MixerTests() => Mixer.Current = mixer;

    public void Dispose()
    {
        source.Object.Destroy();
        Mixer.Current = null;
    }

    [Fact]
    public void AOneShotPlaysOnceAtItsScaleTimesTheSourcesVolume()
    {
        source.Volume = 0.5f;
        source.PlayOneShot(Steady(0.5, seconds: 0.1), 0.4f);
        // The clip's 0.5, times the scale 0.4 and the source's 0.5, is 0.1. The clip is just as
        // long as this stretch, so the next one must be silent.
        Assert.All(Hear(0.1), sample => Assert.Equal(0.1, sample, 0.001));
        Assert.All(Hear(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void APileOfLoudSoundsStaysUnderFullScale()
    {
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Steady(0.9, seconds: 0.1), 9);
        // Added up plainly, the pile would reach 100 * 0.9 * 9 = 810 times full scale. The lower
        // bound catches a limiter that silences the pile instead of holding it down.
        Assert.InRange(Hear(0.2).Max(), 0.8, 0.96);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(16, 5)]
    public void ContactsOfOneFrameClatterAsAHandfulOfClicksWithoutAddingUp(int contacts, int clicks)
    {
        var click = Click();
        for (var i = 0; i < contacts; i++)
            source.PlayOneShot(click, 0.8f);
        // The two channels alternate in the buffer; one of them alone makes an index a moment in
        // time, as the division by the rate below needs.
        var left = Hear(0.1).Where((_, index) => index % 2 == 0).ToArray();
        // An onset is a sample above 0.01 after one that is not. The first sample has none before
        // it and counts by itself.
        var onsets = left.Index().Where(each => each.Item > 0.01 && (each.Index == 0 || left[each.Index - 1] <= 0.01)).ToList();

        Assert.Equal(clicks, onsets.Count);
        var gaps = onsets.Zip(onsets.Skip(1), (first, second) => (second.Index - first.Index) / (double)AudioClip.Rate);
        // A click lasts 0.001 s, so gaps of at least 0.003 s leave silence between onsets. One
        // contact gives no gaps, and this passes on the empty list.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.003, 0.02));
        // However many, none louder than one alone, and together no more energy than one voice playing them all.
        Assert.InRange(left.Max(), 0.01, 0.1 * 0.8 + 0.001);
        // Equal contacts add up in energy, so 16 at 0.8 weigh as much as one at 0.8 * 4 = 3.2.
        var oneVoice = 0.1 * Mixer.Gain(0.8f * MathF.Sqrt(contacts));
        Assert.InRange(Math.Sqrt(onsets.Sum(each => each.Item * each.Item)), 0.01, oneVoice + 0.001);
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(2, 6)]
    [InlineData(6, 20)]
    public void AHarderContactIsLouderOverTheWholeRange(float softer, float harder)
    {
        var click = Click();
        source.PlayOneShot(click, softer);
        var soft = Hear(0.1).Max();
        source.PlayOneShot(click, harder);
        var hard = Hear(0.1).Max();
        // Each step makes the contact 3 to 4 times harder; the peak may grow by less, but by no
        // less than 1.3 times.
        Assert.InRange(hard / soft, 1.3, 10);
    }

    [Fact]
    public void ALoopStartsWrapsChangesVolumeAndStopsWithoutAStep()
    {
        (source.Clip, source.Loop) = (Steady(0.5, seconds: 0.07), true);
        source.Play();
        // One second of a 0.07 s clip wraps about 14 times, so its seams are heard too.
        var full = Hear(1);
        source.Volume = 0.2f;
        var lowered = Hear(1);
        source.Stop();
        var stopped = Hear(0.3);

        Assert.Equal([0.5, 0.1, 0], [Math.Round(full[^1], 3), Math.Round(lowered[^1], 3), Math.Round(stopped[^1], 5)]);
        // The leading zero makes the start from silence count as a step, and joining the stretches
        // covers the moments between them.
        float[] all = [0, .. full, .. lowered, .. stopped];
        Assert.InRange(all.Zip(all.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, 0.001);
    }

    [Fact]
    public void WhileClipsAreStillBeingMadeALoopWaitsAndAOneShotIsDropped()
    {
        var (loop, shot) = (Steady(0.25, seconds: 0.1, load: false), Steady(0.25, seconds: 2, load: false));
        (source.Clip, source.Loop) = (loop, true);
        source.Play();
        source.PlayOneShot(shot);
        Assert.Equal(0, Hear(0.1).Max());
        loop.Load();
        shot.Load();
        // The shot lasts 2 s, so had it been kept it would still sound here and lift the peak
        // above the loop's own 0.25.
        Assert.Equal(0.25, Hear(1).Max(), 0.001);
    }

    [Fact]
    public void WithoutADeviceNothingIsSynthesisedButTheLogStillHears()
    {
        Mixer.Current = null;
        using var heard = new AudioLog();
        // The clip's maker throws, so the test fails if playing it asks for any samples.
        source.PlayOneShot(new AudioClip("Costly", () => throw new InvalidOperationException()));
        Assert.Equal(["Costly"], heard.Names);
    }

    /// <summary>A millisecond at a tenth of full scale, then silence: quiet enough that the limiter leaves it alone.</summary>
    private static AudioClip Click()
    {
        var clip = new AudioClip("Click", () =>
            [.. Enumerable.Range(0, Samples(0.05)).Select(index => (short)(index < Samples(0.001) ? short.MaxValue / 10 : 0))]);
        clip.Load();
        return clip;
    }

    private static AudioClip Steady(double level, double seconds, bool load = true)
    {
        var clip = new AudioClip("Steady", () => [.. Enumerable.Repeat((short)(level * short.MaxValue), Samples(seconds))]);
        if (load)
            clip.Load();
        return clip;
    }

    /// <summary>
    /// Truncates before doubling, so the count is even and both channels get equally many values.
    /// </summary>
    private static int Samples(double seconds) => 2 * (int)(seconds * AudioClip.Rate);

    private float[] Hear(double seconds)
    {
        var samples = new float[Samples(seconds)];
        mixer.Mix(samples);
        return samples;
    }
}
