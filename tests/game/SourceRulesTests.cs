using System.Text.RegularExpressions;

namespace Baize.Game.Tests;

/// <summary>Rules of the game's sources that no behaviour shows until someone breaks them.</summary>
public sealed partial class SourceRulesTests
{
    private static readonly string Game = FindGame();

    /// <summary>
    /// The night map's pictures take every colour from the palette, so that a colour is changed in one place. The level nodes' ball
    /// colours and the coin sectors' colours by value are tables of designs and stay with their painters.
    /// </summary>
    [Fact]
    public void TheMapPaintersNameNoColourOfTheirOwn()
    {
        var found = Sources("levels/art")
            .Where(source => Path.GetFileName(source.Path) is not ("LevelArt.cs" or "TrickTableArt.cs"))
            .SelectMany(source => ColourLiteral().Matches(source.Code).Select(match => $"{Path.GetFileName(source.Path)}: {match.Value}"))
            .ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>
    /// What a game needs is set up when it starts, in one place, and not whenever the assembly happens to load: a host that loads
    /// it for anything else would get the game's pictures with it.
    /// </summary>
    [Fact]
    public void NothingInTheGameRunsWhenItsAssemblyLoads()
    {
        var found = Sources("").Where(source => source.Code.Contains("ModuleInitializer", StringComparison.Ordinal))
            .Select(source => Path.GetRelativePath(Game, source.Path)).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    private static IEnumerable<(string Path, string Code)> Sources(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Game, folder), "*.cs", SearchOption.AllDirectories)
            .Select(path => (path, Comment().Replace(File.ReadAllText(path), "")));

    private static string FindGame()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Baize.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The tests are not inside the repository.");
        return Path.Combine(root, "src", "game");
    }

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"0x[0-9A-Fa-f]{6,8}\b")]
    private static partial Regex ColourLiteral();
}
