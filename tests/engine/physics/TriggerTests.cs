namespace Baize.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly SolverSettings settings = Physics.Settings;
    private readonly List<string> entered = [];
    private Body ball = null!;
    private float enteredAt;

    // Without friction the roll keeps its speed, so the place where it is told says which step told it.
    public TriggerTests() => Physics.Settings = BodyTests.Slippery;

    public void Dispose()
    {
        Physics.Settings = settings;
        engine.Dispose();
    }

    [Fact]
    public void ABallIsToldOfATriggerWhenItRollsInAndWhenItIsPutInside()
    {
        var far = Trigger("Far", new Vector3(3, 0, 0));
        var near = Trigger("Near", new Vector3(0, 2, 0));
        ball = Scene.Root.Child("Ball", each => each.With(new SphereCollider())).Add(new Body());
        engine.Frame();

        // A slow roll crosses the space between in many short steps, and is told in the step that it first overlaps the edge.
        ball.Velocity = new Vector3(1.5f, 0, 0);
        engine.Run(3);
        Assert.Equal(["Far"], entered);
        var edge = 3 - 0.4f - 0.5f;
        Assert.InRange(enteredAt, edge, edge + 1.5f * Clock.FixedDeltaTime);

        // Put by hand, still, into another: a step later it is inside.
        ball.Sleep();
        ball.Object.Position = near.Position;
        engine.Frame();
        Assert.Equal(["Far", "Near"], entered);
        engine.Run(0.5);
        Assert.Equal(["Far", "Near"], entered);
    }

    private SceneObject Trigger(string name, Vector3 at) => Scene.Root.Child(name, trigger =>
    {
        trigger.At(at).With(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        trigger.Add(new Entered(() =>
        {
            entered.Add(name);
            enteredAt = ball.Position.X;
        }));
    });

    private sealed class Entered(Action entered) : Component
    {
        protected override void OnTriggerEnter(SceneObject other) => entered();
    }
}
