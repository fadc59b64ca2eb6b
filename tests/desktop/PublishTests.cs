/*
 * Publishes the desktop project with its own runtime into a temporary folder, then plays the
 * result on the shared virtual screen through GameProcess. The game gets a PATH without dotnet or
 * node and starts in an empty folder, so whatever it needs has to come from what was published. It
 * must draw a first frame, close with code 0 and leave that folder empty.
 */
using System.Diagnostics;

namespace Baize.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class PublishTests(VirtualScreen screen) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("baize-publish-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ThePublishedFolderPlaysWithNoSdkFromAnyWorkingDirectory()
    {
        var published = Path.Combine(folder, "Baize");
        Publish(published);
        foreach (var part in new[]
        {
            "Baize", "libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so",
            "assets/Game_db_22.db", "assets/Game_db_24.db", "assets/Fonts/Rubik-Regular.ttf", "assets/Shaders", "assets/Icons",
        })
            Assert.True(Path.Exists(Path.Combine(published, part)), $"{part} was not published.");

        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        // Whole entries are dropped: if /usr/bin holds dotnet, the game loses everything else in
        // it too. The X tools run with the tests' own PATH and are not affected.
        var path = Environment.GetEnvironmentVariable("PATH")!.Split(':')
            .Where(entry => !File.Exists(Path.Combine(entry, "dotnet")) && !File.Exists(Path.Combine(entry, "node")));
        var bare = new Dictionary<string, string?>
        {
            ["PATH"] = string.Join(':', path),
            // Nowhere to find an installed runtime, so the folder must bring its own.
            ["DOTNET_ROOT"] = elsewhere,
        };
        // With no arguments given, GameProcess passes a data folder of its own, which keeps the
        // game's data out of the working directory.
        using var game = new GameProcess(screen, environment: bare, program: Path.Combine(published, "Baize"), workingDirectory: elsewhere);
        game.WaitForFirstFrame();
        Assert.True(game.Picture().Colours() > 200, "The first picture is all but empty.");
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Exception:", game.Log);
        // Checked after Close has waited for the game to end, so a file written on the way out
        // counts too.
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
    }

    private static void Publish(string output)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments =
        [
            "publish", Path.Combine(BuiltGame.Root, "src/desktop"), "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", output,
            "--nologo", "-v", "quiet",
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var publish = Process.Start(start)!;
        // Errors are read alongside the output, since a full pipe that nobody reads would stall
        // dotnet.
        var errors = publish.StandardError.ReadToEndAsync();
        var said = publish.StandardOutput.ReadToEnd();
        Assert.True(publish.WaitForExit(300_000), "dotnet publish did not finish.");
        Assert.True(publish.ExitCode == 0, $"dotnet publish failed:\n{said}\n{errors.Result}");
    }
}
