namespace Baize.Lab;

/// <summary>What the game must stay within in software rendering at 1280 × 720; the bench lists what is not.</summary>
internal static class Limits
{
    private const double MedianMs = 16;
    private const double SlowestMs = 33;

    /// <summary>The table in play, a full rack at the highest quality, has a frame well inside the display's.</summary>
    private const double TableMedianMs = 12;
    private const double TableSlowestMs = 20;

    private const double OpeningMs = 100;
    private const int FirstFrameMs = 500;
    private const double BreakMs = 3;
    private const long AllocatedBytes = 1024;

    /// <summary>The workbench's own process, over every screen.</summary>
    private const long ResidentMb = 260;

    /// <summary>The game in a process of its own, at the tutorial's table.</summary>
    private const long ProgramResidentMb = 200;

    /// <summary>More than this over all the rounds of tables is growth rather than a cache settling.</summary>
    private const long GrowthMb = 10;

    public static List<string> Over(
        Dictionary<string, double[]> frameMs, Dictionary<string, double> openingMs, int?[] firstFrameMs, long peakMb,
        SortedDictionary<int, long> tables, long? programMb, double breakMs, long allocatedBytes)
    {
        var table = frameMs.Where(each => each.Key.StartsWith("play-", StringComparison.Ordinal)).ToList();
        List<string> over =
        [
            .. frameMs.Where(each => each.Value[0] > MedianMs).Select(each => $"{each.Key}: median {each.Value[0]} ms"),
            .. frameMs.Where(each => each.Value[1] > SlowestMs).Select(each => $"{each.Key}: 99th percentile {each.Value[1]} ms"),
            .. table.Where(each => each.Value[0] is > TableMedianMs and <= MedianMs).Select(each => $"{each.Key}: median {each.Value[0]} ms"),
            .. table.Where(each => each.Value[1] is > TableSlowestMs and <= SlowestMs)
                .Select(each => $"{each.Key}: 99th percentile {each.Value[1]} ms"),
            .. openingMs.Where(each => each.Value > OpeningMs).Select(each => $"{each.Key}: {each.Value} ms on the way"),
        ];
        // The workbench's own, and the game's in a process of its own.
        over.AddRange(firstFrameMs.Where(each => each > FirstFrameMs).Select(each => $"first frame after {each} ms"));
        if (breakMs > BreakMs)
            over.Add($"the break took {breakMs} ms");
        if (allocatedBytes > AllocatedBytes)
            over.Add($"{allocatedBytes} bytes allocated in a frame");
        if (peakMb > ResidentMb)
            over.Add($"{peakMb} MB resident at the most");
        if (programMb > ProgramResidentMb)
            over.Add($"the game alone {programMb} MB resident at the tutorial's table");
        var settled = tables.Where(each => each.Key >= TableRounds.WarmUpRounds).Select(each => each.Value).ToList();
        if (settled.Count > 1 && settled[^1] - settled[0] > GrowthMb)
            over.Add($"{settled[^1] - settled[0]} MB more from round {TableRounds.WarmUpRounds} to round {tables.Keys.Last()} of tables");
        return over;
    }

    /// <summary>The machine's load over the last minute, for reading the times by; null where it cannot be known.</summary>
    public static double? LoadAverage() =>
        File.Exists("/proc/loadavg") && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], out var load) ? load : null;
}
