using System.Text.RegularExpressions;

namespace Baize.Game.Tests;

/// <summary>Only the window guard sets the guard: everything else, tests and tools included, takes and gives back holds.</summary>
public sealed partial class GuardWriterTests
{
    [Fact]
    public void NothingButTheWindowGuardWritesTheGuard()
    {
        var root = FolderOrderTests.Root();
        var writers = (
            from folder in new[] { "src", "tools", "tests" }
            from path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            where Path.GetFileName(path) != "WindowGuard.cs" && Written().IsMatch(FolderOrderTests.CodeOf(path))
            select Path.GetRelativePath(root, path)).ToList();
        Assert.Empty(writers);
    }

    /// <summary>An assignment to it, alone or as part of a tuple.</summary>
    [GeneratedRegex(@"\bSomeWindowWasOpen\s*[|&^]?=(?!=)|\([^()]*\bSomeWindowWasOpen\b[^()]*\)\s*=(?![=>])")]
    private static partial Regex Written();
}
