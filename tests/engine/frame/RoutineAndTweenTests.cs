/*
 * Starts routines and tweens on a small scene and checks when they stop and which values they
 * leave. The constructor hangs an item under a parent, so a test can interrupt the item itself or
 * what it hangs from, and adds a bare component to start routines on. Each test starts its work,
 * lets the engine run for a while, and only then reads the results. xUnit makes a new instance for
 * each case, so the constructor and Dispose frame every single run.
 */
namespace Baize.Engine.Tests;

public sealed class RoutineAndTweenTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly SceneObject parent = Scene.Root.Child("Parent");
    private readonly SceneObject item;
    private readonly Holder holder;

    public RoutineAndTweenTests()
    {
        item = parent.Child("Item");
        holder = item.Add(new Holder());
    }

    public void Dispose() => engine.Dispose();

    public static TheoryData<string, bool, bool, bool> Interruptions => new()
    {
        // what happens one second in; whether the routine runs on; whether the tween reaches its end; whether its callback runs
        { "nothing", true, true, true },
        { "hide", false, true, true },
        { "hide parent", false, true, true },
        { "hide and show again", false, true, true },
        { "switch the component off", true, true, true },
        { "destroy", false, false, false },
        { "destroy parent", false, false, false },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void RoutinesEndWithTheirObjectsShowingAndTweensOnlyWithItsLife(string interruption, bool routineRuns, bool tweenEnds,
        bool callbackRuns)
    {
        var ticks = 0;
        var called = false;
        // The routine and the two-second move start together, so the interruption meets both of
        // them at work.
        var routine = holder.StartRoutine(Ticks());
        item.MoveLocalX(100, 2).Then(() => called = true);
        engine.Run(1);
        var ticksBefore = ticks;
        switch (interruption)
        {
            case "hide":
                item.Hide();
                break;
            case "hide parent":
                parent.Hide();
                break;
            case "hide and show again":
                item.Hide();
                item.Show();
                break;
            case "switch the component off":
                holder.Enabled = false;
                break;
            case "destroy":
                item.Destroy();
                break;
            case "destroy parent":
                parent.Destroy();
                break;
        }
        // The move has one second left, so two more leave time to spare for the callback.
        engine.Run(2);

        // One flag is held against both the routine's own word and its count, so a routine that
        // claims to run but no longer ticks fails.
        Assert.Equal((routineRuns, routineRuns), (routine.IsRunning, ticks > ticksBefore + 50));
        Assert.Equal((tweenEnds, callbackRuns), (item.LocalX == 100, called));
        // After one of the two seconds the item is halfway or further, and a destroyed item must
        // keep that place instead of jumping back.
        Assert.InRange(item.LocalX, 50, 100);

        // Has no end of its own, so only the interruption can stop it.
        IEnumerable<Wait> Ticks()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ARoutineStartedOnAHiddenObjectNeverRuns()
    {
        // Hidden before the routine starts; the delay of 0 below rules out that it was merely
        // still waiting.
        item.Hide();
        var ran = false;
        var routine = holder.After(0, () => ran = true);
        engine.Run(1);
        Assert.False(routine.IsRunning || ran);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 30)]
    [InlineData(2, 144)]
    [InlineData(0.5, 60)]
    public void WaitsAndTweensRunInGameTime(float timeScale, int framesPerSecond)
    {
        Clock.TimeScale = timeScale;
        double? waited = null, tweened = null;
        // Both callbacks note real time: 1.5 game seconds take 0.75 real seconds at scale 2 and 3
        // at scale 0.5, which still fits into the 4 seconds run.
        holder.After(1.5f, () => waited = Clock.RealTime);
        item.ScaleTo(3, 1.5f).Then(() => tweened = Clock.RealTime);
        engine.Run(4, framesPerSecond);
        // A callback can only come on a frame, so it may be up to one frame off; one that never
        // came leaves null and throws here.
        Assert.Equal(1.5 / timeScale, waited!.Value, 1.0 / framesPerSecond + 1e-6);
        Assert.Equal(1.5 / timeScale, tweened!.Value, 1.0 / framesPerSecond + 1e-6);
        Assert.Equal(new Vector3(3), item.LocalScale);
    }

    /// <summary>
    /// For the shake the number is the distance from the starting place, and for the punch it is
    /// the resting scale.
    /// </summary>
    public static TheoryData<string, float> Tweens => new()
    {
        { "move", 10 },
        { "rotate", 90 },
        { "scale", 2 },
        { "colour", 0.5f },
        { "fill", 0.25f },
        { "shake", 0 },
        { "jump", 10 },
        { "punch", 1 },
    };

    /// <summary>Each tween ends where it says, and the ones that wander come back to rest.</summary>
    [Theory]
    [MemberData(nameof(Tweens))]
    public void EveryKindOfTweenEndsOnItsValue(string kind, float expected)
    {
        var image = item.Add(new Image { Color = Color.White });
        var wandered = 0f;
        Tween tween = kind switch
        {
            "move" => item.MoveLocal(new Vector3(10, 0, 0), 1),
            "rotate" => item.RotateLocal(new Vector3(0, 0, 90), 1),
            "scale" => item.ScaleTo(2, 1),
            "colour" => image.ColorTo(new Color(0.5f, 0.5f, 0.5f, 0.5f), 1),
            "fill" => image.FillTo(0.25f, 1),
            "shake" => item.ShakePosition(1, new Vector3(5, 5, 0)),
            "jump" => item.JumpTo(new Vector3(10, 0, 0), 3, 2, 1),
            _ => item.PunchScale(new Vector3(0.5f), 1),
        };
        for (var frame = 0; frame < 40; frame++)
        {
            engine.Frame();
            // Adds the distance from the X axis to the change in scale and keeps the largest sum;
            // a plain move along X leaves it at 0.
            wandered = Math.Max(wandered, Math.Abs(item.LocalPosition.Y) + Math.Abs(item.LocalScale.X - 1));
        }
        float ended = kind switch
        {
            "move" or "jump" => item.LocalX,
            "rotate" => item.LocalEulerAngles.Z,
            "scale" or "punch" => item.LocalScale.X,
            "colour" => image.Color.A,
            "fill" => image.FillAmount,
            _ => item.LocalPosition.Length(),
        };
        Assert.False(tween.IsRunning);
        Assert.Equal(expected, ended, 0.001f);
        // A shake or punch that did nothing would also end at rest, so it must be seen to have
        // left it.
        if (kind is "shake" or "jump" or "punch")
            Assert.True(wandered > 0.1f, $"{kind} never left the straight way");
    }

    private sealed class Holder : Component;
}
