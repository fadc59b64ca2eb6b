namespace Baize.Lab;

/// <summary>Looks for a three-star run through a level: a pot with every shot, the cue ball never down, and nothing left to a fluke.</summary>
internal sealed class SolutionSearch(LevelDesign level, int seed)
{
    private const int Runs = 60;
    private const int MostTries = 2500;

    /// <summary>Game seconds of play that still leave three stars on a time level, and what each shot takes besides its rolling.</summary>
    private const float TimeAllowed = 66;
    private const float HandOver = 2;

    /// <summary>A run is also played with the aim off by these many degrees, and must go the same way.</summary>
    private static readonly float[] Slips = [0, 0.0004f, -0.0004f];

    private readonly BallSolver table = TablePhysics.NewSolver(level.ClosedPockets);
    private readonly Random random = new(seed * 1000 + level.Number);

    private bool IsTimed => level.Target == eTarget.BallTime;

    public List<PlannedShot>? Find() => Enumerable.Range(0, Runs).Select(_ => Run()).FirstOrDefault(run => run is not null);

    private static int Left(BallState[] balls) => balls.Count(ball => ball.Hole is null) - 1;

    private List<PlannedShot>? Run()
    {
        var tables = Array.ConvertAll(Slips, _ => Rehearsal.SetUp(level.CueBall, level.Balls.Select(ball => ball.Position)));
        var (shots, time) = (new List<PlannedShot>(), 0f);
        while (Left(tables[0]) > 0)
        {
            if (Choose(tables) is not { } best)
                return null;
            shots.Add(best.Shot);
            (tables, time) = (best.Tables, time + best.Seconds + HandOver);
        }
        return IsTimed && time > TimeAllowed ? null : shots;
    }

    private Outcome? Choose(BallState[][] tables)
    {
        Outcome? best = null;
        var (enough, left) = (IsTimed ? 400 : 30, Left(tables[0]));
        for (var tries = 0; tries < (best is null ? MostTries : enough); tries++)
        {
            var shot = Invent(tables[0], atPocket: tries < 150 || tries % 2 == 0);
            BallState[] after = [.. tables[0]];
            var seconds = Rehearsal.Play(table, after, shot);
            if (after[^1].Hole is not null || Left(after) == left)
                continue;
            var score = (left - Left(after)) * 9 - (IsTimed ? seconds : Vector2.Distance(after[^1].Position.XY(), TableGeometry.Centre));
            if (!(score <= best?.Score) && Confirm(tables, shot, after) is { } all)
                best = new Outcome(shot, all, seconds, score);
        }
        return best;
    }

    private BallState[][]? Confirm(BallState[][] tables, PlannedShot shot, BallState[] expected)
    {
        BallState[][] after = [expected, .. tables.Skip(1).Select(balls => balls.ToArray())];
        for (var i = 1; i < after.Length; i++)
        {
            Rehearsal.Play(table, after[i], shot, Slips[i]);
            if (after[i].Zip(expected).Any(pair => Differ(pair.First, pair.Second)))
                return null;
        }
        return after;

        static bool Differ(BallState a, BallState b) => a.Hole != b.Hole || (a.Hole is null && Vector3.Distance(a.Position, b.Position) > 0.01f);
    }

    /// <summary>A shot at a side of a ball that the cue ball can reach: towards a pocket, or anywhere in the hope of a bank or a plant.</summary>
    private PlannedShot Invent(BallState[] balls, bool atPocket)
    {
        for (var draws = 0; ; draws++)
        {
            var index = random.Next(balls.Length - 1);
            var ball = balls[index].Position.XY();
            var heading = atPocket && draws < 300
                ? PlannedShot.Degrees(TableGeometry.Pockets[random.Next(6)].AimPoint - ball) + random.NextSingle() * 2 - 1
                : random.NextSingle() * 360 - 180;
            var shot = new PlannedShot(index, MathF.Round(heading, 2), random.Next(12, PlannedShot.MostSteps + 1), random.Next(-2, 2) / 2f);
            var path = Vector2.Normalize(shot.Ghost(ball) - balls[^1].Position.XY());
            if (balls[index].Hole is null && Vector2.Dot(path, PlannedShot.Direction(heading)) > 0.25f)
                return shot;
        }
    }

    private sealed record Outcome(PlannedShot Shot, BallState[][] Tables, float Seconds, float Score);
}
