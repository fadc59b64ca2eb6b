/*
 * Measures how often the simulated player clears each level of a range, and how often with full
 * stars. Run either judges the levels one after another in this process, or starts a copy of the
 * program per level, several at a time, and reads the shares back from its output. Both ways use
 * the same error, tries and seed, and the answer is sorted by level number.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Baize.Lab;

/// <summary>How fair the levels are to a person: each played many times by <see cref="SkilledPlayer"/>, with a hand of one size.</summary>
internal static class PlayerVerb
{
    [Verb("player", "[FROM TO] [--error DEG] [--tries N] [--seed K] [--jobs J]   (the tutorial counts as 999)")]
    public static object Run(Arguments arguments)
    {
        // With no words the range is 1 to the tutorial's number, so the tutorial is included; "1
        // 50" leaves it out, and "5" alone runs from 5 to the end.
        var (from, to) = (int.Parse(arguments.Word(0, "1")), int.Parse(arguments.Word(1, $"{LevelCatalogue.TutorialNumber}")));
        var error = float.Parse(arguments.Option("--error", "0.02"), CultureInfo.InvariantCulture);
        var (tries, seed) = (int.Parse(arguments.Option("--tries", "20")), int.Parse(arguments.Option("--seed", "1")));
        var jobs = int.Parse(arguments.Option("--jobs", "4"));
        var all = LevelCatalogue.Levels.Append(LevelCatalogue.Tutorial);
        LevelDesign[] levels = [.. all.Where(level => level.Number >= from && level.Number <= to)];
        // One game runs in a process, so the levels are shared out among copies of this one, the longest first.
        var played = jobs <= 1 || levels.Length <= 1
            ? levels.Select(level => (level.Number, Shares: SkilledPlayer.Judge(level.Number, error, tries, seed))).ToList()
            : [.. levels.OrderByDescending(level => level.Balls.Count).AsParallel().WithDegreeOfParallelism(jobs)
                .Select(level => (level.Number, Shares: InChild(level.Number, error, tries, seed)))];
        return new
        {
            levels = played.OrderBy(each => each.Number).Select(each => new
            {
                level = each.Number,
                cleared = Math.Round(each.Shares.Cleared, 3),
                fullStars = Math.Round(each.Shares.FullStars, 3),
            }),
            error,
        };
    }

    private static (double Cleared, double FullStars) InChild(int number, float error, int tries, int seed)
    {
        var lab = typeof(PlayerVerb).Assembly.Location;
        // The error is written in the invariant culture because Run parses it so; a decimal comma
        // would be misread.
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                lab, "player", $"{number}", $"{number}", "--error", error.ToString(CultureInfo.InvariantCulture),
                "--tries", $"{tries}", "--seed", $"{seed}", "--jobs", "1",
            },
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        // Output is read to its end before the wait, since a child blocked on a full pipe would
        // never exit. Only the last line is taken as the answer, and "{}" stands in for silence,
        // so that the check below reports the level.
        var last = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "{}";
        child.WaitForExit();
        using var answer = JsonDocument.Parse(last);
        if (child.ExitCode != 0 || !answer.RootElement.TryGetProperty("levels", out var rows))
            throw new InvalidOperationException($"Level {number} failed to play: {last}");
        var row = rows[0];
        return (row.GetProperty("cleared").GetDouble(), row.GetProperty("fullStars").GetDouble());
    }
}
