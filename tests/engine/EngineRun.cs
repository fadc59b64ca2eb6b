namespace Baize.Engine.Tests;

/// <summary>A fresh engine with no window, given frames by hand. A logged exception fails the frame it happened in.</summary>
public sealed class EngineRun : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("baize-engine-").FullName;
    private readonly List<string> exceptions = [];

    public EngineRun(int width = 1280, int height = 720)
    {
        Screen.Resize(width, height);
        Runtime.Start(new RuntimeOptions(folder, new StillCalendar(), 1, (level, text) =>
        {
            if (level == LogLevel.Exception)
                exceptions.Add(text);
        }));
    }

    /// <summary>Runs one frame and fails if anything in it threw.</summary>
    public void Frame(double seconds = 1.0 / 30)
    {
        Runtime.Frame(seconds);
        if (exceptions.Count > 0)
            throw new InvalidOperationException($"A callback threw: {string.Join('\n', TakeExceptions())}");
    }

    public void Run(double seconds, int framesPerSecond = 30)
    {
        for (var frames = Math.Round(seconds * framesPerSecond); frames > 0; frames--)
            Frame(1.0 / framesPerSecond);
    }

    /// <summary>Runs one frame, and hands back what was logged as thrown instead of failing.</summary>
    public List<string> FrameExpectingExceptions()
    {
        Runtime.Frame(1.0 / 30);
        return TakeExceptions();
    }

    /// <summary>A canvas over the whole screen, in pixels, origin in the middle.</summary>
    public static Canvas Canvas(float depth = 0) =>
        Scene.Root.Child($"Canvas {depth}").Add(new Canvas { Depth = depth, ReferenceResolution = Screen.Size });

    public static Button Button(SceneObject parent, string name, float x, float y, float size = 100)
    {
        var image = new Image { Solid = true };
        return parent.Child(name, button => button.At(x, y).Sized(size, size).With(image).With(new Button { Image = image })).Get<Button>();
    }

    /// <summary>A full-screen panel that takes every press on it.</summary>
    public static SceneObject Dimmer(SceneObject parent) =>
        parent.Child("Dimmer", dimmer => dimmer.Filling().With(new Image { Solid = true, TakesPointer = true }));

    /// <summary>A screen point from canvas pixels about the middle.</summary>
    public static Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Frame();
        Input.Release(point);
        Frame();
    }

    public void Dispose()
    {
        Runtime.Quit();
        Directory.Delete(folder, recursive: true);
    }

    private List<string> TakeExceptions()
    {
        var taken = exceptions.ToList();
        exceptions.Clear();
        return taken;
    }

    private sealed class StillCalendar : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2027, 3, 10, 19, 0, 0, TimeSpan.Zero);
    }
}

/// <summary>Writes down each callback it gets, as "name callback".</summary>
public class Probe(string name, List<string> log) : Component
{
    protected void Note(string what) => log.Add($"{name} {what}");

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPointerDown() => Note("down");

    protected override void OnPointerUp() => Note("up");

    protected override void OnPointerCancel() => Note("cancel");
}
