using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Baize.Lab;

/// <summary>
/// Draws a game's frames as the window does, each in turn with nothing painted whole on purpose, and keeps the last one drawn.
/// </summary>
public sealed class DrawnFrames(GameWindow window, FrameRenderer renderer) : IDisposable
{
    /// <summary>A colour that moved by more than this, summed over its channels, counts as a changed pixel.</summary>
    private const int Tolerance = 24;

    private SKBitmap? last;
    private SKBitmap? again;

    /// <summary>Whether to draw the coming frame; a machine too busy to draw them all skips some.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    /// <inheritdoc cref="FrameRenderer.Made"/>
    public long Made => renderer.Made;

    /// <summary>How long the renderer took over the frame last drawn.</summary>
    public double LastMs { get; private set; }

    /// <summary>The frame last drawn, good until the next one.</summary>
    public SKBitmap Last => last ?? throw new InvalidOperationException("No frame has been drawn.");

    /// <summary>Draws every frame of a new game from now on.</summary>
    public void Follow(GameDriver game)
    {
        // Nothing of the last game will be shown again, and a window plays only one.
        renderer.ForgetAll();
        game.FrameDone += Draw;
    }

    public void Save(string path)
    {
        using var file = File.Create(path);
        Last.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// Draws the moment last drawn once more, with nothing moved, and returns the share of the screen that came out otherwise: a
    /// frame that left some of its pictures for later shows them only the second time.
    /// </summary>
    public double ChangedWhenDrawnAgain()
    {
        renderer.DrawAgain();
        Fit(ref again);
        renderer.Read(again);
        return Changed(Last, again, 0);
    }

    /// <summary>The share of the pixels from <paramref name="from"/> on that differ between two frames.</summary>
    public static double Changed(SKBitmap one, SKBitmap other, int from)
    {
        var (a, b) = (one.Pixels, other.Pixels);
        var count = 0;
        for (var i = from; i < a.Length; i++)
        {
            if (Math.Abs(a[i].Red - b[i].Red) + Math.Abs(a[i].Green - b[i].Green) + Math.Abs(a[i].Blue - b[i].Blue) > Tolerance)
                count++;
        }
        return Math.Round((double)count / (a.Length - from), 4);
    }

    public void Dispose()
    {
        last?.Dispose();
        again?.Dispose();
    }

    private static void Fit([NotNull] ref SKBitmap? bitmap)
    {
        if (bitmap is not null && bitmap.Width == Screen.Width && bitmap.Height == Screen.Height)
            return;
        bitmap?.Dispose();
        bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
    }

    private void Draw()
    {
        window.PumpEvents();
        if (!Draws())
            return;
        var start = Stopwatch.GetTimestamp();
        renderer.Draw();
        LastMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Fit(ref last);
        renderer.Read(last);
        window.Present();
    }
}
