using System.Diagnostics;

namespace Baize.Lab;

/// <summary>Times the start, a table in play, a break and every screen of the gallery. Run it on a quiet machine.</summary>
internal sealed class Bench(GameWindow window, FrameRenderer renderer, int frames)
{
    private const int WarmUpFrames = 20;

    /// <summary>While a gallery screen is timed, its frames are so short that its tour finds it as it left it.</summary>
    private const int NearlyStill = 6000;

    private readonly Dictionary<string, FrameTimes> timings = [];
    private readonly Dictionary<string, double> openings = [];
    private readonly Dictionary<string, double> updates = [];
    private readonly Dictionary<string, long> resident = [];
    private List<double>? updating;

    [Verb("bench", "[NAME] [--frames N] [--tables N]")]
    public static object Run(Arguments arguments)
    {
        var loadAtStart = Limits.LoadAverage();
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer(Palette.NightDark);
        var bench = new Bench(window, renderer, int.Parse(arguments.Option("--frames", "100")));
        var (firstFrameMs, longestLoadingFrameMs, rssMb) = bench.Play();
        var allocBytesPerFrame = bench.timings.Values.Max(times => times.Allocated);
        var (breakMs, breakGameSeconds) = BreakBench.Run();
        bench.TimeTours(arguments.Word(0, ""));
        renderer.ForgetAll();
        var tablesRssMb = TableRounds.Run(int.Parse(arguments.Option("--tables", $"{TableRounds.Rounds}")), bench.Present);
        var peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        // Last, so that it does not delay this process's own first frame.
        var (programRssMb, programFirstFrameMs) = ProgramResident.Measure();
        var frameMs = bench.timings.ToDictionary(entry => entry.Key, entry => new[] { entry.Value.Median, entry.Value.Slowest });
        return new
        {
            breakMs,
            breakGameSeconds,
            frameMs,
            openingMs = bench.openings,
            updateMs = bench.updates,
            residentMb = bench.resident,
            allocBytesPerFrame,
            firstFrameMs,
            programFirstFrameMs,
            rssMb,
            programRssMb,
            peakRssMb,
            tablesRssMb,
            longestLoadingFrameMs,
            overLimits = Limits.Over(frameMs, bench.openings, [firstFrameMs, programFirstFrameMs], peakRssMb, tablesRssMb, programRssMb,
                breakMs, allocBytesPerFrame),
            loadAverage = new[] { loadAtStart, Limits.LoadAverage() },
            frameCpuMs = bench.timings.ToDictionary(entry => entry.Key, entry => entry.Value.CpuMs),
            frameBytes = bench.timings.ToDictionary(entry => entry.Key, entry => entry.Value.Allocated),
        };
    }

    /// <summary>
    /// From a cold start through the menu to a full rack at quality 3, which is aimed at and broken at 60 frames a second.
    /// </summary>
    private (int FirstFrameMs, int LongestLoadingFrameMs, long RssMb) Play()
    {
        using var game = new GameDriver(framesPerSecond: 60);
        Show(game);
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
        game.ToStartScreen();
        Show(game);
        ProfilePlayerMultiplayer.EditQuality(3);

        var (last, longest) = (Stopwatch.GetTimestamp(), TimeSpan.Zero);
        game.FrameDone += DrawLoading;
        game.StartTrickLevel(5, level => level.SetBalls(BreakBench.CueBallSpot, [.. BreakBench.Rack]));
        game.FrameDone -= DrawLoading;

        var finger = Screen.Size * new Vector2(0.3f, 0.2f);
        Input.Press(finger);
        Time("play-aiming", game, () => Input.Move(finger += Vector2.UnitX));
        Input.Release(finger);
        game.Shoot(0, BreakBench.Steps);
        game.Wait(0.3);
        Time("play-break", game);
        return ((int)firstFrame.TotalMilliseconds, (int)longest.TotalMilliseconds, Environment.WorkingSet >> 20);

        void DrawLoading()
        {
            Present();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(last).Ticks));
            last = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// Walks every tour with each frame drawn, noting the longest frame on the way to each screen, which is where its windows open
    /// and their art is first painted; then times the screen standing still.
    /// </summary>
    private void TimeTours(string wanted)
    {
        var (longest, began, still) = (0.0, 0L, false);
        Tour.Visit(wanted, (game, name) =>
        {
            openings[name] = Math.Round(longest, 1);
            (longest, still) = (0, true);
            TimeStill(game, name);
            resident[name] = Environment.WorkingSet >> 20;
            still = false;
        }, game =>
        {
            // A tour is a game of its own, and nothing of the last one will be shown again.
            renderer.ForgetAll();
            game.FrameBegins += () => began = Stopwatch.GetTimestamp();
            game.FrameDone += () =>
            {
                if (still)
                    return;
                window.PumpEvents();
                Present();
                // A game's first second is its loading screen, which the first frame and the loading figures cover.
                if (Clock.RealTime > 1)
                    longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            };
        });
    }

    private void TimeStill(GameDriver game, string name)
    {
        var pace = game.FramesPerSecond;
        game.FramesPerSecond = NearlyStill;
        Time(name, game);
        game.FramesPerSecond = pace;
    }

    private void Time(string name, GameDriver game, Action? beforeFrame = null)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();
        updating = [];
        timings[name] = FrameTimes.Of(frames, Frame);
        updates[name] = updating.Order().ElementAt(updating.Count / 2);
        updating = null;

        void Frame()
        {
            beforeFrame?.Invoke();
            Show(game);
        }
    }

    private void Show(GameDriver game)
    {
        window.PumpEvents();
        var start = Stopwatch.GetTimestamp();
        game.Frame();
        updating?.Add(Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2));
        Present();
    }

    private void Present()
    {
        renderer.Draw();
        window.Present();
    }
}
