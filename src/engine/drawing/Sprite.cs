using SkiaSharp;

namespace Baize.Engine;

/// <summary>
/// A vector picture: a size and a painter. It is painted only when first drawn, at the pixel size it has on screen, and the pixels are kept;
/// so keep sprites in <c>static readonly</c> fields or behind <see cref="Resources"/> rather than making the same one again.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, Vector2> paint;
    private readonly Lazy<Vector2> size;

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

    /// <summary>The box as premultiplied RGBA pixels, top row first.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bands.Paint(bitmap, canvas => Paint(canvas, new Vector2(width, height)));
        return bitmap;
    }

    internal void Retire() => IsRetired = true;

    internal Vector2 BleedAt(Vector2 shown) => IsStretchy ? new Vector2(Bleed) : shown / Size * Bleed;
}
