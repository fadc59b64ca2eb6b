/*
 * Plays consecutive seeds one after another, each through Monkey.Play, which disposes its game
 * before the next seed starts. Verdicts go to the error stream as seeds finish, while the totals
 * and the union of screens are returned. A single faulty seed makes the exit code 1.
 */
namespace Baize.Lab;

/// <summary>The workbench's way to run many seeds in one process, one after another.</summary>
internal sealed class MonkeyRuns
{
    [Verb("monkey", "MINUTES --seed K [--seeds N] [--trace yes]")]
    public static object Run(Arguments arguments)
    {
        var minutes = double.Parse(arguments.Word(0), System.Globalization.CultureInfo.InvariantCulture);
        var first = int.Parse(arguments.Option("--seed", "1"));
        var (errors, stuck, screens) = (0, 0, new SortedSet<string>());
        // Faults come back in Error or Stuck, so later seeds still run: --seed 5 --seeds 3 plays
        // 5, 6 and 7.
        for (var seed = first; seed < first + int.Parse(arguments.Option("--seeds", "1")); seed++)
        {
            var run = Monkey.Play(seed, minutes, trace: arguments.Option("--trace", "no") == "yes");
            errors += run.Error is null ? 0 : 1;
            stuck += run.Stuck is null ? 0 : 1;
            screens.UnionWith(run.Screens);
            var verdict = (run.Error ?? run.Stuck) is null ? "fine" : "FAULT";
            Console.Error.WriteLine($"Seed {seed}: {verdict}, {run.Screens.Count} screens");
        }
        Environment.ExitCode = errors + stuck == 0 ? 0 : 1;
        return new { errors, stuck, screens };
    }
}
