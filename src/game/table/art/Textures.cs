using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Baize.Game;

/// <summary>The seamless surfaces of the table and the hall.</summary>
internal static class Textures
{
    /// <summary>Nearly white: the material gives it its colour.</summary>
    public static readonly Sprite Weave = Computed(256, 256, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var thread = (x / 2 + y / 2) % 2 == 0 ? Noise(x, y, 64, 256, 256) : Noise(x, y, 256, 64, 256);
        var level = 0.8f + 0.15f * thread + 0.045f * Noise(x, y, 64, 64, 256) + 0.015f * Noise(x, y, 16, 16, 256);
        return new Color(level, level, level);
    });

    /// <summary>Mahogany, with the grain along u.</summary>
    public static readonly Sprite Wood = Computed(512, 256, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var drift = y + 26 * Noise(x, y * 2, 3, 4, 512) + 5 * Noise(x, y * 2, 9, 12, 512);
        var rings = Maths.Repeat(drift * 11 / 256, 1);
        var figure = 0.3f * rings * rings + 0.3f * Noise(x, drift * 2, 5, 96, 512) + 0.2f * Noise(x, y * 2, 48, 256, 512)
            + 0.3f * Noise(x, drift * 2, 2, 8, 512);
        return Color.Lerp(Palette.Table.MahoganyGrain, Palette.Table.MahoganyFigure, figure);
    });

    public static readonly Sprite BrushedMetal = Computed(256, 256, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
    {
        var level = 0.74f + 0.1f * Noise(x, y, 4, 128, 256) + 0.16f * Noise(x, y, 1, 4, 256);
        return new Color(level, level, level);
    });

    /// <summary>Overlapping fans, as in an old picture palace.</summary>
    public static readonly Sprite Carpet = new(256, 256, canvas =>
    {
        var ground = Palette.Hall.Carpet;
        canvas.Clear(ground);
        for (var row = -1; row <= 5; row++)
        {
            for (var x = row % 2 == 0 ? 0 : 64; x <= 256; x += 128)
                Fan(canvas, x, row * 64, ground);
        }
    });

    /// <summary>One bay of the wall from floor to ceiling: brick above, wooden panelling below.</summary>
    public static readonly Sprite Wall = new(256, 1024, canvas =>
    {
        const float dado = 790;
        var random = new Random(3);
        canvas.Clear(Palette.Hall.Mortar);
        for (var row = 0; row < dado / 24; row++)
        {
            Color[] bricks =
                [.. Enumerable.Range(0, 4).Select(_ => Color.Lerp(Palette.Hall.DarkBricks, Palette.Hall.LightBricks, random.NextSingle()))];
            for (var brick = 0; brick <= 4; brick++)
                canvas.Box(brick * 64 - row % 2 * 32 + 1, row * 24 + 1, 61, 21, 2, bricks[brick % 4]);
        }
        var wood = Palette.Hall.Panelling;
        canvas.Box(0, dado, 256, 234, 0, wood);
        foreach (var x in new[] { 16, 144 })
        {
            canvas.Box(x, dado + 40, 96, 150, 3, Brush.Vertical(dado, 1024, wood.Darker(0.45f), wood.Darker(0.2f)));
            canvas.Box(x + 9, dado + 49, 78, 132, 2, Brush.Line(wood.Lighter(0.15f), 2));
        }
        canvas.Box(0, dado, 256, 20, 0, Brush.Vertical(dado, dado + 20, wood.Lighter(0.35f), wood, wood.Darker(0.6f)));
        canvas.Box(0, 1000, 256, 24, 0, wood.Darker(0.55f));
    });

    private static void Fan(SKCanvas canvas, float x, float y, Color ground)
    {
        canvas.Circle(x, y, 64, Brush.Radial(x, y, 64, ground.Darker(0.35f), ground));
        canvas.Circle(x, y, 63, Brush.Line(Palette.Hall.CarpetFanRims, 2.5f));
        canvas.Circle(x, y, 48, Brush.Line(ground.Lighter(0.1f), 2));
        canvas.Circle(x, y - 30, 4, Palette.Hall.CarpetFanStuds);
    }

    /// <summary>
    /// A surface worked out pixel by pixel: only once, since tables come and go, and row by row on every core. Its arithmetic is
    /// compiled fully at once, since it runs a hundred thousand times before the runtime would get round to that.
    /// </summary>
    private static Sprite Computed(int width, int height, Func<int, int, Color> at)
    {
        var image = new Lazy<SKImage>(() =>
        {
            var pixels = new SKColor[width * height];
            Parallel.For(0, height, y =>
            {
                for (var x = 0; x < width; x++)
                    pixels[y * width + x] = at(x, y);
            });
            using var bitmap = new SKBitmap(width, height);
            bitmap.Pixels = pixels;
            return SKImage.FromBitmap(bitmap);
        });
        return new(width, height, canvas => canvas.DrawImage(image.Value, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Smooth noise from 0 to 1 that repeats every <paramref name="period"/>, with so many cells each way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Noise(float x, float y, int columns, int rows, float period)
    {
        var (u, v) = (x * columns / period, y * rows / period);
        var (column, row) = ((int)u, (int)v);
        return Maths.SmoothStep(
            Maths.SmoothStep(Corner(column, row), Corner(column + 1, row), u - column),
            Maths.SmoothStep(Corner(column, row + 1), Corner(column + 1, row + 1), u - column),
            v - row);

        float Corner(int i, int j)
        {
            var hash = (uint)(i % columns * 374761393 + j % rows * 668265263 + columns * 7919);
            hash = (hash ^ hash >> 13) * 1274126177;
            return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
        }
    }
}
