using System.Diagnostics;

namespace Baize.Lab;

/// <summary>The hardest break in the game, on the table's real colliders, with nothing drawn.</summary>
internal static class BreakBench
{
    public const int Steps = 520;

    private const int Runs = 101;
    private const double LongestShot = 120;

    /// <summary>
    /// The runtime recompiles the physics with full optimisation only after it has been busy a while; timed before that, the median
    /// fell on either side of it from one run to the next (2.5 to 9 ms), so the breaks are played unseen until it has.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static readonly Vector2 CueBallSpot = new(TableGeometry.HeadStringX, TableGeometry.FootSpot.Y);

    public static IEnumerable<Vector2> Rack =>
        from row in Enumerable.Range(0, 5)
        from seat in Enumerable.Range(0, row + 1)
        select TableGeometry.FootSpot + new Vector2(row * 0.8661f, seat - row / 2f) * TableGeometry.BallDiameter;

    /// <summary>The median time to simulate it until every ball is at rest, and how long it lasts in the game.</summary>
    public static (double Milliseconds, double GameSeconds) Run()
    {
        using var game = new GameDriver();
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            Break();
        var (milliseconds, seconds) = Enumerable.Range(0, Runs).Select(_ => Break()).Order().ElementAt(Runs / 2);
        return (Math.Round(milliseconds, 2), Math.Round(seconds, 2));
    }

    private static (double Milliseconds, double GameSeconds) Break()
    {
        Scene.Load("Break", root => TableColliders.Build(root));
        Body[] balls =
        [
            .. Rack.Prepend(CueBallSpot).Select(spot =>
                TableColliders.AddBody(Scene.Root.Child("Ball").At(spot.WithZ(TableGeometry.BallZ)).Scaled(TableGeometry.BallDiameter))),
        ];
        var (start, struck) = (Stopwatch.GetTimestamp(), Clock.Time);
        CueStrike.Hit(balls[0], Vector2.UnitX, CueStrike.Force(Steps), Vector3.Zero);
        do
        {
            Runtime.Frame(0.2);
            if (Clock.Time - struck > LongestShot)
                throw new InvalidOperationException("The break never came to rest.");
        }
        while (!Array.TrueForAll(balls, ball => ball.IsSleeping));
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, Clock.Time - struck);
    }
}
