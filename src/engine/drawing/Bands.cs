using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Baize.Engine;

/// <summary>
/// Paints a large picture on several cores at once. The painter runs once, into a recording, and each band of rows plays that back
/// into its share of the pixels, so only the filling of pixels is shared out.
/// </summary>
internal static class Bands
{
    /// <summary>Below this a band costs more in playing the recording again than it saves in filling pixels.</summary>
    private const int PixelsPerBand = 64 * 1024;

    private const int MostBands = 8;
    private const int RowStep = 8;

    /// <summary>Paints into a cleared bitmap. A painter that throws leaves what it had painted, and then its failure is thrown.</summary>
    public static void Paint(SKBitmap bitmap, Action<SKCanvas> paint)
    {
        bitmap.Erase(SKColor.Empty);
        var count = Math.Min(Math.Min(Environment.ProcessorCount, MostBands), bitmap.Width * bitmap.Height / PixelsPerBand);
        if (count < 2)
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
            return;
        }
        using var recorder = new SKPictureRecorder();
        ExceptionDispatchInfo? failure = null;
        try
        {
            paint(recorder.BeginRecording(SKRect.Create(bitmap.Width, bitmap.Height)));
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
        using var picture = recorder.EndRecording();
        var rows = (bitmap.Height / count + RowStep - 1) / RowStep * RowStep;
        Parallel.For(0, (bitmap.Height + rows - 1) / rows, band =>
        {
            // Every band sees all the pixels, so that each is painted as in one pass; the clip keeps the bands apart.
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, band * rows, bitmap.Width, rows));
            surface.Canvas.DrawPicture(picture);
        });
        failure?.Throw();
    }
}
