using System.Collections.Concurrent;
using System.Diagnostics;
using SQLite;

namespace Baize.Lab;

/// <summary>
/// Kills the game outright, again and again at random moments of play on one data folder, and checks after each kill that both
/// save files are sound, that the game starts again, and that nothing it had credited is gone.
/// </summary>
public static class KillRun
{
    /// <summary>Longer than any start needs, even on a loaded machine.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    /// <param name="within">Each kill comes at a moment drawn evenly from so many seconds after the game process starts.</param>
    /// <param name="folder">The data folder to play on; empty for a new temporary one, deleted afterwards if nothing went wrong.</param>
    public static KillReport Run(int count, int seed, double within, string folder = "")
    {
        var data = folder is "" ? Directory.CreateTempSubdirectory("baize-kills-").FullName : Directory.CreateDirectory(folder).FullName;
        var (random, report, clock) = (new Random(seed), new KillReport(), Stopwatch.StartNew());
        Holdings? credited = null;
        for (var kill = 0; kill <= count && report.Faults.Count == 0; kill++)
        {
            // The last start is only checked, and plays nothing.
            var killAfter = kill < count ? TimeSpan.FromSeconds(random.NextDouble() * within) : (TimeSpan?)null;
            using var child = new Child(data, unchecked(seed * 1000 + kill), day: kill * 30, rounds: killAfter is null ? 0 : 1000);
            credited = child.Follow(credited, killAfter, report);
            if (killAfter is null || report.Faults.Count > 0)
                break;
            report.Kills++;
            report.KilledBeforeStart += child.Started ? 0 : 1;
            if (CheckFiles(data, credited, report) is { } held && credited is not null && held.Lacks(credited) is { } lacks)
                report.Faults.Add($"kill {kill + 1}: the save lacks {lacks} of what was credited");
        }
        report.Seconds = (int)clock.Elapsed.TotalSeconds;
        report.Holds = credited?.ToString();
        if (report.Faults.Count == 0 && folder is "")
            Directory.Delete(data, recursive: true);
        else
            report.Data = data;
        return report;
    }

    /// <summary>SQLite's full check of both files, then what they hold; null if they are not there yet or are damaged.</summary>
    private static Holdings? CheckFiles(string data, Holdings? credited, KillReport report)
    {
        if (Directory.EnumerateFiles(data, "*.damaged*").Any())
            report.Faults.Add($"kill {report.Kills}: the game had set a damaged save aside");
        foreach (var name in new[] { Constance.NameDataBase, Constance.NameDataBase_2 })
        {
            // The game puts each file in place whole, on its first start.
            if (!File.Exists(Path.Combine(data, name)))
            {
                if (credited is not null)
                    report.Faults.Add($"kill {report.Kills}: {name} is gone");
                return null;
            }
            using var db = new SQLiteConnection(Path.Combine(data, name), SQLiteOpenFlags.ReadWrite);
            if (db.QueryScalars<string>("pragma integrity_check") is not ["ok"] and var answer)
                report.Faults.Add($"kill {report.Kills}: {name} fails its integrity check: {string.Join("; ", answer)}");
        }
        return report.Faults.Count == 0 ? Holdings.Read(data) : null;
    }

    /// <summary>One run of the game in its own process, playing <see cref="Stretch"/> and telling what it holds.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process process;
        private readonly List<string> errors = [];
        private readonly BlockingCollection<string?> lines = [];

        public Child(string data, int seed, int day, int rounds)
        {
            var lab = typeof(KillRun).Assembly.Location;
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { lab, "stretch", data, "--seed", $"{seed}", "--day", $"{day}", "--rounds", $"{rounds}" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Path.GetDirectoryName(lab),
            };
            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => lines.Add(line.Data);
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    lock (errors)
                        errors.Add(text);
            };
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public bool Started { get; private set; }

