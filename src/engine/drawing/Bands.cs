using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Baize.Engine;

/// <summary>
/// Paints a large picture on several cores at once: each band of rows runs the whole painter, clipped to its rows, into its share
/// of the pixels. Bands start on rows that keep a gradient's dithering in step, so the pixels are those of a single pass.
/// </summary>
internal static class Bands
{
    /// <summary>Below this a band costs more in running the painter again than it saves in filling pixels.</summary>
    private const int PixelsPerBand = 64 * 1024;

    private const int MostBands = 8;
    private const int RowStep = 8;

    /// <summary>Paints into a cleared bitmap. If the painter throws, every band still ends, and then the first failure is thrown.</summary>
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
        var rows = (bitmap.Height / count + RowStep - 1) / RowStep * RowStep;
        var failures = new Exception?[(bitmap.Height + rows - 1) / rows];
        Parallel.For(0, failures.Length, band =>
        {
            try
            {
                // Every band sees all the pixels, so that each is painted exactly as in one pass; the clip keeps the bands apart.
                using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
                surface.Canvas.ClipRect(SKRect.Create(0, band * rows, bitmap.Width, rows));
                paint(surface.Canvas);
            }
            catch (Exception exception)
            {
                failures[band] = exception;
            }
        });
        if (failures.FirstOrDefault(each => each is not null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }
}
