using System.Text.RegularExpressions;

namespace Baize.Game.Tests;

/// <summary>
/// The game's folders stand in an order: core, then art, then table, then the modes and the shell. A folder uses the types of the
/// folders before it and never those after it. The test reads the sources, since the game has one namespace.
/// </summary>
public sealed partial class FolderOrderTests
{
    private static readonly Dictionary<string, int> Rank = new()
    {
        ["core"] = 0,
        ["art"] = 1,
        ["table"] = 2,
        ["levels"] = 3,
        ["trickshot"] = 3,
        ["match"] = 3,
        ["lobby"] = 3,
        ["rewards"] = 3,
        ["shell"] = 3,
    };

    /// <summary>The server's rating answers fill the lobby's rating tables and raise its prizes: the client is written so.</summary>
    private static readonly HashSet<(string Folder, string Type)> Allowed =
    [
        ("core/net/responses", "RatingFillmethods"), ("core/net/responses", "TableUnit"), ("core/net/responses", "RatingWindow"),
        ("core/net/responses", "RatingPrizes"), ("core/net/responses", "ConstanceRating"),
    ];

    [Fact]
    public void NoFolderUsesTheTypesOfALaterOne()
    {
        var game = Path.Combine(Root(), "src", "game");
        var sources = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Folder: Path.GetRelativePath(game, Path.GetDirectoryName(path)!).Replace('\\', '/'), Code: Code(path)))
            .Where(source => Rank.ContainsKey(Top(source.Folder)))
            .ToList();
        var homes = sources.SelectMany(source => Declared().Matches(source.Code).Select(match => (Type: match.Groups[1].Value + match.Groups[2].Value, source.Folder)))
            .ToLookup(each => each.Type, each => Top(each.Folder));

        var wrong = (
            from source in sources
            from match in Name().Matches(source.Code)
            let type = match.Value
            where homes.Contains(type) && !IsDeclaration(source.Code, match)
                && homes[type].All(home => Rank[home] > Rank[Top(source.Folder)]) && !Allowed.Contains((source.Folder, type))
            select $"{source.Folder} uses {type} of {string.Join(", ", homes[type].Distinct())}").Distinct().ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    internal static string Root()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Baize.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The tests are not inside the repository.");
        return root;
    }

    /// <summary>The code without comments and texts, which may name anything.</summary>
    internal static string Code(string path) => Quoted().Replace(Comment().Replace(File.ReadAllText(path), ""), "\"\"");

    private static string Top(string folder) => folder.Split('/')[0];

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"@?\$?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\b(?:class|struct|record|enum|interface)\s+([A-Za-z_]\w*)|\bdelegate\s+\w+\s+([A-Za-z_]\w*)\s*\(")]
    private static partial Regex Declared();

    /// <summary>A member or parameter that happens to share a type's name: a type, then the name, then one of = , ) ; { (.</summary>
    private static bool IsDeclaration(string code, Match name) =>
        Ending().IsMatch(code.AsSpan(name.Index + name.Length, Math.Min(3, code.Length - name.Index - name.Length)))
        && TypeBefore().Match(code[Math.Max(0, name.Index - 60)..name.Index]) is { Success: true } before
        && !Keywords.Contains(before.Groups[1].Value);

    private static readonly HashSet<string> Keywords = ["new", "return", "is", "as", "in", "out", "ref", "case", "throw", "await", "yield", "else"];

    /// <summary>A name that is not reached through a dot.</summary>
    [GeneratedRegex(@"(?<![\w.])[A-Za-z_]\w*")]
    private static partial Regex Name();

    [GeneratedRegex(@"^\s*[=,);{(]")]
    private static partial Regex Ending();

    [GeneratedRegex(@"(\w+)[>\]?]?\s+$")]
    private static partial Regex TypeBefore();
}
