namespace Baize.Lab.Tests;

/// <summary>The load verb's verdict on the resident set, which must tell memory that settles from memory that keeps growing.</summary>
public class LoadVerdictTests
{
    /// <param name="climb">MiB gained over the first quarter of a 20 s run.</param>
    /// <param name="perSecond">MiB gained each second after it.</param>
    /// <param name="step">MiB gained at once, 15 s in.</param>
    /// <param name="jitter">MiB by which the samples swing up and down.</param>
    [Theory]
    [InlineData(16, 0, 0, 0, true)]
    [InlineData(30, 0, 0, 3, true)]
    [InlineData(0, 0.05, 0, 0, true)]
    [InlineData(0, 0, 6, 1, true)]
    [InlineData(0, 0.8, 0, 0, false)]
    [InlineData(16, 0.8, 0, 3, false)]
    [InlineData(0, 0.5, 0, 0, false)]
    public void TheResidentSetMustSettle(double climb, double perSecond, double step, double jitter, bool settles)
    {
        var samples = Enumerable.Range(0, 81).Select(index => index / 4.0)
            .Select(seconds => (seconds, 80 + climb * Math.Min(1, seconds / 5) + perSecond * Math.Max(0, seconds - 5)
                + (seconds >= 15 ? step : 0) + jitter * ((int)(seconds * 4) % 2 * 2 - 1)))
            .ToArray();
        Assert.Equal(settles, Load.Settles(samples));
    }
}
