using SkiaSharp;

namespace Baize.Engine;

/// <summary>The pixels of the sprites on screen, and of those seen lately while there is room.</summary>
internal sealed class RasterCache(Func<SKImage, SKImage> upload) : IDisposable
{
    private const float LongestSide = 4096;

    /// <summary>
    /// A new picture at least this large may be painted on another core while the frame goes on, so that a screen whose pictures all
    /// appear at once paints them side by side; the frame is then drawn again with them. Below it a picture paints in about the time
    /// it takes to hand it over; a screen of avatars is well above it.
    /// </summary>
    private const float PixelsToPaintAside = 64 * 64;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<Raster> aside = [];
    private long bytes;
    private long frame;

    /// <summary>Bytes of pixels let go since the cache was made.</summary>
    public long Freed { get; private set; }

    /// <summary>Pictures painted since the cache was made.</summary>
    public long Painted { get; private set; }

    /// <summary>
    /// Room for six screens' worth: what is on screen and what was seen lately, and under the software renderer every byte of
    /// it is the process's own.
    /// </summary>
    private static long Budget => Math.Max(20_000_000, 6L * 4 * Screen.Width * Screen.Height);

    /// <summary>Some pictures of this frame are still being painted, and are left out until <see cref="FinishPainting"/>.</summary>
    public bool Painting => aside.Count > 0;

