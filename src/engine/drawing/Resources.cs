using System.Collections.Concurrent;
using SkiaSharp;

namespace Baize.Engine;

/// <summary>Pictures by path: from the painter of a family if one has that prefix, else from the picture recorded at that path under the assets.</summary>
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
        // The build records each SVG file as the drawing it makes, so that no XML is parsed here.
        var file = Path.Combine(Folders.Assets, path + ".skp");
        if (path.Contains("..") || !File.Exists(file))
            return null;

        var picture = new Lazy<SKPicture>(() => Read(file));
        var size = new Lazy<Vector2>(() => new Vector2(picture.Value.CullRect.Width, picture.Value.CullRect.Height));
        return new Sprite(size, canvas => canvas.DrawPicture(picture.Value));
    }

    private static SKPicture Read(string file)
    {
        using var stream = File.OpenRead(file);
        return SKPicture.Deserialize(stream) ?? throw new InvalidDataException($"\"{file}\" is not a picture.");
    }
}
