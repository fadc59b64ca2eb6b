namespace Baize.Driver;

/// <summary>
/// A good player with a human's hand. Before each strike it looks at where the balls lie and which pockets are open, picks the pots
/// that the aim guide would show it, tries them out in its head on the table's physics, played well and played badly, and strikes
/// the one that most often still drops, with the cue's heading and the slider's pull off by up to <paramref name="error"/> degrees
/// and <paramref name="error"/> × 100 steps. It never looks at a recorded solution.
/// </summary>
public sealed class SkilledPlayer(LevelDesign level, float error, int seed)
{
    /// <summary>What a player takes to line up each shot, so that the clock of a timed level runs as it does for a person.</summary>
    private const double LiningUpSeconds = 1.5;

    private const int SteadySamples = 10;
    private const int LinesTried = 12;
    private const int ShotsMadeSteady = 8;
    private const int WildGuesses = 150;

    /// <summary>Cuts thinner than this a good player leaves alone: the cosine of about 72°.</summary>
    private const float ThinnestCut = 0.3f;

    private static readonly int[] Pulls = [16, 24, 34, 46, 60, 74];

    /// <summary>Draw and follow, to hold the cue ball out of a pocket or to bring it on to the next ball.</summary>
    private static readonly float[] Spins = [-0.6f, 0.6f];

    private readonly BallSolver table = TablePhysics.NewSolver(level.ClosedPockets);
    private readonly int[] openPockets = [.. Enumerable.Range(0, 6).Where(pocket => !level.ClosedPockets.Contains(pocket + 1))];

    /// <summary>Draws the hand's errors, after the choice.</summary>
    private readonly Random hand = new(seed);

    /// <summary>Draws the errors the player imagines, and its wilder ideas.</summary>
    private readonly Random mind = new(seed ^ 0x5bd1e995);

    /// <summary>The most stars this level can give: a coins level may allow too few shots for three.</summary>
    public static int FullStars(LevelDesign level)
    {
        var most = CoinSector.All.Max(sector => sector.Coins);
        return level.Target == eTarget.CoinsStrike ? StarRules.ForStrikes((level.Coins + most - 1) / most, level.CoinShots) : 3;
    }

    /// <summary>Plays a level a number of times, each in a new game, and gives the shares cleared and cleared at full stars.</summary>
    public static (double Cleared, double FullStars) Judge(int number, float error, int tries, int seed)
    {
        var level = LevelCatalogue.Find(number) ?? throw new ArgumentException($"There is no level {number}.");
        var stars = Enumerable.Range(0, tries).Select(attempt => Play(level, error, seed * 7919 + number * 131 + attempt)).ToList();
        return ((double)stars.Count(each => each > 0) / tries, (double)stars.Count(each => each >= FullStars(level)) / tries);
    }

    /// <summary>One go at a level, from the map to the result; the stars earned, 0 if it was not cleared.</summary>
    public static int Play(LevelDesign level, float error, int seed)
    {
        using var game = new GameDriver(seed: seed);
        if (level.Number == LevelCatalogue.TutorialNumber)
            game.ToStartScreen().StartTrickLevel(level.Number);
        else
            LevelRun.OpenFromMap(game, level.Number);
        new SkilledPlayer(level, error, seed).PlayOut(game);
        game.Wait(1);
        if (level.Number <= LevelCatalogue.Levels.Count)
            return LevelRows.Read(level.Number).countStar;
        // The tutorial's layout keeps no row, so its result is read off the table.
        var won = Scene.All<GameController>().First().CheckCountPottedBall == level.Balls.Count;
        return won ? ViewTrickLevelWin.CheckResult() : 0;
    }

