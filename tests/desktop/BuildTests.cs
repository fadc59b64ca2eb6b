/*
 * Runs a copy of play.sh in a throwaway tree and checks, run by run, what it printed and whether
 * it called dotnet with "build". MakeTree lays out the tree and puts a small dotnet script outside
 * it, which notes its first argument and hands over to the real dotnet. Play empties the notes,
 * runs play.sh with that script first on the PATH and reads the notes back. The steps share one
 * tree, so their order matters.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Baize.Desktop.Tests;

/// <summary>
/// ./play.sh in a small tree of its own, with the repository's scripts and a one-line game: it builds before a start whenever
/// something that goes into the game has changed, and never otherwise.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class BuildTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("baize-build-").FullName;
    private string Tree => Path.Combine(folder, "tree");
    private string Calls => Path.Combine(folder, "dotnet-calls.txt");
    private string Game => Path.Combine(Tree, "src/desktop/Program.cs");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PlayBuildsWhenWhatGoesInChangedAndOnlyThen()
    {
        MakeTree();
        var published = Path.Combine(Tree, "artifacts/publish", RuntimeInformation.RuntimeIdentifier);
        (string Change, Action Make, bool Builds, string Shows)[] steps =
        [
            ("a fresh tree", () => { }, true, "one"),
            ("nothing changed", () => { }, false, "one"),
            ("a source edited to the same size", () => Edit(Game, "one", "two"), true, "two"),
            ("a new source", () => File.WriteAllText(Path.Combine(Tree, "src/desktop/More.cs"), "internal static class More { }\n"), true, "two"),
            ("a props file edited", () => Edit(Path.Combine(Tree, "Directory.Build.props"), "<Project>", "<Project><!-- changed -->"), true, "two"),
            ("another SDK installed", () => File.WriteAllText(Path.Combine(folder, "another-sdk"), ""), true, "two"),
            ("the game deleted", () => File.Delete(Path.Combine(published, "Baize.dll")), true, "two"),
            ("the game half written", () => File.WriteAllBytes(Path.Combine(published, "Baize.dll"), [0x4d, 0x5a]), true, "two"),
            ("nothing changed again", () => { }, false, "two"),
        ];
        // A step starts from what the earlier ones left: "nothing changed" holds only because the
        // fresh tree was just built, and the word stays "two" once the third step has edited the
        // game. That edit swaps three letters for three, so a comparison of file sizes would miss
        // it.
        foreach (var (change, make, builds, shows) in steps)
        {
            make();
            var (code, said, built) = Play();
            Assert.True(code == 0, $"After {change}, ./play.sh failed:\n{said}");
            Assert.True(built == builds, $"After {change}, ./play.sh {(built ? "built" : "did not build")}.");
            // Output and errors come back joined, so a build that succeeds must print nothing of
            // its own.
            Assert.Equal(shows, said);
        }

        // The stray semicolon breaks the syntax. The second run must build and fail as well, so a
        // failed build may not count as up to date, and "two" must not appear, as it would if the
        // earlier game were started.
        Edit(Game, "Write(", "Write(;");
        for (var again = 0; again < 2; again++)
        {
            var (code, said, built) = Play();
            Assert.True(code != 0 && built, $"A source that does not compile was {(built ? "built" : "not built")} and ./play.sh ended {code}.");
            Assert.DoesNotContain("two", said);
        }
    }

    /// <summary>The repository's own scripts over a game that writes a word, with a dotnet on the path that notes its calls.</summary>
    private void MakeTree()
    {
        foreach (var script in new[] { "play.sh", "tools/build.sh", "tools/game.sh", "global.json" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Tree, script))!);
            File.Copy(Path.Combine(BuiltGame.Root, script), Path.Combine(Tree, script));
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Game)!);
        File.WriteAllText(Path.Combine(Tree, "Directory.Build.props"),
            "<Project>\n  <PropertyGroup>\n    <ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath>\n  </PropertyGroup>\n</Project>\n");
        File.WriteAllText(Path.Combine(Tree, "src/desktop/Baize.csproj"),
            "<Project Sdk=\"Microsoft.NET.Sdk\">\n  <PropertyGroup>\n    <OutputType>Exe</OutputType>\n    <TargetFramework>net10.0</TargetFramework>\n"
            + "  </PropertyGroup>\n</Project>\n");
        File.WriteAllText(Game, "System.Console.Write(\"one\");\n");

        // Resolved to a full path from the tests' own PATH, so the script written below does not
        // call itself. First throws if no entry holds a dotnet.
        var dotnet = Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(entry => Path.Combine(entry, "dotnet")).First(File.Exists);
        var noted = Path.Combine(folder, "bin/dotnet");
        Directory.CreateDirectory(Path.GetDirectoryName(noted)!);
        // The another-sdk file makes --list-sdks print one more line ahead of the real list, and
        // it stays for the later steps. Through exec, play.sh gets the real dotnet's exit code.
        File.WriteAllText(noted, $"""
            #!/bin/sh
            echo "$1" >>'{Calls}'
            if [ "$1" = --list-sdks ] && [ -e '{folder}/another-sdk' ]; then echo '10.0.999 [{folder}/sdk]'; fi
            exec '{dotnet}' "$@"

            """);
        // A newly written file has no execute permission, and without it the shell would pass this
        // one over for the real dotnet.
        File.SetUnixFileMode(noted, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private (int Code, string Said, bool Built) Play()
    {
        // Emptied so that the notes cover this run alone, and so that the file exists even if
        // dotnet is not called.
        File.WriteAllText(Calls, "");
        var start = new ProcessStartInfo(Path.Combine(Tree, "play.sh")) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["PATH"] = $"{Path.Combine(folder, "bin")}:{start.Environment["PATH"]}";
        using var play = Process.Start(start)!;
        var errors = play.StandardError.ReadToEndAsync();
        var said = play.StandardOutput.ReadToEnd();
        Assert.True(play.WaitForExit(300_000), "./play.sh did not finish.");
        return (play.ExitCode, said + errors.Result, File.ReadAllLines(Calls).Contains("build"));
    }

    /// <summary>
    /// Text that does not contain the words sought is written back unchanged, so they must match
    /// what MakeTree wrote.
    /// </summary>
    private static void Edit(string path, string from, string to) => File.WriteAllText(path, File.ReadAllText(path).Replace(from, to));
}
