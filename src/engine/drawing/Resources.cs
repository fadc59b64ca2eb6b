using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Baize.Engine;

/// <summary>Pictures by path: from the painter of a family if one has that prefix, else from the SVG file at that path under the assets.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = [];
    private static readonly ConcurrentDictionary<string, Func<string, Sprite?>> Families = [];

    /// <summary>Has <paramref name="make"/> answer for every path that starts with the prefix; it gets the rest of the path.</summary>
    public static void Provide(string prefix, Func<string, Sprite?> make) => Families[prefix] = make;

    public static Sprite Sprite(string path) => FindSprite(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    public static Sprite? FindSprite(string path) => Sprites.GetOrAdd(path, Make);

    private static Sprite? Make(string path)
    {
        foreach (var (prefix, make) in Families)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && make(path[prefix.Length..]) is { } painted)
                return painted;
        }
        var file = Path.Combine(Folders.Assets, path + ".svg");
        if (path.Contains("..") || !File.Exists(file))
            return null;

        // Parsing is slow, so it waits until the picture is drawn or measured.
        var picture = new Lazy<SKPicture>(() => Record(file));
        var size = new Lazy<Vector2>(() => new Vector2(picture.Value.CullRect.Width, picture.Value.CullRect.Height));
        return new Sprite(size, canvas => canvas.DrawPicture(picture.Value));
    }

    /// <summary>Only the drawing is kept: the parsed document behind it weighs many times more and is never needed again.</summary>
    private static SKPicture Record(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        var parsed = svg.Picture ?? throw new InvalidDataException($"\"{file}\" is not a picture.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
