namespace Baize.Lab;

/// <summary>The recorded solutions, a line for each level with balls: its number, then its shots.</summary>
internal static class Solutions
{
    public static SortedDictionary<int, PlannedShot[]> Recorded()
    {
        using var reader = new StreamReader(typeof(Solutions).Assembly.GetManifestResourceStream("solutions.txt")!);
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(':', ','));
        return new(lines.ToDictionary(cells => int.Parse(cells[0]), cells => Array.ConvertAll(cells[1..], PlannedShot.Parse)));
    }

    /// <summary>Searches these levels anew and writes all the solutions to the file, which belongs at tools/lab/levels/solutions.txt.</summary>
    [Verb("solve", "FILE [FROM TO] [--seed K]")]
    public static object Solve(Arguments arguments)
    {
        var (solutions, seed) = (Recorded(), int.Parse(arguments.Option("--seed", "1")));
        var found = LevelRun.Range(arguments, firstWord: 1).Where(level => level.Balls.Count > 0).AsParallel().WithDegreeOfParallelism(2)
            .Select(level => (level.Number, Shots: new SolutionSearch(level, seed).Find())).ToList();
        foreach (var (number, shots) in found.Where(each => each.Shots is not null))
            solutions[number] = [.. shots!];
        File.WriteAllLines(arguments.Word(0), solutions.Select(each => $"{each.Key}: {string.Join(", ", each.Value)}"));
        int[] unsolved = [.. found.Where(each => each.Shots is null).Select(each => each.Number).Order()];
        Environment.ExitCode = unsolved.Length > 0 ? 1 : 0;
        return new { solved = found.Count - unsolved.Length, unsolved };
    }
}
