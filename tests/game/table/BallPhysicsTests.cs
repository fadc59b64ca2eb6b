/*
 * Tests the ball solver directly on arrays of ball states, without a running game. The tests lay
 * balls out with Rehearsal.SetUp, strike one, step the solver and then measure speeds, angles or
 * resting places. SetUp puts the cue ball last in the array, after the object balls. The solver in
 * the table field is reused within a test, while the pocket test makes its own to close pockets
 * and vary the step.
 */
namespace Baize.Game.Tests;

public class BallPhysicsTests
{
    private const float Diameter = TableGeometry.BallDiameter;
    private const float Step = Rehearsal.StepSeconds;

    private readonly BallSolver table = TablePhysics.NewSolver([]);

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    public void ACentreHitRollsAtFiveSeventhsOfItsSpeed(int force)
    {
        var balls = Rehearsal.SetUp(new Vector2(-4, 0), []);
        Rehearsal.Strike(ref balls[0], 0, force);
        var speed = balls[0].Velocity.X;
        // Slip near zero means that the ball has stopped skidding and rolls. A solid ball struck
        // through its centre has by then lost two sevenths of its speed to friction: 7 becomes 5.
        RunUntil(balls, () => balls[0].Slip.Length() < 1e-4f);
        Assert.InRange(balls[0].Velocity.X / speed / (5f / 7), 0.99f, 1.001f);
    }

    [Fact]
    public void ASlidingBallLeavesSquareAndARollingHalfBallHitTurnsItThirtyFourDegrees()
    {
        // A cut of 30 degrees is a half-ball hit, as sin 30 is 0.5. Over a distance of 0.1 at
        // force 90 the cue ball is still sliding when it hits.
        var sliding = Cut(cutDegrees: 30, distance: 0.1f, force: 90);
        Assert.InRange(Maths.Angle(sliding[0].Velocity, sliding[1].Velocity), 85, 95);

        var rolling = Cut(cutDegrees: 30, distance: 2.5f, force: 25);
        // The cue ball keeps curving until its slip is gone, so its final direction can only be
        // read then.
        RunUntil(rolling, () => rolling[1].Slip.Length() < 1e-4f);
        Assert.InRange(Maths.Angle(rolling[1].Velocity, Vector3.UnitX), 32, 36);
    }

    [Fact]
    public void TheObjectBallLeavesAlongTheLineOfCentresAtAnyCutStrengthAndSpin()
    {
        foreach (var (cut, force) in from cut in new[] { 0, 20, -45, 70 } from force in new[] { 15, 95, 650 } select (cut, force))
            Assert.Equal(cut, PlannedShot.Degrees(Cut(cut, distance: 3, force, new Vector2(0.7f, -0.3f))[0].Velocity.XY()), 0.02);
    }

