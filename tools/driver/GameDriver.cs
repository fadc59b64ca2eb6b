namespace Baize.Driver;

/// <summary>
/// A real game with no window, on its own data folder and its own calendar, played through real input in simulated frames.
/// Any exception that the game logs fails the run. Times are real seconds, as the player feels them.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private readonly Calendar calendar = new();
    private readonly int seed;
    private readonly bool keepFolder;
    private GameSetup game;
    private string? failure;

    /// <param name="prepare">Runs before the first start, with the path of the empty data folder.</param>
    /// <param name="dataFolder">A folder to play on and leave in place, instead of a new temporary one.</param>
    /// <param name="daysLater">How many days after the usual first date the calendar starts.</param>
    public GameDriver(int seed = 1, int framesPerSecond = 30, Action<string>? prepare = null, string? dataFolder = null, int daysLater = 0)
    {
        (this.seed, FramesPerSecond, keepFolder) = (seed, framesPerSecond, dataFolder is not null);
        DataFolder = dataFolder is null
            ? Directory.CreateTempSubdirectory("baize-").FullName
            : Directory.CreateDirectory(dataFolder).FullName;
        calendar.Now += TimeSpan.FromDays(daysLater);
        prepare?.Invoke(DataFolder);
        game = Start();
    }

    public event Action? FrameBegins;

    /// <summary>Raised after each frame, for whoever draws, times or checks them.</summary>
    public event Action? FrameDone;

    public string DataFolder { get; }

    public int FramesPerSecond { get; set; }

    public List<string> LogLines { get; } = [];

    /// <summary>The lines logged as errors: something went wrong and the game coped.</summary>
    public List<string> ErrorLines { get; } = [];

    /// <summary>The game's HTTP client. Answers land at a repeatable frame, unless its lockstep is switched off.</summary>
    public HttpWebClient Web => game.Services.Web;

    public void Frame()
    {
        FrameBegins?.Invoke();
        calendar.Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        Runtime.Frame(1.0 / FramesPerSecond);
        FrameDone?.Invoke();
        ThrowIfFailed();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds * FramesPerSecond); frames > 0; frames--)
            Frame();
    }

    public void WaitUntil(Func<bool> done, double atMost = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frames = atMost * FramesPerSecond; !done(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {atMost} s in vain for {what}");
            Frame();
        }
    }

    /// <summary>Moves the date on without playing any frames.</summary>
    public void SkipTime(TimeSpan span) => calendar.Now += span;

    /// <summary>Closes the game and starts it again on the same data folder; the action runs in between.</summary>
    public void Restart(Action? meanwhile = null)
    {
        game.Dispose();
        meanwhile?.Invoke();
        game = Start();
    }

    /// <summary>The shown objects that match a path such as "Shop/Close": the last name is theirs, the others are anywhere above them.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Asked of a game, as the rest of the driver is.")]
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Scene.Root.Tree().Concat(Scene.Kept.Tree()).Where(each => each.IsActive && each.Name == names[^1] && IsUnder(each, names[..^1]));

        static bool IsUnder(SceneObject node, string[] above) => above.Length == 0
            || (node.Parent is { } parent && IsUnder(parent, parent.Name == above[^1] ? above[..^1] : above));
    }

    public bool Shows(string path) => FindAll(path).Any();

    public SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"{path} is not shown.");

    public string TextOf(string path) => Find(path).FindBelow<Text>().First().Value;

    /// <summary>Where an object is on screen, through its canvas or else the topmost camera that shows it.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Asked of a game, as the rest of the driver is.")]
    public Vector2 PointOf(SceneObject target)
    {
        var middle = target.ToWorld(target.RectCentre.WithZ(0));
        return target.FindAbove<Canvas>()?.WorldToScreen(middle) ?? View.All.OfType<Camera>().Last(camera => camera.Sees(target)).WorldToScreen(middle).XY();
    }

    /// <summary>Waits until such an object is in reach, enabled and at rest, and a press would not end a double click; taps it.</summary>
    public void Click(string path, double atMost = 30)
    {
        (SceneObject? Target, Vector2 Point) seen = default;
        WaitUntil(() =>
        {
            var before = seen;
            var target = FindAll(path).FirstOrDefault(CanPress);
            seen = (target, target is null ? default : PointOf(target));
            return target is not null && target == before.Target && Vector2.Distance(seen.Point, before.Point) < 0.5f
                && Pointing.TakesPress(seen.Point);
        }, atMost, $"{path} to be clickable");
        Tap(seen.Point);
    }

    public bool CanPress(SceneObject target)
    {
        var point = PointOf(target);
        var hit = Pointing.WidgetAt(point) ?? Pointing.ColliderAt(point)?.Object;
        return Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point && hit is not null && target.Tree().Contains(hit)
            && hit.Find<Button>() is not { Interactable: false };
    }

    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Frame();
        Input.Release(point);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, bool release = true)
    {
        Input.Press(from);
        Frame();
        var steps = Math.Max(2, (int)(seconds * FramesPerSecond));
        for (var step = 1; step <= steps; step++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
        if (!release)
            return;
        Input.Release(to);
        Frame();
    }

    public void Roll(Vector2 point, float notches)
    {
        Input.Move(point);
        Input.Scroll(notches);
        Frame();
    }

    public void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } thrown)
            throw new InvalidOperationException($"The game threw: {thrown}");
    }

    public void Dispose()
    {
        game.Dispose();
        if (!keepFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private GameSetup Start()
    {
        StaticState.Reset();
        var setup = new GameSetup(new RuntimeOptions(DataFolder, calendar, seed, (level, text) =>
        {
            lock (LogLines)
            {
                LogLines.Add(text);
                if (level == LogLevel.Error)
                    ErrorLines.Add(text);
            }
            if (level == LogLevel.Exception)
                failure ??= text;
        }));
        setup.Services.Web.Lockstep = true;
        return setup;
    }

    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 19, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
