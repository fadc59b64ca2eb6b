using SkiaSharp;

namespace Baize.Engine;

/// <summary>
/// A vector picture: a size and a painter. It is painted only when first drawn, at the pixel size it has on screen, and the pixels are kept;
/// so keep sprites in <c>static readonly</c> fields or behind <see cref="Resources"/> rather than making the same one again.
/// </summary>
public sealed class Sprite
{
    /// <summary>The bounds of a picture's longer side when it is the surface of something in the world.</summary>
    private const float ShortestSurface = 256, LongestSurface = 2048;

    /// <summary>A set, so that it cannot grow where no renderer takes it, as in a game played without a window.</summary>
    private static readonly HashSet<Sprite> SurfacesLetGo = [];

    private readonly Action<SKCanvas, Vector2> paint;
    private readonly Lazy<Vector2> size;
    private Task<SKBitmap>? ahead;
    private bool painted;

    /// <summary>A picture painted in a box of the given size, and scaled to wherever it is shown.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) : this(new Lazy<Vector2>(new Vector2(width, height)), paint) { }

    internal Sprite(Lazy<Vector2> size, Action<SKCanvas> paint) : this(size, (canvas, shown) =>
    {
        canvas.Scale(shown.X / size.Value.X, shown.Y / size.Value.Y);
        paint(canvas);
    })
    { }

    private Sprite(Lazy<Vector2> size, Action<SKCanvas, Vector2> paint) => (this.size, this.paint) = (size, paint);

    public Vector2 Size => size.Value;

    /// <summary>How far glows and shadows reach outside the box, in the painter's units.</summary>
    public float Bleed { get; init; }

    /// <summary>The picture covers its whole box with no transparency, which makes it cheaper to draw.</summary>
    public bool Opaque { get; init; }

    /// <summary>It is painted anew for each size instead of being scaled.</summary>
    public bool IsStretchy { get; private init; }

    /// <summary>A picture that is painted for whatever box it is shown in, as panels and buttons are, so corners stay round.</summary>
    public static Sprite Stretchy(Action<SKCanvas, SKRect> paint, float bleed = 0, bool opaque = false) =>
        new(new Lazy<Vector2>(new Vector2(100)), (canvas, shown) => paint(canvas, SKRect.Create(shown.X, shown.Y)))
        {
            Bleed = bleed,
            Opaque = opaque,
            IsStretchy = true,
        };

    /// <summary>Nothing will draw it again, so whatever was painted of it can be let go.</summary>
    internal bool IsRetired { get; private set; }

    /// <summary>The largest size within the box that keeps the picture's shape.</summary>
    public Vector2 Fit(Vector2 box) => IsStretchy ? box : Size * Math.Min(box.X / Size.X, box.Y / Size.Y);

    /// <summary>Paints the picture from the canvas's origin to <paramref name="shown"/>.</summary>
    public void Paint(SKCanvas canvas, Vector2 shown)
    {
        var saved = canvas.Save();
        paint(canvas, shown);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The pixel size the picture is painted at as the surface of something in the world.</summary>
    public (int Width, int Height) SurfacePixels
    {
        get
        {
            var longest = Math.Max(Size.X, Size.Y);
            var pixels = Size * Math.Clamp(longest, ShortestSurface, LongestSurface) / longest;
            return ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        }
    }

    /// <summary>
    /// Starts painting the picture's surface on another core, for a large one that is sure to be shown soon, so that its first frame
    /// need not wait for it. The pixels are held until then, or until <see cref="ForgetAhead"/>. One that has been painted before is
    /// left alone: its pixels are most likely still kept where it is shown.
    /// </summary>
    public void PaintAhead()
    {
        if (painted)
            return;
        var (width, height) = SurfacePixels;
        var task = new Task<SKBitmap>(() => Paint(width, height));
        if (Interlocked.CompareExchange(ref ahead, task, null) == null)
            task.Start(TaskScheduler.Default);
    }

    /// <summary>
    /// Reads the pictures' files on another core, for many that a screen will show at once, so that they need not all be read in the frame
    /// it opens. They are read one after another, on one core, so that the frame's own painting is not kept waiting for a core.
    /// </summary>
    public static void ReadAhead(IEnumerable<Sprite> sprites) => ThreadPool.QueueUserWorkItem(_ =>
    {
        foreach (var sprite in sprites)
        {
            try
            {
                _ = sprite.Size;
            }
            catch (Exception)
            {
                // A file that cannot be read fails again where it is shown, and is reported there.
            }
        }
    });

    /// <summary>
    /// Nothing in the world will show the picture again for a while, as the balls once a match is over: its surface goes after the next
    /// frame unless that frame draws it, so that what is shown next is not made beside it.
    /// </summary>
    public void LetSurfaceGo()
    {
        lock (SurfacesLetGo)
            SurfacesLetGo.Add(this);
    }

    /// <summary>Hands the renderer the sprites whose surfaces were let go since it last asked.</summary>
    public static void TakeSurfacesLetGo(List<Sprite> into)
    {
        lock (SurfacesLetGo)
        {
            into.AddRange(SurfacesLetGo);
            SurfacesLetGo.Clear();
        }
    }

    /// <summary>Lets go of pixels painted ahead that will not be shown after all.</summary>
    public void ForgetAhead() => Interlocked.Exchange(ref ahead, null)?.ContinueWith(done => done.Result.Dispose(),
        TaskContinuationOptions.OnlyOnRanToCompletion);

    /// <summary>The box as premultiplied RGBA pixels, top row first.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        painted = true;
        // One painted ahead is waited for rather than painted again: it is under way, and on other cores.
        if (Interlocked.Exchange(ref ahead, null) is { } painting)
        {
            var painted = painting.GetAwaiter().GetResult();
            if (painted.Width == width && painted.Height == height)
                return painted;
            painted.Dispose();
        }
        return Paint(width, height);
    }

    private SKBitmap Paint(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bands.Paint(bitmap, canvas => Paint(canvas, new Vector2(width, height)));
        return bitmap;
    }

    internal void Retire() => IsRetired = true;

    internal Vector2 BleedAt(Vector2 shown) => IsStretchy ? new Vector2(Bleed) : shown / Size * Bleed;
}
