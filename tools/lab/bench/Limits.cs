namespace Baize.Lab;

/// <summary>What the game must stay within in software rendering at 1280 × 720; the bench lists what is not.</summary>
internal static class Limits
{
    private const double MedianMs = 16;
    private const double SlowestMs = 33;
    private const double OpeningMs = 100;
    private const int FirstFrameMs = 1000;
    private const long ResidentMb = 350;

    /// <summary>More than this over all the rounds of tables is growth rather than a cache settling.</summary>
    private const long GrowthMb = 10;

    public static List<string> Over(
        Dictionary<string, double[]> frameMs, Dictionary<string, double> openingMs, int firstFrameMs, long peakMb,
        SortedDictionary<int, long> tables)
    {
        List<string> over =
        [
            .. frameMs.Where(each => each.Value[0] > MedianMs).Select(each => $"{each.Key}: median {each.Value[0]} ms"),
            .. frameMs.Where(each => each.Value[1] > SlowestMs).Select(each => $"{each.Key}: 99th percentile {each.Value[1]} ms"),
            .. openingMs.Where(each => each.Value > OpeningMs).Select(each => $"{each.Key}: {each.Value} ms on the way"),
        ];
        if (firstFrameMs > FirstFrameMs)
            over.Add($"first frame after {firstFrameMs} ms");
        if (peakMb > ResidentMb)
            over.Add($"{peakMb} MB resident at the most");
        var settled = tables.Where(each => each.Key >= TableRounds.WarmUpRounds).Select(each => each.Value).ToList();
        if (settled.Count > 1 && settled[^1] - settled[0] > GrowthMb)
            over.Add($"{settled[^1] - settled[0]} MB more from round {TableRounds.WarmUpRounds} to round {tables.Keys.Last()} of tables");
        return over;
    }

    /// <summary>The machine's load over the last minute, for reading the times by; null where it cannot be known.</summary>
    public static double? LoadAverage() =>
        File.Exists("/proc/loadavg") && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], out var load) ? load : null;
}
