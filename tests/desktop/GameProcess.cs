using System.Diagnostics;
using System.Text;

namespace Baize.Desktop.Tests;

/// <summary>The built game started as a player starts it, on a virtual screen, and handled through X as a player would.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string FirstFrameLine = "First frame shown";

    private readonly VirtualScreen screen;
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly bool ownsFolder;
    private string? window;

    /// <param name="arguments">The game's command line; by default it keeps its data in a new empty folder.</param>
    /// <param name="environment">Changes to the game's environment; a null value removes the variable.</param>
    /// <param name="program">A program to run in place of the game that tools/build.sh makes, such as one published elsewhere.</param>
    public GameProcess(VirtualScreen screen, string[]? arguments = null, string? dataFolder = null,
        IReadOnlyDictionary<string, string?>? environment = null, string? program = null, string? workingDirectory = null)
    {
        this.screen = screen;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("baize-desktop-").FullName;

        program ??= File.Exists(BuiltGame.Program)
            ? BuiltGame.Program
            : throw new InvalidOperationException($"{BuiltGame.Program} is missing: tools/build.sh makes it.");
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? Path.GetDirectoryName(program),
        };
        foreach (var argument in arguments ?? ["--data", DataFolder])
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        // With a terminal to write to, a failure to start opens no message box that would wait for a click.
        start.Environment["TERM"] = "dumb";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    /// <summary>What the game wrote to its standard output and error.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public string Log
    {
        get
        {
            var path = Path.Combine(DataFolder, "baize.log");
            if (!File.Exists(path))
                return "";
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>The X id of the game's window, once it is shown.</summary>
    public string Window => window ??= Poll.For(() =>
    {
        Assert.False(process.HasExited, $"The game ended before its window appeared:\n{Output}");
        var found = screen.Run("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Baize$").Split('\n')[0];
        return found == "" ? null : (long?)long.Parse(found);
    }, "the game's window").ToString();

    /// <summary>The window's size in pixels, as X has it.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var shape = screen.Run("xdotool", "getwindowgeometry", "--shell", Window).Split('\n').Select(line => line.Split('='))
                .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (shape["WIDTH"], shape["HEIGHT"]);
        }
    }

    /// <summary>The window with the frame the window manager put round it, in the screen's pixels.</summary>
    public (int Left, int Top, int Right, int Bottom) Frame
    {
        get
        {
            var info = screen.Run("xwininfo", "-id", Window).Split('\n').Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
            var (x, y) = (int.Parse(info["Absolute upper-left X"]), int.Parse(info["Absolute upper-left Y"]));
            var (width, height) = (int.Parse(info["Width"]), int.Parse(info["Height"]));
            // left, right, top, bottom; absent where the window manager draws no frame
            var extents = screen.Run("xprop", "-id", Window, "_NET_FRAME_EXTENTS").Split('=') is [_, var numbers]
                ? numbers.Split(',').Select(number => int.Parse(number.Trim())).ToArray()
                : [0, 0, 0, 0];
            return (x - extents[0], y - extents[2], x + width + extents[1], y + height + extents[3]);
        }
    }

    public void WaitForFirstFrame()
    {
        Poll.Until(() => Log.Contains(FirstFrameLine) || process.HasExited, "the first frame");
        Assert.True(Log.Contains(FirstFrameLine), $"The game ended before its first frame:\n{Output}\n{Log}");
    }

    public XPicture Picture()
    {
        var dump = Path.GetTempFileName();
        try
        {
            screen.Run("xwd", "-silent", "-id", Window, "-out", dump);
            return XPicture.Read(File.ReadAllBytes(dump));
        }
        finally
        {
            File.Delete(dump);
        }
    }

    /// <summary>Brings the window to the front with the keyboard's focus, as a click on it would.</summary>
    public void Activate() => screen.Run("xdotool", "windowactivate", "--sync", Window);

    public bool HasFocus => screen.Run("xdotool", "getwindowfocus").Trim() == Window;

    /// <summary>
    /// Clicks a point given as shares of the window's width and height, from its top left. A quick click sends the press and the
    /// release together, as a fast player's click reaches the window.
    /// </summary>
    public void Click(Vector2 share, double heldSeconds = 0)
    {
        var held = heldSeconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
        string[] press = heldSeconds > 0 ? ["mousedown", "1", "sleep", held, "mouseup", "1"] : ["click", "1"];
        screen.Run("xdotool", [.. MoveTo(share), .. press]);
    }

    /// <summary>Moves the mouse over a point given as shares of the window's width and height.</summary>
    public void Hover(Vector2 share) => screen.Run("xdotool", MoveTo(share));

    /// <summary>Presses keys on the real keyboard, so the window manager sees them too.</summary>
    public void Key(string keys)
    {
        Activate();
        screen.Run("xdotool", "key", "--clearmodifiers", keys);
    }

    /// <summary>Closes the window as the window manager's close does, and returns the exit code.</summary>
    public int Close()
    {
        // A window manager that has only just started may not have taken its keys yet, and lets the first press by.
        for (var tries = 0; tries < 12 && !process.WaitForExit(tries == 0 ? 0 : 5_000); tries++)
            Key("alt+F4");
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(60_000), "The game did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Ends the game at once, as a crash or a power cut would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private string[] MoveTo(Vector2 share)
    {
        var (width, height) = Size;
        return ["mousemove", "--window", Window, $"{(int)(share.X * width)}", $"{(int)(share.Y * height)}"];
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        lock (output)
            output.AppendLine(line.Data);
    }
}
