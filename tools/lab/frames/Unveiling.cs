using SkiaSharp;

namespace Baize.Lab;

/// <summary>
/// Opens trick levels from the map with every frame drawn as the window draws it, and compares the first frame after the loading
/// overlay with the one half a second later: a table whose pictures come in over a few frames shows up half painted.
/// </summary>
public static class Unveiling
{
    /// <summary>A colour that moved by more than this, summed over its channels, counts as a changed pixel.</summary>
    private const int Tolerance = 24;

    /// <summary>The balls' glints and the lamps move a little in half a second; a missing picture changes a tenth of the screen.</summary>
    private const double MostChanged = 0.01;

    private const double Later = 0.5;

    [Verb("unveil", "DIR [LEVEL ...] [--size WxH]")]
    public static object Run(Arguments arguments)
    {
        var size = Array.ConvertAll(arguments.Option("--size", "1280x720").Split('x'), int.Parse);
        var folder = Directory.CreateDirectory(arguments.Word(0)).FullName;
        var levels = Enumerable.Range(1, 20).Select(i => arguments.Word(i, "")).TakeWhile(word => word != "").Select(int.Parse).ToArray();
        using var window = new GameWindow(size[0], size[1]);
        using var renderer = new FrameRenderer(Palette.NightDark);
        using var frames = new DrawnFrames(window, renderer);
        var results = new List<Unveiled>();
        foreach (var level in levels.Length > 0 ? levels : DefaultLevels())
        {
            results.Add(Open(frames, level, busy: false, folder));
            results.Add(Open(frames, level, busy: true, folder));
        }
        Environment.ExitCode = results.TrueForAll(each => each.Whole) ? 0 : 1;
        return new { levels = results.Select(each => new { level = each.Level, busy = each.Busy, changed = each.Changed, whole = each.Whole, coveredMs = each.CoveredMs, firstMs = each.FirstMs }) };
    }

    /// <summary>Levels 10 and 11 and the next coins level, as a player reaches them on the map.</summary>
    public static int[] DefaultLevels() =>
        [10, 11, Enumerable.Range(12, 110).First(number => LevelCatalogue.Find(number)!.Target == eTarget.CoinsStrike)];

    /// <param name="busy">As on a machine so loaded that it draws one of the overlay's frames in thirty.</param>
    public static Unveiled Open(DrawnFrames frames, int level, bool busy, string? folder = null)
    {
        using var game = new GameDriver(seed: level, framesPerSecond: 60);
        var (first, later) = ((SKBitmap?)null, (SKBitmap?)null);
        var (covered, uncoveredAt, coveredMs, firstMs) = (false, 0L, 0.0, 0.0);
        frames.Draws = () => !busy || !Covered || Clock.FrameCount % 30 == 0;
        frames.Follow(game);
        game.FrameDone += () =>
        {
            covered |= Covered;
            if (Covered)
                coveredMs = Math.Max(coveredMs, frames.LastMs);
            if (!covered || Covered || later is not null)
                return;
            if (first is null)
                (first, uncoveredAt, firstMs) = (frames.Last.Copy(), Clock.FrameCount, frames.LastMs);
            else if (Clock.FrameCount - uncoveredAt == (long)(Later * game.FramesPerSecond))
                later = frames.Last.Copy();
        };
        LevelRun.OpenFromMap(game, level);
        game.WaitUntil(() => later is not null);
        var name = $"level-{level}{(busy ? "-busy" : "")}";
        if (folder is not null)
        {
            Save(first!, Path.Combine(folder, name + "-first.png"));
            Save(later!, Path.Combine(folder, name + "-later.png"));
        }
        var changed = Changed(first!, later!);
        first!.Dispose();
        later!.Dispose();
        return new Unveiled(level, busy, changed, changed <= MostChanged, Math.Round(coveredMs), Math.Round(firstMs));
    }

    private static bool Covered => SinteticPreloader.Instance?.Object.IsActive == true;

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The share of the pixels that differ between two frames.</summary>
    private static double Changed(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Pixels, other.Pixels);
        var count = 0;
        for (var i = 0; i < a.Length; i++)
        {
            if (Math.Abs(a[i].Red - b[i].Red) + Math.Abs(a[i].Green - b[i].Green) + Math.Abs(a[i].Blue - b[i].Blue) > Tolerance)
                count++;
        }
        return Math.Round((double)count / a.Length, 4);
    }

    /// <param name="Changed">The share of the screen that differs between the first frame after the overlay and one half a second later.</param>
    /// <param name="CoveredMs">The longest that the renderer took over a frame while the overlay was up.</param>
    /// <param name="FirstMs">What it took over the first frame after.</param>
    public sealed record Unveiled(int Level, bool Busy, double Changed, bool Whole, double CoveredMs, double FirstMs);
}
