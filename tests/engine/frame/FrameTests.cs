/*
 * Checks the order of the stages within a frame, and that paced work keeps its rate whatever the
 * frame rate. Staged writes a word to the shared log for each callback, and the tests' routines
 * and tweens add their own marks, so order and counts are both read from that one list.
 */
namespace Baize.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly List<string> log = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void OneFrameRunsItsStagesInOrder()
    {
        var canvas = EngineRun.Canvas();
        var everyStage = canvas.Object.Child("Pad", pad => pad.Sized(200, 200).With(new Image { TakesPointer = true })).Add(new Staged(log));
        engine.Frame();
        everyStage.StartRoutine(EveryFrame());
        everyStage.TweenValue(0, 1, 10, _ => log.Add("tween"));
        // Drops what the first frame logged, so that the list holds the pressed frame alone.
        log.Clear();

        Input.Press(EngineRun.Point(0, 0));
        engine.Frame();

        // Keeps only the first of equal neighbours, so three "fixed" in a row count as one stage;
        // the next line checks their number.
        Assert.Equal(["down", "fixed", "update", "paced", "routine", "tween", "late"], log.Where((each, i) => i == 0 || log[i - 1] != each));
        Assert.Equal(3, log.Count(each => each == "fixed"));

        IEnumerable<Wait> EveryFrame()
        {
            while (true)
            {
                yield return Wait.DrawnFrame;
                log.Add("routine");
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void PacedThingsKeepTheGamesPaceAtAnyFrameRate(int framesPerSecond)
    {
        var staged = Scene.Root.Child("Staged").Add(new Staged(log));
        // Stays NaN if the chain never reaches its end, and NaN is within no tolerance, so the
        // check fails.
        var chainEnded = double.NaN;
        staged.StartRoutine(Chain());
        engine.Run(3, framesPerSecond);

        // Three seconds at 30 paced updates a second make 90, and at 100 fixed ones 300, give or
        // take one.
        Assert.InRange(log.Count(each => each == "paced"), 89, 91);
        Assert.InRange(log.Count(each => each == "fixed"), 299, 301);
        // The waits 0.37 + 0.73, two tweens of 0.45 and ten game frames come to about 2.33 s. Ten
        // frames drawn at 144 a second would take only 0.07 s instead of 0.33.
        Assert.Equal(1.1 + 0.45 * 2 + 10.0 / 30, chainEnded, 1.0 / 30);

        IEnumerable<Wait> Chain()
        {
            yield return Wait.Seconds(0.37f);
            yield return Wait.Seconds(0.73f);
            for (var i = 0; i < 10; i++)
                yield return Wait.Frame;
            var tween = staged.TweenValue(0, 1, 0.45f, _ => { });
            yield return Wait.For(tween.Then(() => staged.TweenValue(0, 1, 0.45f, _ => { }).Then(() => chainEnded = Clock.Time)));
        }
    }

    private sealed class Staged(List<string> log) : Component
    {
        protected override void FixedUpdate() => log.Add("fixed");

        protected override void Update() => log.Add("update");

        protected override void PacedUpdate() => log.Add("paced");

        protected override void LateUpdate() => log.Add("late");

        protected override void OnPointerDown() => log.Add("down");
    }
}