    private static bool IsClear(Vector2 from, Vector2 to, IEnumerable<Vector2> others) =>
        others.All(other => Distance(other, from, to) >= TableGeometry.BallDiameter);

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    private void PlayOut(GameDriver game)
    {
        while (TableSteps.CanShoot)
        {
            game.Wait(LiningUpSeconds);
            if (!TableSteps.CanShoot)
                break;
            var played = Shaken(level.Target == eTarget.CoinsStrike ? ChooseCoinsShot() : ChoosePot(), hand);
            game.Shoot(played.Degrees, played.Steps, new Vector2(0, played.Top));
            game.WaitForShot();
        }
    }

    private static float Off(Random random, float most) => (random.NextSingle() * 2 - 1) * most;

    /// <summary>The shot as a hand plays it: the heading off by up to the error in degrees, the pull by a hundred times that.</summary>
    private Shot Shaken(Shot shot, Random random)
    {
        var degrees = shot.Degrees + Off(random, error);
        return shot with { Degrees = degrees, Steps = Math.Clamp(shot.Steps + Off(random, error * 100), 1, PlannedShot.MostSteps) };
    }

    private Shot ChoosePot()
    {
        var balls = Scene.All<GameController>().First()._ballsInTableTrickMode.Where(ball => !ball.IsCueBall && ball.IsOnTable).ToList();
        var start = Rehearsal.SetUp(TableSteps.Shooter.WhiteBall.Position.XY(), balls.Select(ball => ball.Body.Position.XY()));
        // Spin only where a plain stroke will not do.
        var best = Best(start, Strokes(start, [0]));
        if (best is null || best.Share < 0.8f)
        {
            var spun = Best(start, Strokes(start, Spins));
            if (spun is not null && spun.Share > (best?.Share ?? 0) + 0.1f)
                best = spun;
        }
        best ??= Best(start, Guesses(start));
        return best?.Shot ?? Lines(start).Select(line => line with { Steps = 34 }).FirstOrDefault(Fallback(start));
    }

    /// <summary>Each pot at each pull, with each of these spins.</summary>
    private IEnumerable<Shot> Strokes(BallState[] balls, float[] spins) =>
        Lines(balls).SelectMany(line => Pulls.SelectMany(steps => spins.Select(top => line with { Steps = steps, Top = top })));

    /// <summary>Nothing drops in the head, not even by luck: a firm hit on the nearest ball, in hope.</summary>
    private static Shot Fallback(BallState[] balls)
    {
        var cueBall = balls[^1].Position.XY();
        var nearest = balls[..^1].MinBy(ball => Vector2.Distance(ball.Position.XY(), cueBall)).Position.XY();
        return new Shot(PlannedShot.Degrees(nearest - cueBall), 40, 0);
    }

    /// <summary>The pots the guide would show: each ball to each open pocket it can be sent into, the easiest first.</summary>
    private IEnumerable<Shot> Lines(BallState[] balls, int most = LinesTried)
    {
        var cueBall = balls[^1].Position.XY();
        var spots = balls[..^1].Select(ball => ball.Position.XY()).ToArray();
        var lines =
            from target in Enumerable.Range(0, spots.Length)
            from pocket in openPockets
            let shape = TableGeometry.Pockets[pocket]
            let ball = spots[target]
            let along = Vector2.Normalize(shape.AimPoint - ball)
            where Vector2.Dot(along, shape.Outward) > (shape.IsCorner ? 0.3f : 0.45f)
            let ghost = ball - along * TableGeometry.BallDiameter
            let path = Vector2.Normalize(ghost - cueBall)
            let cut = Vector2.Dot(path, along)
            where cut > ThinnestCut
            let others = spots.Where((_, i) => i != target)
            where IsClear(cueBall, ghost, others) && IsClear(ball, shape.AimPoint, others)
            orderby (1 - cut) * 4 + Vector2.Distance(cueBall, ghost) * 0.3f + Vector2.Distance(ball, shape.AimPoint) * 0.3f
            select new Shot(PlannedShot.Degrees(ghost - cueBall), 0, 0);
        return lines.Take(most);
    }

