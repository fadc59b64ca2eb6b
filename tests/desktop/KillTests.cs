namespace Baize.Desktop.Tests;

public class KillTests
{
    /// <summary>A short run of what <c>./lab.sh kills</c> does two hundred times.</summary>
    [Fact]
    public void KillingTheGameInPlayLosesNothingCreditedAndItStartsAgain()
    {
        var report = KillRun.Run(count: 4, seed: 7, within: 4);
        Assert.Empty(report.Faults);
        Assert.Equal(4, report.Kills);
        Assert.NotNull(report.Holds);
    }
}