    /// <summary>Pixels for a sprite shown at <paramref name="size"/>, with <paramref name="scale"/> pixels to each unit.</summary>
    /// <param name="exact">It is standing still, so it should be sharp. Otherwise anything near enough will do.</param>
    /// <param name="restingScale">The scale that something growing from nothing will probably end at.</param>
    /// <param name="canWait">It may be painted aside, and then null is returned: it is not ready in this pass.</param>
    public Raster? Get(Sprite sprite, Vector2 size, float scale, bool exact, float restingScale, bool canWait = false)
    {
        var largest = LongestSide / Math.Max(size.X, size.Y);
        scale = Math.Min(scale, largest);
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];
        (Raster? Raster, float Error) best = (null, exact ? 0.02f : float.MaxValue);
        foreach (var raster in known)
        {
            var stretch = size * scale / (raster.Size * raster.Scale);
            var reusable = sprite.IsStretchy ? raster.Size == size : Math.Abs(stretch.X / stretch.Y - 1) < 0.02f;
            if (reusable && stretch.X < 1.4f && Math.Abs(MathF.Log(stretch.X)) is var error && error < best.Error)
                best = (raster, error);
        }
        var chosen = best.Raster;
        if (chosen is null)
        {
            // Something that has outgrown its pixels is likely to keep growing.
            var wanted = exact ? scale : Math.Max(restingScale, known.Count > 0 && !sprite.IsStretchy ? scale * 1.25f : scale);
            known.Add(chosen = Paint(sprite, size, Math.Min(wanted, largest), canWait));
        }
        chosen.LastFrame = frame;
        return chosen.Image is null ? null : chosen;
    }

    /// <summary>Waits for the pictures painted aside, and moves them to where they are drawn from.</summary>
    public void FinishPainting()
    {
        // By now the frame has asked for all it shows, so what it has not asked for is idle and goes before the new pictures come in.
        if (bytes > Budget)
            DropOldest();
        foreach (var raster in aside)
        {
            if (raster.Failure is { } failure)
                Log.Exception(failure);
            raster.Image = upload(raster.Painted!.Result);
            raster.Painted = null;
        }
        aside.Clear();
    }

    public void Forget(Sprite sprite)
    {
        if (rasters.Remove(sprite, out var known))
            known.ForEach(Free);
    }

    public void EndFrame()
    {
        if (frame % 8 == 0)
        {
            DropRetired();
            if (bytes > Budget)
                DropOldest();
        }
        frame++;
    }

    public void Dispose() => ForgetAll();

    /// <summary>Lets go of every picture, as for a new game; the cache stays usable.</summary>
    public void ForgetAll()
    {
        FinishPainting();
        foreach (var sprite in rasters.Keys)
            Forget(sprite);
    }

    /// <summary>The texts of a table that is gone go at once, rather than crowding out what is still to be seen.</summary>
    private void DropRetired()
    {
        foreach (var sprite in rasters.Keys)
        {
            if (sprite.IsRetired)
                Forget(sprite);
        }
    }

    /// <param name="coming">Bytes about to be painted, for which room is made.</param>
    /// <param name="painting">The sprite being painted, whose other sizes stay: its list of them is in use.</param>
    private void DropOldest(long coming = 0, Sprite? painting = null)
    {
        // Halfway through a frame, what the last frame drew may yet be drawn in this one.
        var drawnSince = painting is null ? frame : frame - 1;
        var idle = rasters.SelectMany(entry => entry.Value, (entry, raster) => (Sprite: entry.Key, Raster: raster))
            .Where(each => each.Raster.LastFrame < drawnSince && each.Raster.Image is not null && each.Sprite != painting)
            .OrderBy(each => each.Raster.LastFrame);
        foreach (var (sprite, raster) in idle.ToArray().TakeWhile(_ => bytes + coming > Budget * 3 / 4))
        {
            Free(raster);
            if (rasters[sprite].Remove(raster) && rasters[sprite].Count == 0)
                rasters.Remove(sprite);
        }
    }

    private Raster Paint(Sprite sprite, Vector2 size, float scale, bool canWait)
    {
        // A clear border lets edges stay smooth when the picture is turned or lies between pixels.
        var border = sprite.Opaque ? Vector2.Zero : Vector2.Round(sprite.BleedAt(size) * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        var inner = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        var whole = inner + 2 * border;
        var info = new SKImageInfo((int)whole.X, (int)whole.Y, SKColorType.Rgba8888, sprite.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        // Room is made before painting rather than after the frame, or a screen that opens is painted beside all that was idle.
        if (bytes + info.BytesSize > Budget)
            DropOldest(info.BytesSize, sprite);
        bytes += info.BytesSize;
        Painted++;
        var raster = new Raster(size, scale, inner, whole);

        if (canWait && whole.X * whole.Y >= PixelsToPaintAside)
        {
            aside.Add(raster);
            raster.Painted = Task.Run(() => PaintAll(failure => raster.Failure = failure));
        }
        else
        {
            raster.Image = upload(PaintAll(Log.Exception));
        }
        return raster;

        // A painter that throws leaves what it had painted, and the failure is logged on the game's own thread.
        SKImage PaintAll(Action<Exception> failed)
        {
            using var bitmap = new SKBitmap(info);
            // An opaque picture overshoots by a hair, or rounding would leave its last row of pixels half covered.
            var overshoot = sprite.Opaque ? 0.05f : 0;
            try
            {
                Bands.Paint(bitmap, canvas =>
                {
                    canvas.Translate(border.X - overshoot, border.Y - overshoot);
                    canvas.Scale((inner.X + 2 * overshoot) / size.X, (inner.Y + 2 * overshoot) / size.Y);
                    sprite.Paint(canvas, size);
                });
            }
            catch (Exception exception)
            {
                failed(exception);
            }
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    private void Free(Raster raster)
    {
        var size = 4 * (long)raster.Whole.X * (long)raster.Whole.Y;
        (bytes, Freed) = (bytes - size, Freed + size);
        if (aside.Remove(raster))
            raster.Painted!.Result.Dispose();
        raster.Image?.Dispose();
    }

    /// <param name="Inner">Pixels that the sprite's box takes.</param>
    /// <param name="Whole">Pixels with the border round it.</param>
    internal sealed record Raster(Vector2 Size, float Scale, Vector2 Inner, Vector2 Whole)
    {
        /// <summary>Null while it is painted aside.</summary>
        public SKImage? Image { get; set; }

        /// <summary>The pixels painted aside, before they are uploaded.</summary>
        public Task<SKImage>? Painted { get; set; }

        public Exception? Failure { get; set; }

        public long LastFrame { get; set; }
    }
}
