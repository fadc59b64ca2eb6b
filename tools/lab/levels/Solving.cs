namespace Baize.Lab;

/// <summary>The verbs that choose levels by number, and the search for their solutions.</summary>
internal static class Solving
{
    public static IEnumerable<LevelDesign> Range(Arguments arguments, int firstWord)
    {
        var from = int.Parse(arguments.Word(firstWord, "1"));
        var to = int.Parse(arguments.Word(firstWord + 1, $"{LevelCatalogue.Levels.Count}"));
        return LevelCatalogue.Levels.Where(level => level.Number >= from && level.Number <= to);
    }

    /// <summary>Searches these levels anew and writes all the solutions to the file, which belongs at tools/driver/levels/solutions.txt.</summary>
    [Verb("solve", "FILE [FROM TO] [--seed K]")]
    public static object Solve(Arguments arguments)
    {
        var (solutions, seed) = (Solutions.Recorded(), int.Parse(arguments.Option("--seed", "1")));
        var found = Range(arguments, firstWord: 1).Where(level => level.Balls.Count > 0).AsParallel().WithDegreeOfParallelism(2)
            .Select(level => (level.Number, Shots: new SolutionSearch(level, seed).Find())).ToList();
        foreach (var (number, shots) in found.Where(each => each.Shots is not null))
            solutions[number] = [.. shots!];
        File.WriteAllLines(arguments.Word(0), solutions.Select(each => $"{each.Key}: {string.Join(", ", each.Value)}"));
        int[] unsolved = [.. found.Where(each => each.Shots is null).Select(each => each.Number).Order()];
        Environment.ExitCode = unsolved.Length > 0 ? 1 : 0;
        return new { solved = found.Count - unsolved.Length, unsolved };
    }
}
