using SkiaSharp;
using static Baize.Driver.MatchSteps;

namespace Baize.Lab;

/// <summary>
/// Opens screens with every frame drawn as the window draws it, and compares the first frame of each with the one half a second
/// later: a screen whose pictures come in over a few frames shows up half painted. Trick levels from the map, a stake match and a
/// cup match each come from under their loading overlay, and the tutorial's table from behind the start; the hall comes from
/// nothing, with no pictures made ahead.
/// </summary>
public static class Unveiling
{
    /// <summary>The balls' glints and the lamps move a little in half a second; a missing picture changes a tenth of the screen.</summary>
    private const double MostChanged = 0.01;

    private const double Later = 0.5;

    [Verb("unveil", "DIR [LEVEL|stake|cup|tutorial|hall ...] [--size WxH]")]
    public static object Run(Arguments arguments)
    {
        var sizes = arguments.Option("--size", "1024x768,1280x720").Split(',')
            .Select(size => Array.ConvertAll(size.Split('x'), int.Parse)).ToArray();
        var folder = Directory.CreateDirectory(arguments.Word(0)).FullName;
        var words = Enumerable.Range(1, 20).Select(i => arguments.Word(i, "")).TakeWhile(word => word != "").ToArray();
        var results = new List<Unveiled>();
        foreach (var size in sizes)
        {
            using var window = new GameWindow(size[0], size[1]);
            using var renderer = new FrameRenderer(Palette.NightDark);
            using var frames = new DrawnFrames(window, renderer);
            foreach (var screen in (words.Length > 0 ? words : DefaultScreens()).Select(Sights.Named))
            {
                results.Add(Open(frames, screen, busy: false, folder));
                results.Add(Open(frames, screen, busy: true, folder));
            }
        }
        Environment.ExitCode = results.TrueForAll(each => each.Whole) ? 0 : 1;
        return new
        {
            screens = results.Select(each => new
            {
                screen = each.Screen,
                size = each.Size,
                busy = each.Busy,
                changed = each.Changed,
                whole = each.Whole,
                coveredMs = each.CoveredMs,
                firstMs = each.FirstMs,
            }),
        };
    }

    /// <summary>
    /// Levels 10 and 11 and the next coins level, as a player reaches them on the map; a stake match, a cup match, the tutorial; and
    /// the hall, which nothing comes before.
    /// </summary>
    public static string[] DefaultScreens() =>
        ["10", "11", $"{Enumerable.Range(12, 110).First(number => LevelCatalogue.Find(number)!.Target == eTarget.CoinsStrike)}", "stake", "cup",
            "tutorial", "hall"];

    /// <param name="busy">As on a machine so loaded that it draws one of the covered frames in thirty.</param>
    public static Unveiled Open(DrawnFrames frames, Sight screen, bool busy, string? folder = null)
    {
        using var game = new GameDriver(seed: screen.Seed, framesPerSecond: 60);
        var (first, later) = ((SKBitmap?)null, (SKBitmap?)null);
        var (covered, uncoveredAt, coveredMs, firstMs) = (false, 0L, 0.0, 0.0);
        frames.Draws = () => !busy || !screen.Covered() || Clock.FrameCount % 30 == 0;
        frames.Follow(game);
        game.FrameDone += () =>
        {
            var now = screen.Covered();
            covered |= now;
            if (now)
                coveredMs = Math.Max(coveredMs, frames.LastMs);
            if (!covered || now || later is not null)
                return;
            if (first is null)
                (first, uncoveredAt, firstMs) = (frames.Last.Copy(), Clock.FrameCount, frames.LastMs);
            else if (Clock.FrameCount - uncoveredAt == (long)(Later * game.FramesPerSecond))
                later = frames.Last.Copy();
        };
        screen.Open(game);
        game.WaitUntil(() => later is not null);
        var size = $"{first!.Width}x{first.Height}";
        var name = $"{screen.Name}-{size}{(busy ? "-busy" : "")}";
        if (folder is not null)
        {
            Save(first, Path.Combine(folder, name + "-first.png"));
            Save(later!, Path.Combine(folder, name + "-later.png"));
        }
        var changed = DrawnFrames.Changed(first, later!, (int)(screen.MovingTop * first.Height) * first.Width);
        first.Dispose();
        later!.Dispose();
        return new Unveiled(screen.Name, size, busy, changed, changed <= MostChanged, Math.Round(coveredMs), Math.Round(firstMs));
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <param name="Changed">The share of the screen that differs between the screen's first frame and one half a second later.</param>
    /// <param name="CoveredMs">The longest that the renderer took over a frame while what came before was showing.</param>
    /// <param name="FirstMs">What it took over the first frame of the screen.</param>
    public sealed record Unveiled(string Screen, string Size, bool Busy, double Changed, bool Whole, double CoveredMs, double FirstMs);
}

/// <summary>A screen that comes from behind another.</summary>
/// <param name="Covered">Whether what comes before it is showing still.</param>
/// <param name="MovingTop">The share of the screen's height, from the top, where something moves in on purpose and is not compared.</param>
public sealed record Sight(string Name, Action<GameDriver> Open, Func<bool> Covered, int Seed = 7, double MovingTop = 0);

/// <summary>The screens that <c>unveil</c> opens.</summary>
public static class Sights
{
    /// <summary>A trick level by its number, or "stake", "cup", "tutorial" or "hall".</summary>
    public static Sight Named(string word) => word switch
    {
        "stake" => new("stake-1", game =>
        {
            game.ToStartScreen().AsPlayer(level: 8, coins: 5000).Click("Multiplayer");
            game.PlayStakeCard(1);
        }, MatchCovered),
        "cup" => new("cup-1", game =>
        {
            game.ToStartScreen().AsPlayer(level: 12, coins: 2000).Click("Tournaments");
            game.PlayCupCard(1);
            game.Click("Tourney lobby/Find");
        }, MatchCovered),
        // The hall's table in a scene of its own, its camera on at once: nothing names it as coming, so nothing is made ahead.
        "hall" => new("hall", game =>
        {
            game.ToStartScreen();
            HallTour.Build();
        }, () => Scene.Find("Hall") is null),
        // A new game starts at its first start, which takes the player to the tutorial's table.
        // The lesson's card grows in at the top over its first half second.
        "tutorial" => new("tutorial", _ => { }, () => !ActiveTable.IsTutorial || !TutorialView, MovingTop: 0.2),
        _ => new($"level-{word}", game => LevelRun.OpenFromMap(game, int.Parse(word)), () => SinteticPreloader.Instance?.Object.IsActive == true,
            int.Parse(word)),
    };

    /// <summary>From the start screen, or the lobby, until the match overlay has gone.</summary>
    private static bool MatchCovered() => Scene.Find("GameWithBot(Clone)") is null || SinteticPreloaderBot.Instance.Object.IsActive;

    /// <summary>The tutorial's view is on, and nothing of the start covers it any more.</summary>
    private static bool TutorialView =>
        WhiteBallController.Instance?.Rig.Views._cameraInCue.IsRunning == true && Scene.Find("Start cover")?.IsActive != true;
}

