using System.Runtime.InteropServices;

namespace Baize.Desktop.Tests;

/// <summary>Where the repository is, and the game in it as tools/build.sh makes it for this machine and a player runs it.</summary>
internal static class BuiltGame
{
    public static string Root { get; } = FindRoot();

    public static string Program { get; } = Path.Combine(Root, "artifacts", "publish", RuntimeInformation.RuntimeIdentifier,
        OperatingSystem.IsWindows() ? "Baize.exe" : "Baize");

    private static string FindRoot()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Baize.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The tests are not inside the repository.");
        return root;
    }
}
