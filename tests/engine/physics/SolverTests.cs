namespace Baize.Engine.Tests;

/// <summary>The solver's edge cases, where a sum that is right in the middle of the range could still go wrong at its ends.</summary>
public sealed class SolverTests
{
    private static readonly SolverSettings Settings = new(Gravity: 10, SlidingFriction: 0.2f, RollingFriction: 0.01f, TwistLoss: 5,
        TwistLossAtRest: 40, BallBounce: 1, FadeSpeed: 15, MostFade: 0, FloorDrag: 10);

    private static readonly PhysicsMaterial Lively = new(Bounce: 1, Friction: 0);

    [Theory]
    // A point 3 from a circle of radius 1, heading straight in at 2 a second: it arrives after 1 s.
    [InlineData(3, 0, -2, 0, 1)]
    // Inside and going deeper: at once. Inside and on the way out, or sitting still: never.
    [InlineData(0.5f, 0, -1, 0, 0)]
    [InlineData(0.5f, 0, 1, 0, float.PositiveInfinity)]
    [InlineData(0.5f, 0, 0, 0, float.PositiveInfinity)]
    // Passing wide, passing exactly along the edge, and going away: never.
    [InlineData(3, 1.5f, -2, 0, float.PositiveInfinity)]
    [InlineData(3, 1, -2, 0, float.PositiveInfinity)]
    [InlineData(3, 0, 2, 0, float.PositiveInfinity)]
    // A hair inside the edge: it touches where x is all but 0, after almost 1.5 s.
    [InlineData(3, 0.999f, -2, 0, 1.4776f)]
    public void ACircleIsReachedOnTimeOrNever(float x, float y, float speedX, float speedY, float expected)
    {
        var time = Sweep.Circle(new Vector2(x, y), new Vector2(speedX, speedY), 1);
        if (float.IsFinite(expected))
            Assert.Equal(expected, time, 0.001f);
        else
            Assert.True(float.IsPositiveInfinity(time), $"{time}");
    }

    [Theory]
    // Along the wall's line into its end at x = 4: the ball of radius 0.5 touches at x = 3.5, after 1.75 s, pushed straight back.
    [InlineData(0, 0, 2, 0, 1.75f, -1, 0)]
    // Past its end by more than the radius: never.
    [InlineData(0, 0.6f, 2, 0, float.PositiveInfinity, 0, 0)]
    // Slanting down onto the corner beyond the end: the end pushes it off, along the line from the corner to the centre.
    [InlineData(3.7f, 2, 0, -1, 1.6f, -0.6f, 0.8f)]
    // Down onto the face just inside the end: the face takes it, pushing straight up.
    [InlineData(4.1f, 2, 0, -1, 1.5f, 0, 1)]
    public void AWallIsMetAtItsEndsAsAtItsFace(float x, float y, float speedX, float speedY, float expected, float normalX, float normalY)
    {
        var wall = new Wall(new Vector2(4, 0), new Vector2(8, 0), Lively);
        var time = wall.TimeOfImpact(new Vector2(x, y), new Vector2(speedX, speedY), 0.5f, out var normal);
        if (!float.IsFinite(expected))
        {
            Assert.True(float.IsPositiveInfinity(time), $"{time}");
            return;
        }
        Assert.Equal(expected, time, 0.001f);
        Assert.Equal(normalX, normal.X, 0.001f);
        Assert.Equal(normalY, normal.Y, 0.001f);
    }

    [Fact]
    public void AJammedBallStopsTheStepAtTheContactCapAndStaysPut()
    {
        // A ball rattling between two lively walls a hair wider apart than it is would meet them without end.
        Wall[] walls = [new(new Vector2(-1, -0.5001f), new Vector2(1, -0.5001f), Lively), new(new Vector2(-1, 0.5001f), new Vector2(1, 0.5001f), Lively)];
        var solver = new BallSolver(walls, [], Settings);
        BallState[] balls = [new(Vector3.Zero, 0.5f, 1) { Velocity = new Vector3(0, 50, 0) }];
        solver.Step(balls, 0.01f);

        Assert.Equal(2048, solver.Contacts.Length);
        Assert.All(solver.Contacts.ToArray(), contact => Assert.Equal(ContactKind.Wall, contact.Kind));
        Assert.InRange(balls[0].Position.Y, -0.0002f, 0.0002f);
    }

    [Fact]
    public void ASolverNeverGivenItsSettingsRefusesToStep()
    {
        // Without them there is no gravity and so no friction: the balls would glide for ever rather than fail.
        var solver = new BallSolver([], [], default);
        BallState[] balls = [new(Vector3.Zero, 0.5f, 1) { Velocity = new Vector3(1, 0, 0) }];

        var refusal = Assert.Throws<InvalidOperationException>(() => solver.Step(balls, 0.01f));
        Assert.Contains("settings", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(Vector3.Zero, balls[0].Position);
    }
}
