using System.Diagnostics;

namespace Baize.Lab;

/// <summary>Times the start, a break and every screen of the gallery. Run it on a quiet machine.</summary>
internal static class Bench
{
    private const int WarmUpFrames = 12;

    /// <summary>While a screen is timed, its frames are so short that its tour finds it as it left it.</summary>
    private const int NearlyStill = 6000;

    [Verb("bench", "[NAME] [--frames N]")]
    public static object Run(Arguments arguments)
    {
        var frames = int.Parse(arguments.Option("--frames", "100"));
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer();
        var timings = new Dictionary<string, FrameTimes>();
        var firstFrameMs = 0.0;
        var rssMb = 0L;
        using (var game = new GameDriver(framesPerSecond: 60))
        {
            Show(game);
            firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }

        var (breakMs, breakGameSeconds) = BreakBench.Run();
        Tour.Visit(arguments.Word(0, ""), (game, name) =>
        {
            var pace = game.FramesPerSecond;
            game.FramesPerSecond = NearlyStill;
            timings[name] = Time(game);
            game.FramesPerSecond = pace;
            rssMb = Math.Max(rssMb, Environment.WorkingSet >> 20);
        });
        return new
        {
            breakMs,
            breakGameSeconds,
            frameMs = timings.ToDictionary(entry => entry.Key, entry => new[] { entry.Value.Median, entry.Value.Slowest }),
            frameCpuMs = timings.ToDictionary(entry => entry.Key, entry => entry.Value.CpuMs),
            allocBytesPerFrame = timings.Values.Max(times => times.Allocated),
            firstFrameMs = Math.Round(firstFrameMs),
            rssMb,
        };

        void Show(GameDriver game)
        {
            window.PumpEvents();
            game.Frame();
            renderer.Draw();
            window.Present();
        }

        FrameTimes Time(GameDriver game)
        {
            for (var frame = 0; frame < WarmUpFrames; frame++)
                Show(game);
            return FrameTimes.Of(frames, () => Show(game));
        }
    }
}
