namespace Baize.Engine;

/// <summary>
/// Moves balls over a cloth between walls and holes. Within a step they travel in straight lines from one contact to the next, each
/// found at its exact time, so nothing tunnels at any speed. It knows no scene and allocates nothing, so a search can run many.
/// </summary>
public sealed class BallSolver(Wall[] walls, Hole[] holes, SolverSettings settings)
{
    public const int MostBalls = 32;

    /// <summary>A break has a few hundred. Past this many the balls are jammed, and they sit out the rest of the step.</summary>
    private const int MostContactsInStep = 2048;

    private readonly Contact[] contacts = new Contact[MostContactsInStep];

    // All zero is what a scene's settings are before anyone hands them in; stepping on them would glide without friction for ever.
    private readonly bool hasSettings = settings != default;

    // For each ball, a disc known to hold no wall or hole: while the ball stays in it, none has to be tried.
    private readonly (Vector2 Centre, float Radius)[] clearings = new (Vector2, float)[MostBalls];
    private int contactCount;

    /// <summary>What met what during the last step, in order.</summary>
    public ReadOnlySpan<Contact> Contacts => contacts.AsSpan(0, contactCount);

    public static bool AreAtRest(ReadOnlySpan<BallState> balls)
    {
        foreach (ref readonly var ball in balls)
        {
            if (!ball.IsStill)
                return false;
        }
        return true;
    }

    /// <summary>Whether two balls are at heights where they can meet.</summary>
    public static bool AreLevel(in BallState a, in BallState b) =>
        a.Hole is null && b.Hole is null && Math.Abs(a.Position.Z - b.Position.Z) < a.Radius + b.Radius;

    /// <summary>Puts a ball somewhere by hand, which may be in a hole or out of one.</summary>
    public void Place(ref BallState ball, Vector3 position)
    {
        (ball.Position, ball.Hole) = (position, null);
        for (var i = 0; i < holes.Length; i++)
        {
            if (holes[i].Contains(ball))
                ball.Hole = i;
        }
    }

    /// <exception cref="InvalidOperationException">The solver was never given its settings.</exception>
    public void Step(Span<BallState> balls, float time)
    {
        if (!hasSettings)
            throw new InvalidOperationException("The ball solver was never given its settings: hand it what the surface is made of "
                + "(for a scene's bodies, Physics.Settings) before anything moves.");
        // Half the friction before the move and half after it makes a ball's path all but independent of the step's length.
        contactCount = 0;
        Rub(balls, time / 2);
        Travel(balls, time);
        Rub(balls, time / 2);
        foreach (ref var ball in balls)
        {
            if (ball.Hole is { } hole && !ball.IsKinematic)
                holes[hole].Swallow(ref ball, time, settings);
        }
    }

    private static bool Travels(in BallState ball) => ball.Hole is null && ball.Velocity != Vector3.Zero;

    private void Rub(Span<BallState> balls, float time)
    {
        foreach (ref var ball in balls)
        {
            if (ball.Hole is null && !ball.IsStill)
                Cloth.Rub(ref ball, time, settings);
        }
    }

    private void Travel(Span<BallState> balls, float timeLeft)
    {
        while (contactCount < MostContactsInStep)
        {
            var next = new Meeting(timeLeft, Ball: -1, default, 0, default);
            for (var i = 0; i < balls.Length; i++)
            {
                if (!Travels(balls[i]))
                    continue;
                FindBall(balls, i, ref next);
                FindEdge(balls[i], i, ref next);
            }
            foreach (ref var ball in balls)
            {
                if (ball.Hole is null)
                    ball.Position += ball.Velocity * next.Time;
            }
            if (next.Ball < 0)
                return;
            contacts[contactCount++] = new Contact(next.Ball, next.Kind, next.Other, Resolve(balls, next));
            timeLeft -= next.Time;
        }
    }

    private static void FindBall(Span<BallState> balls, int index, ref Meeting next)
    {
        ref readonly var ball = ref balls[index];
        // Of two moving balls the faster finds the other, so twice its own travel is as far as it need look.
        var reach = ball.Radius + 2 * ball.Velocity.Length() * next.Time;
        for (var i = 0; i < balls.Length; i++)
        {
            ref readonly var other = ref balls[i];
            var (x, y, near) = (ball.Position.X - other.Position.X, ball.Position.Y - other.Position.Y, reach + other.Radius);
            if (x * x + y * y > near * near || i == index || !AreLevel(ball, other))
                continue;
            var time = Sweep.Circle(new Vector2(x, y), (ball.Velocity - other.Velocity).XY(), ball.Radius + other.Radius);
            if (time < next.Time)
                next = new Meeting(time, index, ContactKind.Ball, i, default);
        }
    }

    private void FindEdge(in BallState ball, int index, ref Meeting next)
    {
        var (centre, velocity) = (ball.Position.XY(), ball.Velocity.XY());
        var reach = ball.Radius + velocity.Length() * next.Time;
        ref var clearing = ref clearings[index];
        if (Vector2.Distance(centre, clearing.Centre) + reach < clearing.Radius)
            return;

        clearing = (centre, float.PositiveInfinity);
        for (var i = 0; i < walls.Length; i++)
        {
            var distance = Vector2.Distance(centre, walls[i].NearestTo(centre));
            clearing.Radius = Math.Min(clearing.Radius, distance);
            if (distance <= reach && walls[i].TimeOfImpact(centre, velocity, ball.Radius, out var normal) is var time && time < next.Time)
                next = new Meeting(time, index, ContactKind.Wall, i, normal);
        }
        for (var i = 0; i < holes.Length; i++)
        {
            var offset = centre - holes[i].Centre;
            clearing.Radius = Math.Min(clearing.Radius, offset.Length() - holes[i].Radius);
            if (Sweep.Circle(offset, velocity, holes[i].Radius) is var time && time < next.Time && holes[i].IsLevelWith(ball))
                next = new Meeting(time, index, ContactKind.Hole, i, default);
        }
    }

    private float Resolve(Span<BallState> balls, in Meeting meeting)
    {
        ref var ball = ref balls[meeting.Ball];
        switch (meeting.Kind)
        {
            case ContactKind.Ball:
                return Impacts.BetweenBalls(ref ball, ref balls[meeting.Other], settings.BallBounce);
            case ContactKind.Wall:
                return Impacts.OnWall(ref ball, meeting.Normal, walls[meeting.Other].Material, settings);
            default:
                ball.Hole = meeting.Other;
                return ball.Velocity.Length();
        }
    }

    /// <summary>The earliest contact found so far; with no ball, the end of the step.</summary>
    private readonly record struct Meeting(float Time, int Ball, ContactKind Kind, int Other, Vector2 Normal);
}
