using System.Diagnostics;
using Baize.Desktop;

const string usage = "Usage: Baize [--data DIR]\n  --data DIR   keep saves, settings and the log in DIR";

if (args is not ([] or ["--data", [_, ..]]))
{
    var asked = args is ["--help" or "-h"];
    (asked ? Console.Out : Console.Error).WriteLine(usage);
    return asked ? 0 : 2;
}

try
{
    NativeHeap.Settle();
    using var data = new DataFolder(args.ElementAtOrDefault(1));
    // The game needs no window to start, so it starts on another core while the window and its renderer are made.
    var starting = Task.Run(() => new GameSetup(new RuntimeOptions(data.Location, TimeProvider.System, Random.Shared.Next(), data.Log)));
    using var window = BesideTheStart(starting, () => new GameWindow(1280, 720));
    using var renderer = BesideTheStart(starting, () => new FrameRenderer(Palette.NightDark));
    using var game = starting.GetAwaiter().GetResult();

    var last = Stopwatch.GetTimestamp();
    Frame();
    Log.Info($"First frame shown {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the start");
    // Finding an audio device can be slow, and the first picture need not wait for it.
    using var audio = AudioDevice.Open();
    while (window.PumpEvents())
        Frame();
    return 0;

    void Frame()
    {
        var now = Stopwatch.GetTimestamp();
        Runtime.Frame(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
        last = now;
        Log.Guard(renderer, each => each.Draw());
        window.Present(frameStart: now);
    }
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    // Someone who started the game from an icon has no terminal to read that in.
    if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("TERM") is null)
        GameWindow.ShowMessage(failure.Message);
    return 1;
}

// Where the window cannot be made, the game that was starting beside it is closed before the failure is told, as it writes to the log.
static T BesideTheStart<T>(Task<GameSetup> starting, Func<T> make)
{
    try
    {
        return make();
    }
    catch
    {
        ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
        throw;
    }
}
