using System.Text.RegularExpressions;

namespace Baize.Game.Tests;

/// <summary>
/// The game's folders stand in an order: core, art, table, then the modes from the one that needs least to the one that needs most,
/// and the shell last. A folder uses the types of the folders before it and never those after it, but for the few crossings named
/// here. The test reads the sources, since the game has one namespace.
/// </summary>
public sealed partial class FolderOrderTests
{
    private static readonly string[] Order = ["core", "art", "table", "levels", "rewards", "trickshot", "lobby", "match", "shell"];

    /// <summary>The uses against the order that the game is built on: what may be used, from which folders, and why.</summary>
    private static readonly Crossing[] Crossings =
    [
        new("The server's rating answers fill the lobby's rating tables and raise its prizes: the client is written so.",
            ["RatingFillmethods", "TableUnit", "RatingWindow", "RatingPrizes"], ["core/net/responses"]),
        new("The menu's windows open one at a time, so the modes open theirs through the one window manager.",
            ["WindowController"], ["levels", "rewards", "trickshot", "lobby"]),
        new("The modes go back to the start screen, and hide and show its mode buttons, through the start menu.",
            ["StartMenu"], ["levels", "rewards", "trickshot", "lobby"]),
        new("What the lobby's screens and the rewards pay shows at once on the top bar that they are handed.",
            ["TopPanelStartMenu"], ["lobby/scenes", "rewards/reveal", "rewards/scenes"]),
        new("Both tables carry the shell's in-game settings window.", ["GameSettingsScene"], ["trickshot/scenes", "match/scenes"]),
        new("The trick result window lays the top bar's own band over the table.", ["TopBarScene"], ["trickshot/scenes"]),
        new("A match that a closed game left is lost by the lobby's rules when the ledger pays what it owes.",
            ["Settlement"], ["rewards/owed"]),
        new("The match's loading overlay hands the new table its break once it has gone.", ["WhiteBallControllerBot"], ["lobby/search"]),
    ];