    [Fact]
    public void SpinIsReadFromBehindTheCueInEveryDirection()
    {
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            var forward = PlannedShot.Direction(degrees);
            foreach (var top in new[] { -1, 1 })
            {
                var balls = Rehearsal.SetUp(TableGeometry.Centre - forward, [TableGeometry.Centre]);
                Rehearsal.Strike(ref balls[1], degrees, 50, new Vector2(0, top));
                RunUntil(balls, () => !balls[0].IsStill);
                Run(balls, 0.3f);
                // Top 1 must carry the cue ball on after the hit and top -1 must draw it back.
                // Multiplying by top turns both into one test, as -0.5 * -1 gives 0.5.
                Assert.True(Vector2.Dot(balls[1].Velocity.XY(), forward) * top > 0.3f, $"top {top} at {degrees}");
            }
            if (degrees % 90 != 0)
                continue;
            var alone = Rehearsal.SetUp(new Vector2(2, 0), []);
            Rehearsal.Strike(ref alone[0], degrees, 60, Vector2.UnitX);
            // With one ball on the table the first contact is with a cushion, where the side spin
            // takes hold. The vector (forward.Y, -forward.X) is the player's right: heading 0
            // gives (0, -1).
            RunUntil(alone, () => table.Contacts.Length > 0);
            Assert.True(Vector2.Dot(alone[0].Velocity.XY(), new Vector2(forward.Y, -forward.X)) > 0.5f, $"right side at {degrees}");
        }
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.008f)]
    public void OpenPocketsTakeAWellAimedBallAtAnyPaceAndClosedOnesNone(float step)
    {
        var shots = from pocket in Enumerable.Range(0, 6) from turn in new[] { -40, 0, 40 } from force in new[] { 15, 70, 520 } select (pocket, turn, force);
        foreach (var (index, turn, force) in shots)
        {
            var pocket = TableGeometry.Pockets[index];
            var heading = PlannedShot.Degrees(pocket.Outward) + turn;
            foreach (var closed in new[] { false, true })
            {
                // Pockets are closed by numbers from 1, while Pockets and Hole count from 0.
                var solver = TablePhysics.NewSolver(closed ? [1, 2, 3, 4, 5, 6] : []);
                var balls = Rehearsal.SetUp(pocket.AimPoint - PlannedShot.Direction(heading) * 2, []);
                Rehearsal.Strike(ref balls[0], heading, force);
                for (var time = 0f; time < 5; time += step)
                    solver.Step(balls, step);
                Assert.Equal((index, turn, force, closed ? null : index), (index, turn, force, balls[0].Hole));
                Assert.True(closed || (balls[0].IsStill && balls[0].Position.Z > 0.12f));
            }
        }
    }

    /// <summary>BAIZE_RANDOM_SHOTS=10000 plays the full sample.</summary>
    [Fact]
    public void RandomShotsKeepTheLawsOfTheTable()
    {
        var count = int.Parse(Environment.GetEnvironmentVariable("BAIZE_RANDOM_SHOTS") ?? "300");
        for (var seed = 0; seed < count; seed++)
        {
            var (balls, repeat) = (RandomShot(seed), RandomShot(seed));
            var energy = Energy(balls);
            for (var time = 0f; !BallSolver.AreAtRest(balls); time += Step)
            {
                table.Step(balls, Step);
                var before = energy;
                // The left side stores the new energy for the next step, so it must stay ahead of
                // the time check. The factor allows for float rounding.
                if ((energy = Energy(balls)) > before * 1.00001f || time > 40)
                    Assert.Fail($"Shot {seed} gained energy or never ended, at {time} s.");
            }
            var left = balls.Where(ball => ball.Hole is null).Select(ball => ball.Position.XY()).ToArray();
            Assert.DoesNotContain(left, spot => !IsOnCloth(spot));
            // Take(i) pairs each ball with earlier ones only, so none is measured against itself
            // at distance 0.
            Assert.DoesNotContain(left.SelectMany((a, i) => left.Take(i).Select(b => Vector2.Distance(a, b))), gap => gap < Diameter - 1e-4f);

            // The same seed must end in exactly the same places, though the solver has already
            // played the shot once; anything it carried over that mattered would show here.
            RunUntil(repeat, () => BallSolver.AreAtRest(repeat));
            Assert.Equal(balls.Select(ball => ball.Position), repeat.Select(ball => ball.Position));
        }
    }

    [Fact]
    public void AnOverlappingRackLiesStillThenSpreadsAndStopsWithoutAllocating()
    {
        var balls = Rehearsal.SetUp(new Vector2(-2.5f, -0.3f), Rack(Diameter - 0.001f));
        Run(balls, 1);
        // Balls lying 0.001 too close must not push one another apart while at rest, so the places
        // are compared exactly.
        Assert.Equal(Rack(Diameter - 0.001f), balls.SkipLast(1).Select(ball => ball.Position.XY()));

        Rehearsal.Strike(ref balls[^1], -0.5f, 520);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(balls, 24);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(BallSolver.AreAtRest(balls));
        Assert.InRange(balls.Count(ball => Vector2.Distance(ball.Position.XY(), new Vector2(2.4f, -0.35f)) > 1), 10, 16);
    }

    /// <summary>
    /// Gives 15 spots in rows of 1 to 5, the single ball first. 0.8661 is about half the root of 3,
    /// the height of a triangle with sides of one pitch. Row 4 has seats from -2 to 2 pitches.
    /// </summary>
    private static IEnumerable<Vector2> Rack(float pitch) =>
        from row in Enumerable.Range(0, 5)
        from seat in Enumerable.Range(0, row + 1)
        select TableGeometry.FootSpot + new Vector2(row * 0.8661f, seat - row / 2f) * pitch;

    /// <summary>Every fourth is a break; the others are among scattered balls.</summary>
    private static BallState[] RandomShot(int seed)
    {
        var random = new Random(seed);
        var isBreak = seed % 4 == 0;
        List<Vector2> spots = isBreak ? [.. Rack(Diameter)] : [];
        while (spots.Count < 16)
        {
            var spot = TableGeometry.Centre + Draw() * new Vector2(4.15f, 2.01f);
            if (spots.TrueForAll(other => Vector2.Distance(spot, other) > Diameter))
                spots.Add(spot);
        }
        var balls = Rehearsal.SetUp(spots[^1], spots[..^1]);
        var aim = PlannedShot.Degrees(isBreak ? spots[0] - spots[^1] : Draw());
        Rehearsal.Strike(ref balls[^1], aim, CueStrike.Force(random.Next(1, 521)), Draw());
        return balls;

        Vector2 Draw() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;
    }

    private static float Energy(BallState[] balls) => balls.Sum(ball => ball.Hole is null ? ball.KineticEnergy : 0);

    /// <summary>
    /// The box test is needed as well, because a ball that had flown far past the edges would be
    /// clear of all of them.
    /// </summary>
    private static bool IsOnCloth(Vector2 spot) =>
        TablePhysics.Edges.All(edge => Vector2.Distance(spot, edge.NearestTo(spot)) > TableGeometry.BallRadius - 1e-4f)
        && Math.Abs(spot.X) < TableGeometry.Right + 0.1f && spot.Y < TableGeometry.Top + 0.1f && spot.Y > TableGeometry.Bottom - 0.1f;

    /// <summary>The balls just after the cue ball, sent along +x, has met the other.</summary>
    private BallState[] Cut(float cutDegrees, float distance, int force, Vector2 dot = default)
    {
        // The cue ball's centre should be here at contact, so the object ball lies one diameter
        // away in the cut direction and the cue ball starts the given distance back along -x.
        var ghost = TableGeometry.Centre;
        var balls = Rehearsal.SetUp(ghost - new Vector2(distance, 0), [ghost + PlannedShot.Direction(cutDegrees) * Diameter]);
        Rehearsal.Strike(ref balls[1], 0, force, dot);
        RunUntil(balls, () => !balls[0].IsStill);
        return balls;
    }

    private void Run(BallState[] balls, float seconds)
    {
        for (var time = 0f; time < seconds; time += Step)
            table.Step(balls, Step);
    }

    private void RunUntil(BallState[] balls, Func<bool> done)
    {
        // Fails after 4000 steps rather than hang. A condition that is already true runs no step.
        for (var steps = 0; !done(); steps++)
        {
            Assert.True(steps < 4000);
            table.Step(balls, Step);
        }
    }
}