        /// <summary>
        /// Reads what the game says until the kill, or until it has started when there is to be none, and checks that what it holds
        /// never falls below what was credited but by a spend it announced. Returns what is credited at the end.
        /// </summary>
        public Holdings? Follow(Holdings? credited, TimeSpan? killAfter, KillReport report)
        {
            var clock = Stopwatch.StartNew();
            var spend = (Coins: 0, Rubies: 0);
            var (onResultWindow, onWin) = (false, false);
            while (true)
            {
                var deadline = (killAfter ?? LongestStart) - clock.Elapsed;
                if (!lines.TryTake(out var line, deadline > TimeSpan.Zero ? deadline : TimeSpan.Zero))
                {
                    if (killAfter is null)
                        report.Faults.Add($"the game did not reach its start screen in {LongestStart.TotalSeconds} s");
                    process.Kill();
                    process.WaitForExit();
                    report.KilledWhileSpending += spend == default ? 0 : 1;
                    report.KilledOnResultWindow += onResultWindow ? 1 : 0;
                    report.KilledBeforeResultWindow += onWin ? 1 : 0;
                    return credited?.Less(spend.Coins, spend.Rubies);
                }
                if (line is null)
                {
                    process.WaitForExit();
                    lock (errors)
                    {
                        report.Faults.Add(
                            $"the game stopped by itself, with code {process.ExitCode}: {string.Join("\n", errors.TakeLast(30))}");
                    }
                    return credited;
                }
                switch (line.Split(' ', 2))
                {
                    case [var what and ("started" or "held"), var text]:
                        var held = Holdings.Parse(text);
                        if (credited?.Less(spend.Coins, spend.Rubies) is { } floor && held.Lacks(floor) is { } lacks)
                        {
                            var when = what == "started" ? "started" : "went on";
                            report.Faults.Add($"kill {report.Kills}: the game {when} lacking {lacks}");
                        }
                        (credited, Started) = (held, Started || what == "started");
                        if (what == "started")
                            report.SlowestStart = Math.Max(report.SlowestStart, clock.Elapsed.TotalSeconds);
                        if (what == "started" && killAfter is null)
                        {
                            process.Kill();
                            process.WaitForExit();
                            return credited;
                        }
                        break;
                    case ["spends", var amounts]:
                        var both = Array.ConvertAll(amounts.Split(' '), int.Parse);
                        spend = (both[0], both[1]);
                        break;
                    case ["spent"]:
                        spend = default;
                        break;
                    case [var state and ("on" or "off"), "result window"]:
                        onResultWindow = state == "on";
                        break;
                    case [var state and ("on" or "off"), "win"]:
                        onWin = state == "on";
                        break;
                }
            }
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
        }
    }
}

internal static class Kills
{
    [Verb("kills", "N [--seed K] [--within SECONDS] [--data DIR]")]
    public static object Run(Arguments arguments)
    {
        var report = KillRun.Run(int.Parse(arguments.Word(0)), int.Parse(arguments.Option("--seed", "1")),
            double.Parse(arguments.Option("--within", "8")), arguments.Option("--data", ""));
        Environment.ExitCode = report.Faults.Count == 0 ? 0 : 1;
        return new
        {
            kills = report.Kills,
            killedBeforeStart = report.KilledBeforeStart,
            killedWhileSpending = report.KilledWhileSpending,
            killedOnResultWindow = report.KilledOnResultWindow,
            killedBeforeResultWindow = report.KilledBeforeResultWindow,
            slowestStartSeconds = Math.Round(report.SlowestStart, 1),
            seconds = report.Seconds,
            holds = report.Holds,
            faults = report.Faults,
            data = report.Data,
        };
    }
}

/// <summary>What a kill run found.</summary>
public sealed class KillReport
{
    public int Kills { get; set; }

    /// <summary>Kills that came before the game had reached its start screen.</summary>
    public int KilledBeforeStart { get; set; }

    /// <summary>Kills between the warning of a spend and its end, when the check allows for the spend.</summary>
    public int KilledWhileSpending { get; set; }

    /// <summary>Kills while a won trick level's result window was up, before Next.</summary>
    public int KilledOnResultWindow { get; set; }

    /// <summary>Kills after a trick level was won and before its result window came in.</summary>
    public int KilledBeforeResultWindow { get; set; }

    /// <summary>From the process's start to its start screen.</summary>
    public double SlowestStart { get; set; }

    public int Seconds { get; set; }

    /// <summary>Coins, rubies, map level and player level at the end, counting what is owed.</summary>
    public string? Holds { get; set; }

    /// <summary>The data folder, kept when something went wrong.</summary>
    public string? Data { get; set; }

    public List<string> Faults { get; } = [];
}
