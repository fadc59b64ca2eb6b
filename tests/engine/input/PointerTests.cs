/*
 * Feeds presses, moves, releases and changes of focus to the engine and checks who hears of them.
 * The constructor sets a button on a canvas in front of a table collider, and gives each a Probe
 * that writes to one shared log, while clicks counts the button's own event. The tests place
 * fingers at x = -300 for the button and x = 300 for the table, run frames, and compare the log
 * and the count.
 */
namespace Baize.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly List<string> log = [];
    /// <summary>
    /// Depth 10 leaves room for a canvas below it, at 5, and one above it, at 20.
    /// </summary>
    private readonly Canvas canvas = EngineRun.Canvas(depth: 10);
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        Scene.Root.Child("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 360 });
        // Behind the whole screen, so that any press that no widget takes lands on it.
        Scene.Root.Child("Table", table => table.At(0, 0, 50).With(new BoxCollider { Size = new Vector3(2000, 2000, 1) })
            .With(new Probe("table", log)));
        button = EngineRun.Button(canvas.Object, "Button", -300, 0);
        button.Object.Add(new Probe("button", log));
        button.Clicked += () => clicks++;
        // The new objects get a frame before any input, and the log is emptied after it, so each
        // test starts from nothing heard.
        engine.Frame();
        log.Clear();
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void PressesAndReleasesInsideOneFrameAreStillTaps(int taps, int expected)
    {
        for (var i = 0; i < taps; i++)
        {
            // No frame runs between these events, so looking at the finger's state once a frame
            // would find it up and miss every tap.
            Input.Press(EngineRun.Point(-300, 0));
            Input.Release(EngineRun.Point(-300, 0));
        }
        engine.Run(1);
        Assert.Equal(expected, clicks);
        // The order counts too: two taps must read down, up, down, up, not two downs and then two
        // ups.
        Assert.Equal(Enumerable.Repeat(new[] { "button down", "button up" }, expected).SelectMany(pair => pair), log);
    }

    /// <summary>
    /// An empty list means that something without a Probe took the press, so neither the button nor
    /// the table heard it.
    /// </summary>
    public static TheoryData<string, float, string[], int> Presses => new()
    {
        // what lies over the button; where the press is; who hears of it; clicks
        { "nothing", -300, ["button down", "button up"], 1 },
        { "nothing", 300, ["table down", "table up"], 0 },
        { "a dimmer on the same canvas", -300, [], 0 },
        { "a dimmer on the same canvas", 300, [], 0 },
        { "a dimmer on a higher canvas", -300, [], 0 },
        { "a dimmer on a lower canvas", -300, ["button down", "button up"], 1 },
        { "a dimmer that lets presses through", -300, ["button down", "button up"], 1 },
        { "a hidden dimmer", 300, ["table down", "table up"], 0 },
        { "another button", -300, [], 0 },
        { "a mask that cuts it off", -300, ["table down", "table up"], 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void WidgetsComeBeforeCollidersAndADimmerSwallowsWhatIsUnderIt(string over, float x, string[] heard, int expectedClicks)
    {
        switch (over)
        {
            case "a dimmer on the same canvas":
                EngineRun.Dimmer(canvas.Object);
                break;
            case "a dimmer on a higher canvas":
                EngineRun.Dimmer(EngineRun.Canvas(depth: 20).Object);
                break;
            case "a dimmer on a lower canvas":
                EngineRun.Dimmer(EngineRun.Canvas(depth: 5).Object);
                break;
            case "a dimmer that lets presses through":
                EngineRun.Dimmer(canvas.Object).Add(new CanvasGroup { BlocksPointer = false });
                break;
            case "a hidden dimmer":
                EngineRun.Dimmer(canvas.Object).Hide();
                break;
            case "a mask that cuts it off":
                // The window reaches 100 to each side of its middle, so the button at -300 lies
                // wholly outside and the press falls through to the table.
                var window = canvas.Object.Child("Window", each => each.Sized(200, 200).With(new Mask()));
                button.Object.SetParent(window);
                break;
            case "another button":
                // Placed at (-280, 20), it overlaps the first button where the press lands; it has
                // no Probe and its clicks are not counted.
                EngineRun.Button(canvas.Object, "Other", -280, 20);
                break;
        }
        engine.Frame();
        engine.Tap(EngineRun.Point(x, 0));
        Assert.Equal(heard, log);
        Assert.Equal(expectedClicks, clicks);
    }

    [Theory]
    [InlineData("button", -300)]
    [InlineData("table", 300)]
    public void LosingFocusLiftsTheFingerWithoutAStrike(string target, float x)
    {
        var point = EngineRun.Point(x, 0);
        Input.Press(point);
        engine.Frame();
        Assert.True(button.IsPressed == (target == "button"));
        Runtime.SetFocus(false);
        engine.Frame();
        // This release comes after the loss of focus has already ended the press, so it must add
        // nothing to the log.
        Input.Release(point);
        engine.Run(0.5);
        Runtime.SetFocus(true);

        Assert.Equal([$"{target} down", $"{target} cancel"], log);
        Assert.Equal(0, clicks);
        Assert.Empty(Input.Touches);
        // A fresh tap must still click, which shows that the cancelled press left nothing behind.
        engine.Tap(EngineRun.Point(-300, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AReleaseOffTheButtonIsNoClickButTheButtonHearsIt()
    {
        Input.Press(EngineRun.Point(-300, 0));
        engine.Frame();
        // The finger is over the table now, but the press stays with the button it began on, so
        // the table hears nothing.
        Input.Move(EngineRun.Point(300, 0));
        engine.Frame();
        Input.Release(EngineRun.Point(300, 0));
        engine.Frame();
        Assert.Equal(["button down", "button up"], log);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void RealTouchesCountAsTheyAreAndTheFirstFingerIsTheOneThatPresses()
    {
        Input.Press(EngineRun.Point(300, 0), finger: 7);
        engine.Frame();
        Input.Press(EngineRun.Point(-300, 0), finger: 8);
        engine.Frame();
        // With two fingers down there is no only touch, hence null.
        Assert.Equal((2, null), (Input.Touches.Count, Input.OnlyTouch));
        // The second finger goes up first, and the table must hear its up from finger 7 alone.
        Input.Release(EngineRun.Point(-300, 0), finger: 8);
        Input.Release(EngineRun.Point(300, 0), finger: 7);
        engine.Run(0.2);
        Assert.Equal(["table down", "table up"], log);
        Assert.Equal(0, clicks);
        Assert.Empty(Input.Touches);
    }
}