    /// <summary>Shots a player might try when no plain pot is on: a bank, a plant, a kiss, found by trying them out.</summary>
    private IEnumerable<Shot> Guesses(BallState[] balls)
    {
        var cueBall = balls[^1].Position.XY();
        for (var i = 0; i < WildGuesses; i++)
        {
            var ball = balls[mind.Next(balls.Length - 1)].Position.XY();
            var towards = PlannedShot.Degrees(ball - cueBall) + Off(mind, 8);
            yield return new Shot(towards, mind.Next(14, PlannedShot.MostSteps + 1), 0);
        }
    }

    /// <summary>Of these shots, the one that drops a ball most often when played badly, and then leaves the most for the next.</summary>
    private Rated? Best(BallState[] start, IEnumerable<Shot> shots)
    {
        var left = start.Length - 1;
        var dropping = new List<Rated>();
        foreach (var shot in shots)
        {
            BallState[] after = [.. start];
            var seconds = Play(after, shot);
            var potted = left - Left(after);
            if (after[^1].Hole is null && potted > 0)
                dropping.Add(new Rated(shot, potted, Leave(after), seconds, 0));
        }
        var steadiest = dropping.OrderByDescending(each => each.Potted + each.Leave * 0.5f - Math.Abs(each.Shot.Top) * 0.2f)
            .Take(ShotsMadeSteady).Select(each => each with { Share = Steadiness(start, each.Shot) });
        return steadiest.MaxBy(each => each.Share + each.Leave * 0.15f - (level.Target == eTarget.BallTime ? each.Seconds * 0.005f : 0));
    }

    /// <summary>The share of badly played copies of a shot that still drop a ball and keep the cue ball up.</summary>
    private float Steadiness(BallState[] start, Shot shot)
    {
        var dropped = 0;
        for (var i = 0; i < SteadySamples; i++)
        {
            BallState[] after = [.. start];
            Play(after, Shaken(shot, mind));
            if (after[^1].Hole is null && Left(after) < start.Length - 1)
                dropped++;
        }
        return (float)dropped / SteadySamples;
    }

    /// <summary>How good the cue ball's next spot is: a share of the easy pots it leaves, up to three.</summary>
    private float Leave(BallState[] after)
    {
        if (Left(after) == 0)
            return 1;
        BallState[] standing = [.. after.Where((ball, i) => ball.Hole is null || i == after.Length - 1)];
        return Math.Min(3, Lines(standing, most: 3).Count()) / 3f;
    }

    private static int Left(BallState[] balls) => balls.Take(balls.Length - 1).Count(ball => ball.Hole is null);

    private float Play(BallState[] balls, Shot shot) =>
        Rehearsal.Play(table, balls, shot.Degrees, shot.Steps, new Vector2(0, shot.Top));

    /// <summary>The cue points where luck left it; the pull is the one that pays most, as far as is needed, when the hand shakes.</summary>
    private Shot ChooseCoinsShot()
    {
        var (spot, aim) = (TableSteps.Shooter.WhiteBall.Position.XY(), TableSteps.Shooter.CueAngle - 180);
        var needed = level.Coins - GameSceneUIController.Instance!.CountCurrentCoins;
        var errors = Enumerable.Range(0, SteadySamples).Select(_ => (Heading: Off(mind, error), Pull: Off(mind, error * 100))).ToList();
        var best = Enumerable.Range(1, PlannedShot.MostSteps).MaxBy(steps => errors.Sum(each =>
            Math.Min(needed, Rehearsal.Coins(spot, aim + each.Heading, Math.Clamp(steps + each.Pull, 1, PlannedShot.MostSteps)))));
        return new Shot(aim, best, 0);
    }

    /// <param name="Degrees">The cue's heading, counter-clockwise from +x.</param>
    private readonly record struct Shot(float Degrees, float Steps, float Top);

    private sealed record Rated(Shot Shot, int Potted, float Leave, float Seconds, float Share);
}
