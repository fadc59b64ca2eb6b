using System.Reflection;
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

    /// <summary>
    /// The compiler keeps the rule: which hold has the guard is the hold's own private state, so nothing but a hold's take and give-back
    /// can change it, not even a file of the game.
    /// </summary>
    [Fact]
    public void OnlyAHoldSaysWhichHoldHasTheGuard()
    {
        const BindingFlags declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var writable = (
            from type in typeof(WindowHold).Assembly.GetTypes()
            from member in type.GetMembers(declared)
            let setter = member switch
            {
                FieldInfo { IsInitOnly: false } field when field.FieldType == typeof(WindowHold) => (bool?)field.IsPrivate,
                PropertyInfo { SetMethod: { } set } property when property.PropertyType == typeof(WindowHold) => set.IsPrivate,
                _ => null,
            }
            where setter is not null && !(setter == true && type == typeof(WindowHold))
            select $"{type.Name}.{member.Name}").ToList();
        Assert.Empty(writable);
    }

    /// <summary>An assignment to it, alone or as part of a tuple.</summary>
    [GeneratedRegex(@"\bSomeWindowWasOpen\s*[|&^]?=(?!=)|\([^()]*\bSomeWindowWasOpen\b[^()]*\)\s*=(?![=>])")]
    private static partial Regex Written();
}
