/*
 * Changes scene objects while their bodies sleep and checks, a frame later, that the bodies have
 * the new place or size. Ball builds the object, its collider and its body. Physics.Settings is
 * shared by all physics, so the constructor swaps in the frictionless settings and Dispose puts
 * the earlier ones back.
 */
namespace Baize.Engine.Tests;

/// <summary>A body keeps its object's place and size between steps; whatever changes them must reach it by the next step.</summary>
public sealed class BodyTests : IDisposable
{
    // No friction: a struck ball stops dead where it touched, so where it stops tells the sum of the two radii.
    internal static readonly SolverSettings Slippery = new(Gravity: 10, SlidingFriction: 0, RollingFriction: 0, TwistLoss: 0,
        TwistLossAtRest: 0, BallBounce: 1, FadeSpeed: 1, MostFade: 0, FloorDrag: 0);

    private readonly EngineRun engine = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the settings from before
    /// the swap.
    /// </summary>
    private readonly SolverSettings settings = Physics.Settings;

    public BodyTests() => Physics.Settings = Slippery;

    public void Dispose()
    {
        Physics.Settings = settings;
        engine.Dispose();
    }

    public static TheoryData<string> Moves => ["parent moved", "parent turned", "parent scaled", "new parent", "anchored", "parent resized", "ball put"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void ASleepingBallIsWhereItsObjectIsAfterAnythingMovesIt(string move)
    {
        var table = Scene.Root.Child("Table", each => each.At(1, 2).Sized(4, 2));
        var other = Scene.Root.Child("Other", each => each.At(-3, 1));
        // Off the table's centre, since turning or scaling the table would not move a ball at its
        // origin.
        var ball = Ball(table, "Ball", new Vector3(0.5f, 0.25f, 0));
        // Nothing moves this one; it shows that a change to one body leaves another asleep and in
        // place.
        var still = Ball(Scene.Root, "Still", new Vector3(-6, -6, 0));
        engine.Frame();
        // Resizing a parent moves only a child anchored to its side, so the anchor comes first,
        // and the next frame settles it before the starting place is read.
        if (move == "parent resized")
            ball.Object.Anchor = Side.Right;
        engine.Frame();

        Action change = move switch
        {
            "parent moved" => () => table.LocalPosition += new Vector3(1, -1, 0),
            "parent turned" => () => table.LocalEulerAngles = new Vector3(0, 0, 90),
            "parent scaled" => () => table.LocalScale = new Vector3(2),
            "new parent" => () => ball.Object.SetParent(other),
            "anchored" => () => ball.Object.Anchor = Side.Right,
            "parent resized" => () => table.Size = new Vector2(6, 2),
            _ => () => ball.Object.Position = new Vector3(4, 4, 0),
        };
        var before = ball.Position;
        change();
        engine.Frame();

        // Without this check, a change that moved nothing would pass the comparison below.
        Assert.NotEqual(before, ball.Position);
        Assert.Equal(ball.Object.Position, ball.Position);
        Assert.True(ball.IsSleeping && still.IsSleeping);
        Assert.Equal(new Vector3(-6, -6, 0), still.Position);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("collider")]
    [InlineData("parent")]
    public void ABallGrownWhileItSleepsIsStruckAtItsNewSize(string grown)
    {
        // The ball sits at the holder's origin, so scaling the holder makes it larger without
        // moving it.
        var holder = Scene.Root.Child("Holder", each => each.At(3, 0));
        var struck = Ball(holder, "Struck", Vector3.Zero);
        var striker = Ball(Scene.Root, "Striker", Vector3.Zero);
        engine.Frame();

        if (grown == "ball")
            struck.Object.LocalScale = new Vector3(2);
        else if (grown == "collider")
            struck.Object.Get<SphereCollider>().Radius = 1;
        else
            holder.LocalScale = new Vector3(2);
        // The body must take up its new size in this frame, while it is still asleep.
        engine.Frame();
        // Struck within one frame, before the striker is shown moving, which would be a move of its own.
        striker.Velocity = new Vector3(10, 0, 0);
        // At speed 10 the striker could go 2 units in this frame, and it touches after 1.5.
        engine.Frame(0.2);

        // Struck at its old radius of 0.5, the ball would have stopped the striker at 2 instead of
        // 1.5.
        Assert.Equal(3 - 0.5f - 1, striker.Position.X, 0.001f);
    }

    private static Body Ball(SceneObject parent, string name, Vector3 at) =>
        parent.Child(name, each => each.At(at).With(new SphereCollider())).Add(new Body());
}
