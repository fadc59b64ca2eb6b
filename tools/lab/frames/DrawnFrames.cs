using System.Diagnostics;
using SkiaSharp;

namespace Baize.Lab;

/// <summary>
/// Draws a game's frames as the window does, each in turn with nothing painted whole on purpose, and keeps the last one drawn.
/// </summary>
public sealed class DrawnFrames(GameWindow window, FrameRenderer renderer) : IDisposable
{
    private SKBitmap? last;

    /// <summary>Whether to draw the coming frame; a machine too busy to draw them all skips some.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    /// <inheritdoc cref="FrameRenderer.Made"/>
    public long Made => renderer.Made;

    /// <inheritdoc cref="FrameRenderer.LeftOut"/>
    public long LeftOut => renderer.LeftOut;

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

    public void Dispose() => last?.Dispose();

    private void Draw()
    {
        window.PumpEvents();
        if (!Draws())
            return;
        var start = Stopwatch.GetTimestamp();
        renderer.Draw();
        LastMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (last is null || last.Width != Screen.Width || last.Height != Screen.Height)
        {
            last?.Dispose();
            last = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        }
        renderer.Read(last);
        window.Present();
    }
}
