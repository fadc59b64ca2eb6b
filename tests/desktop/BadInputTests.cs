/*
 * Starts the real game as a process on a virtual screen and checks how it meets bad arguments,
 * damaged saves, a folder in use and a missing audio device. The tests see only what a player or a
 * shell would: exit code, output, log, files and pictures. Those that let the game play wait for
 * its first frame, and they poll for what comes later, since the game runs at its own pace beside
 * the test.
 */
using System.Text;
using System.Text.Json;

namespace Baize.Desktop.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, so they do not compete for the screen.
/// </summary>
[Collection(nameof(VirtualScreen))]
public sealed class BadInputTests(VirtualScreen screen)
{
    private const string Usage = "Usage: Baize [--data DIR]";

    /// <summary>
    /// Each line is split at spaces. A word with an equals sign becomes an environment variable and
    /// the others become arguments, so "--data {folder} DISPLAY=:3999" passes two arguments and
    /// sets DISPLAY.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, Usage)]
    [InlineData("--frob", 2, Usage)]
    [InlineData("--data", 2, Usage)]
    [InlineData("--data {folder} --data {folder}", 2, Usage)]
    [InlineData("--data {file}", 1, "cannot be written")]
    [InlineData("--data {file}/saves", 1, "cannot be written")]
    [InlineData("--data {folder} DISPLAY=:3999", 1, "needs a display")]
    [InlineData("--data {folder} MESA_GL_VERSION_OVERRIDE=2.1", 1, "needs OpenGL 3.3")]
    public void AStartThatDoesNotPlaySaysWhyAndEndsWithItsCode(string line, int code, string message)
    {
        // Declared before the game, so it is disposed after it: the folder is deleted only once
        // the process has been dealt with.
        using var place = new Place();
        var words = line.Replace("{folder}", place.Folder).Replace("{file}", place.File).Split(' ');
        var environment = words.Where(word => word.Contains('=')).Select(word => word.Split('='))
            .ToDictionary(pair => pair[0], pair => (string?)pair[1]);
        using var game = new GameProcess(screen, [.. words.Where(word => !word.Contains('='))], environment: environment);

        Assert.Equal(code, game.WaitForExit());
        Assert.Contains(message, game.Output);
        // What was in the way is left as it was.
        Assert.Equal(Place.Contents, System.IO.File.ReadAllText(place.File));
    }

    [Theory]
    [InlineData("Game_db_22.db")]
    [InlineData("Game_db_24.db")]
    [InlineData("preferences.json")]
    [InlineData("settings.txt")]
    public void ADamagedSaveIsKeptBesideANewOneAndThePlayerIsTold(string name)
    {
        var data = Directory.CreateTempSubdirectory("baize-desktop-").FullName;
        // One piece of damage serves for the four files: it opens like a database but has no valid
        // pages, it is not JSON, and its zero byte is what makes the settings reader give up on a
        // text.
        var damage = Encoding.UTF8.GetBytes("SQLite format 3\0 but only garbage after it {\"");
        File.WriteAllBytes(Path.Combine(data, name), damage);
        // The block ends the game before the files are examined below.
        using (var game = new GameProcess(screen, dataFolder: data))
        {
            game.WaitForFirstFrame();
            Poll.Until(() => game.Log.Contains($"{name} could not be read"), "the player to be told");
            var code = game.Close();
            Assert.True(code == 0, $"The game ended with {code}:\n{game.Output}");
        }

        Assert.Equal(damage, File.ReadAllBytes(Path.Combine(data, name + ".damaged")));
        // The new file is checked by its kind. The damage is under 50 bytes long, so a database of
        // more than 4096 cannot be the old file left in place.
        var started = File.ReadAllBytes(Path.Combine(data, name));
        if (name.EndsWith(".json"))
            Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(started).RootElement.ValueKind);
        else if (name.EndsWith(".txt"))
            Assert.Contains("server_address =", Encoding.UTF8.GetString(started));
        else
            Assert.True(started.Length > 4096, "No new save was started.");
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefusedWhileTheFirstPlaysOnAndAFolderIsFreedByACrash()
    {
        // This copy must stay alive while the second one tries the same folder.
        using var first = new GameProcess(screen);
        first.WaitForFirstFrame();
        using (var second = new GameProcess(screen, dataFolder: first.DataFolder))
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", second.Output);
        }

        // A changed picture shows that the first copy is still drawing, not merely still running,
        // after the second was refused.
        var before = first.Picture();
        Poll.Until(() => first.Picture().Changed(before) > 0, "the first copy to move on");

        // A copy that dies leaves the folder free, not locked for good.
        first.Kill();
        // Takes the folder the killed copy had, which it could not do if a lock outlived its
        // process.
        using var next = new GameProcess(screen, dataFolder: first.DataFolder);
        next.WaitForFirstFrame();
        Assert.Equal(0, next.Close());
        Assert.DoesNotContain("Exception:", next.Log);
    }

    [Fact]
    public void WithNoAudioDeviceTheGamePlaysSilently()
    {
        // Names a driver that SDL does not have, so that opening the sound fails on any machine.
        using var game = new GameProcess(screen, environment: new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "none-such" });
        game.WaitForFirstFrame();
        Poll.Until(() => game.Log.Contains("No audio device, so the game is silent"), "the game to find it has no sound");
        // The silence is already logged by now, so a later change in the picture shows that the
        // game went on without sound.
        var before = game.Picture();
        Poll.Until(() => game.Picture().Changed(before) > 0, "the game to move on");
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Exception:", game.Log);
    }

    /// <summary>An empty folder, and a regular file where a folder might be wanted.</summary>
    private sealed class Place : IDisposable
    {
        public const string Contents = "not a folder";

        /// <summary>
        /// Property initializers run before the constructor's body, so Folder exists by the time
        /// File is written into it.
        /// </summary>
        public Place() => System.IO.File.WriteAllText(File, Contents);

        public string Folder { get; } = Directory.CreateTempSubdirectory("baize-desktop-").FullName;

        public string File => Path.Combine(Folder, "in-the-way");

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
