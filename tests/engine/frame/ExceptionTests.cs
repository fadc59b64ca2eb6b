/*
 * Checks that an exception in a component, routine, tween or press is logged once and does not
 * stop the frame. Thrower throws at the one point a case names, while Witness, on another object,
 * records that updates still run. EngineRun collects what the engine logs, and either hands it
 * back or fails the frame with it.
 */
namespace Baize.Engine.Tests;

public sealed class ExceptionTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly List<string> log = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("awake")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("routine")]
    [InlineData("tween")]
    [InlineData("press")]
    public void AThrowingCallbackIsLoggedWithItsStackAndTheFrameGoesOn(string where)
    {
        var canvas = EngineRun.Canvas();
        var thrower = new SceneObject("Thrower").Sized(200, 200);
        thrower.Add(new Image { TakesPointer = true });
        thrower.Add(new Thrower(where));
        // The tree was built outside the scene, so Awake and OnEnable run inside this call. Their
        // exceptions must end up in the log rather than come out here.
        thrower.SetParent(canvas.Object);
        var after = Scene.Root.Child("After").Add(new Witness(log));
        if (where == "routine")
            after.StartRoutine(Throws());
        if (where == "tween")
            after.TweenValue(0, 1, 0.01f, _ => { }).Then(() => throw new InvalidOperationException("boom in tween"));
        if (where == "press")
            Input.Press(EngineRun.Point(0, 0));

        var thrown = engine.FrameExpectingExceptions();
        // The second frame is for the routine, which waits one frame before it throws. Taking both
        // frames together also shows that nothing is logged twice.
        thrown.AddRange(engine.FrameExpectingExceptions());

        var line = Assert.Single(thrown);
        Assert.Contains($"boom in {where}", line);
        Assert.Contains(" at ", line);
        Assert.Equal(["update", "late", "update", "late"], log);
        // These frames go through Frame, which fails on anything logged, so a late repeat would
        // show.
        engine.Run(1);

        static IEnumerable<Wait> Throws()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom in routine");
        }
    }

    [Fact]
    public void TheTestsOwnRunFailsOnAThrow()
    {
        Scene.Root.Child("Thrower").Add(new Thrower("update"));
        var failure = Assert.Throws<InvalidOperationException>(() => engine.Frame());
        Assert.Contains("boom in update", failure.Message);
    }

    private sealed class Thrower(string where) : Component
    {
        protected override void Awake() => Throw("awake");

        protected override void OnEnable() => Throw("enable");

        protected override void Start() => Throw("start");

        protected override void Update() => Throw("update");

        protected override void LateUpdate() => Throw("late");

        protected override void OnPointerDown() => Throw("press");

        /// <summary>
        /// Cases "routine" and "tween" match none of the calls above; there the test throws from
        /// its own code and this component stays quiet.
        /// </summary>
        private void Throw(string now)
        {
            // Once is enough to show that the frame goes on.
            if (now == where && Clock.FrameCount <= 1)
                throw new InvalidOperationException($"boom in {now}");
        }
    }

    private sealed class Witness(List<string> log) : Component
    {
        protected override void Update() => log.Add("update");

        protected override void LateUpdate() => log.Add("late");
    }
}
