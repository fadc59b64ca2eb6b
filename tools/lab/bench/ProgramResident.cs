using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Baize.Lab;

/// <summary>
/// The game as a player starts it for the first time, in a process of its own on this screen: it opens on the tutorial's table.
/// Its resident memory is read once it has stood there a while, since the workbench's own process carries more than the game; and its
/// first frame is taken from its log, since the workbench's own comes after a start of its own.
/// </summary>
internal static partial class ProgramResident
{
    private static readonly TimeSpan Standing = TimeSpan.FromSeconds(10);

    /// <summary>Megabytes resident after ten seconds, and when the first frame was shown; each null where it cannot be read.</summary>
    public static (long? Megabytes, int? FirstFrameMs) Measure()
    {
        if (!OperatingSystem.IsLinux())
            return (null, null);
        var data = Directory.CreateTempSubdirectory("baize-bench-").FullName;
        try
        {
            var program = Program();
            var start = new ProcessStartInfo(program)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Path.GetDirectoryName(program),
            };
            foreach (var argument in new[] { "--data", data })
                start.ArgumentList.Add(argument);
            start.Environment["TERM"] = "dumb";
            using var game = Process.Start(start)!;
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            var ended = game.WaitForExit(Standing);
            var resident = ended ? null : ResidentKilobytes(game.Id);
            if (!ended)
                game.Kill();
            game.WaitForExit();
            var log = Path.Combine(data, "baize.log");
            var firstFrame = File.Exists(log) ? FirstFrameLine().Match(File.ReadAllText(log)) : Match.Empty;
            return (resident >> 10, firstFrame.Success ? int.Parse(firstFrame.Groups[1].Value) : null);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The game as tools/build.sh makes it for this machine, which is what a player runs.</summary>
    private static string Program()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Baize.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The workbench is not inside the repository.");
        var program = Path.Combine(root, "artifacts", "publish", RuntimeInformation.RuntimeIdentifier, "Baize");
        return File.Exists(program) ? program : throw new InvalidOperationException($"{program} is missing: tools/build.sh makes it.");
    }

    private static long? ResidentKilobytes(int process) =>
        File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal)) is { } line
            ? long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
            : null;

    [GeneratedRegex(@"First frame shown (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
