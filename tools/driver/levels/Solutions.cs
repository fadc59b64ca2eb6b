namespace Baize.Driver;

/// <summary>The recorded solutions, a line for each level with balls: its number, then its shots.</summary>
public static class Solutions
{
    public static SortedDictionary<int, PlannedShot[]> Recorded()
    {
        using var reader = new StreamReader(typeof(Solutions).Assembly.GetManifestResourceStream("solutions.txt")!);
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(':', ','));
        return new(lines.ToDictionary(cells => int.Parse(cells[0]), cells => Array.ConvertAll(cells[1..], PlannedShot.Parse)));
    }
}