    [Fact]
    public void NoFolderUsesTheTypesOfALaterOne()
    {
        var wrong = Against(GameSources()).Where(use => !Crossings.Any(crossing => crossing.Allows(use)))
            .Select(use => use.ToString()).ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>A crossing that nothing takes any more is struck from the list, so that it cannot let a new one through.</summary>
    [Fact]
    public void EveryCrossingIsTaken()
    {
        var uses = Against(GameSources()).ToList();
        var idle = (
            from crossing in Crossings
            from type in crossing.Types
            from folder in crossing.From
            where !uses.Any(use => use.Type == type && Within(use.Folder, folder))
            select $"{folder} no longer uses {type}, for which: {crossing.Why}").ToList();
        Assert.True(idle.Count == 0, string.Join("\n", idle));
    }

    /// <summary>The code of a core file, against a later type <c>Late</c>: whether the reader takes it for a use.</summary>
    [Theory]
    [InlineData("Late.Open();", true)]
    [InlineData("var late = new Late();", true)]
    [InlineData("void Open(Late late) { }", true)]
    [InlineData("// Late comes later.\nvar name = \"Late\";", false)]
    [InlineData("var late = Screen.Late;", false)]
    [InlineData("private Sprite Late = Sprite.None;", false)]
    [InlineData("int Late(int hour) => hour;\nvar hours = days.Select(Late);", false)]
    [InlineData("var late = new Late(1);", true, "public readonly record struct Late(int Hour);")]
    [InlineData("using static Baize.Game.Late;\nvar opens = Opens;", true)]
    [InlineData("var opens = Baize.Game.Late.Opens;", true)]
    [InlineData("if (shown is not Late) return;", true)]
    [InlineData("var known = shown is Early or Late;", true)]
    [InlineData("var both = shown is not null and Late;", true)]
    public void TheReaderTellsATypeFromANameThatSharesIt(string code, bool used, string late = "class Late { }")
    {
        // A using directive heads the file, before the class.
        var (head, body) = code.StartsWith("using ", StringComparison.Ordinal) ? (code[..code.IndexOf('\n')], code[code.IndexOf('\n')..]) : ("", code);
        var uses = Against([("core", head + "\nclass Early { " + body + " }"), ("shell/windows", late)]).ToList();
        string[] expected = used ? ["core uses Late of shell"] : [];
        Assert.Equal(expected, uses.Select(use => use.ToString()));
    }

    private sealed record Crossing(string Why, string[] Types, string[] From)
    {
        public bool Allows(Use use) => Types.Contains(use.Type) && From.Any(folder => Within(use.Folder, folder));
    }

    private sealed record Use(string Folder, string Type, string Homes)
    {
        public override string ToString() => $"{Folder} uses {Type} of {Homes}";
    }

    private static bool Within(string folder, string outer) => folder == outer || folder.StartsWith(outer + "/", StringComparison.Ordinal);

    private static List<(string Folder, string Code)> GameSources()
    {
        var game = Path.Combine(Root(), "src", "game");
        return Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Folder: Path.GetRelativePath(game, Path.GetDirectoryName(path)!).Replace('\\', '/'),
                Code: File.ReadAllText(path)))
            .Where(source => Order.Contains(Top(source.Folder)))
            .ToList();
    }

    /// <summary>Every use of a type declared only in later folders.</summary>
    private static IEnumerable<Use> Against(IEnumerable<(string Folder, string Code)> sources)
    {
        var read = sources.Select(source => (source.Folder, Code: Code(source.Code))).ToList();
        var homes = read
            .SelectMany(source => Declared().Matches(source.Code)
                .Select(match => (Type: match.Groups[1].Value + match.Groups[2].Value, source.Folder)))
            .ToLookup(each => each.Type, each => Top(each.Folder));
        int Rank(string folder) => Array.IndexOf(Order, Top(folder));

        return (
            from source in read
            let methods = Methods(source.Code)
            from match in Name().Matches(source.Code)
            let type = match.Value
            where homes.Contains(type) && !methods.Contains(type) && !IsDeclaration(source.Code, match)
                && homes[type].All(home => Rank(home) > Rank(source.Folder))
            select new Use(source.Folder, type, string.Join(", ", homes[type].Distinct()))).Distinct();
    }

    internal static string Root()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Baize.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The tests are not inside the repository.");
        return root;
    }

    /// <summary>The code without comments and texts, which may name anything.</summary>
    private static string Code(string code) => Quoted().Replace(Comment().Replace(code, ""), "\"\"");

    /// <summary>A source file's code without comments and texts.</summary>
    internal static string CodeOf(string path) => Code(File.ReadAllText(path));

    private static string Top(string folder) => folder.Split('/')[0];

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"@?\$?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Quoted();

    /// <summary>A type's declaration; a record struct or a record class is one type, named after both words.</summary>
    [GeneratedRegex(@"\b(?:record\s+(?:class|struct)|class|struct|record|enum|interface)\s+([A-Za-z_]\w*)|\bdelegate\s+\w+\s+([A-Za-z_]\w*)\s*\(")]
    private static partial Regex Declared();

    /// <summary>A member or parameter that happens to share a type's name: a type, then the name, then one of = , ) ; { (.</summary>
    private static bool IsDeclaration(string code, Match name) =>
        Ending().IsMatch(code.AsSpan(name.Index + name.Length, Math.Min(3, code.Length - name.Index - name.Length)))
        && TypeBefore().Match(code[Math.Max(0, name.Index - 60)..name.Index]) is { Success: true } before
        && !Keywords.Contains(before.Groups[1].Value);

    /// <summary>The methods that a file declares: a local method's name hides a type of that name throughout the file.</summary>
    private static HashSet<string> Methods(string code) =>
    [
        .. Name().Matches(code)
            .Where(name => IsDeclaration(code, name) && code.AsSpan(name.Index + name.Length).TrimStart().StartsWith("("))
            .Select(name => name.Value),
    ];

    /// <summary>Words that may come before a type's name without declaring anything, the patterns' <c>not</c>, <c>or</c> and <c>and</c> among them.</summary>
    private static readonly HashSet<string> Keywords =
        ["new", "return", "is", "as", "in", "out", "ref", "case", "throw", "await", "yield", "else", "not", "or", "and"];

    /// <summary>
    /// A name that is not reached through a dot, or that is reached through the game's namespace, as a fully qualified name and a
    /// <c>using static</c> reach a type.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])[A-Za-z_]\w*|(?<=\bBaize\.Game\.)[A-Za-z_]\w*")]
    private static partial Regex Name();

    [GeneratedRegex(@"^\s*[=,);{(]")]
    private static partial Regex Ending();

    [GeneratedRegex(@"(\w+)[>\]?]?\s+$")]
    private static partial Regex TypeBefore();
}
