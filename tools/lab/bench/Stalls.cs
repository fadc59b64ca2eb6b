using System.Diagnostics;

namespace Baize.Lab;

/// <summary>Finds the hitches that steady timings miss: the longest frame on the way to each screen, first paintings included.</summary>
internal static class Stalls
{
    [Verb("stalls", "[NAME] [--every N]")]
    public static object Run(Arguments arguments)
    {
        // Drawing only some frames is quicker, and errs on the slow side: each then paints more that is new.
        var every = int.Parse(arguments.Option("--every", "6"));
        using var window = new GameWindow(1280, 720);
        using var renderer = new FrameRenderer(Palette.NightDark);
        var longestMs = new Dictionary<string, double>();
        var longest = 0.0;
        var began = 0L;
        Tour.Visit(arguments.Word(0, ""), (_, name) => (longestMs[name], longest) = (Math.Round(longest), 0), game =>
        {
            game.FrameBegins += () => began = Stopwatch.GetTimestamp();
            game.FrameDone += Time;
        });
        return new { longestMs };

        void Time()
        {
            if (Clock.FrameCount % every == 0)
            {
                renderer.Draw();
                window.Present();
            }
            // A game's first second is its loading screen.
            if (Clock.RealTime > 1)
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }
}
