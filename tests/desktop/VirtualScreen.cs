/*
 * Starts Xvfb and then openbox on it, and runs X tools against that display. The constructor
 * returns only once the window manager has announced itself, so a test can open windows at once.
 * Display has to be set before openbox or Run is used, as both take it into their environment.
 * Most tests share one instance through the collection, while Sized makes separate ones that the
 * caller disposes.
 */
using System.Diagnostics;

namespace Baize.Desktop.Tests;

/// <summary>
/// An X screen of the tests' own with a window manager on it, as a player's desktop has: closing a window politely and going
/// full screen both go through one.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;
    private readonly Process manager;

    /// <summary>
    /// The test framework creates the shared screen through this constructor and accepts just one
    /// public one, so the sized constructor is private.
    /// </summary>
    public VirtualScreen()
        : this(1920, 1080)
    {
    }

    private VirtualScreen(int width, int height)
    {
        (Width, Height) = (width, height);
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output. With -noreset it keeps its state when the last client leaves, as short-lived
        // tools do.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        // The lines are thrown away, but reading them keeps the pipe from filling and blocking the
        // server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // A printed 99 becomes the display ":99"; null means the output closed without a number.
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = ":" + number.Trim();

        manager = Process.Start(new ProcessStartInfo("openbox", "--sm-disable")
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardError = true,
        })!;
        manager.ErrorDataReceived += (_, _) => { };
        manager.BeginErrorReadLine();
        Poll.Until(() => Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"), "the window manager to start");
    }

    public string Display { get; }

    /// <summary>A screen of another size than the shared one's.</summary>
    public static VirtualScreen Sized(int width, int height) => new(width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Runs an X tool such as xdotool on this screen and returns what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        // The exit code is not looked at: a search that finds no window returns an empty string,
        // and callers such as GameProcess.Window ask again.
        if (!process.WaitForExit(30_000))
        {
            process.Kill();
            throw new TimeoutException($"{tool} {string.Join(' ', arguments)} did not finish.");
        }
        _ = errors.Result;
        return output;
    }

    public void Dispose()
    {
        // The manager is a client of the server, so it is stopped first.
        foreach (var process in new[] { manager, server })
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}

[CollectionDefinition(nameof(VirtualScreen))]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "The test framework's name for it.")]
public sealed class VirtualScreenCollection : ICollectionFixture<VirtualScreen>;
