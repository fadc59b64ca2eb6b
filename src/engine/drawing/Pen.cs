using SkiaSharp;

namespace Baize.Engine;

/// <summary>What a <see cref="Graphic"/> draws with: local units from the middle of its rectangle, y up, in its colour.</summary>
public sealed class Pen : IDisposable
{
    private const int FramesToSettle = 6;

    private readonly RasterCache cache;
    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 toPixels;
    private Color color;
    private float restingScale;
    private bool clipped;

    /// <summary>Frames drawn with this pen. It starts at 1, since a graphic never drawn says it is next drawn in frame 0.</summary>
    private long frame = 1;

    internal Pen(RasterCache cache) => this.cache = cache;

    /// <summary>Whether everything is drawn sharp at once, as for a photograph.</summary>
    internal bool Exact { get; set; }

    /// <summary>The frame is being drawn a second time, now that the pictures painted aside are ready, so nothing has moved.</summary>
    internal bool Again { get; set; }

    internal void EndFrame() => (Again, frame) = (false, frame + 1);

    private float PixelsPerUnit => Math.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    /// <summary>Draws one of many small sprites, as particles do. It is painted for <paramref name="size"/> and shrunk by the scale.</summary>
    public void Stamp(Sprite sprite, Vector2 position, Vector2 size, float degrees, Vector2 scale, Color tint)
    {
        if (cache.Get(sprite, size, PixelsPerUnit, exact: false, restingScale, canWait: !Again && !Exact) is not { } raster)
            return;
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(position);
        Blit(raster, Matrix3x2.CreateScale(size / raster.Inner * new Vector2(1, -1)) * place * toPixels, color * tint, snap: false);
    }

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal void Draw(Graphic graphic, SKCanvas target, Matrix3x2 localToPixels, Color groupColor, float canvasScale)
    {
        (canvas, toPixels, color, restingScale) = (target, localToPixels, graphic.Color * groupColor, canvasScale);
        if (color.A < 0.002f)
            return;
        paint.BlendMode = graphic.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        graphic.Draw(this);
        if (clipped)
            canvas.Restore();
        clipped = false;
    }

    /// <summary>Whether a box of this size, with room for a glow, reaches the screen.</summary>
    internal bool IsNearScreen(Vector2 size)
    {
        var half = new Vector2(
            Math.Abs(toPixels.M11) * size.X + Math.Abs(toPixels.M21) * size.Y,
            Math.Abs(toPixels.M12) * size.X + Math.Abs(toPixels.M22) * size.Y) / 2;
        var reach = half + new Vector2(Screen.Height / 10f) + Screen.Size / 2;
        return half is { X: > 0.05f, Y: > 0.05f } && Vector2.LessThanAll(Vector2.Abs(toPixels.Translation - Screen.Size / 2), reach);
    }

    internal void Forget(Sprite? sprite)
    {
        if (sprite is not null)
            cache.Forget(sprite);
    }

    internal void Rectangle(Vector2 size)
    {
        canvas.SetMatrix(ToSkia(toPixels));
        (paint.Color, paint.ColorFilter) = (color, null);
        canvas.DrawRect(-size.X / 2, -size.Y / 2, size.X, size.Y, paint);
    }

    internal void Sprite(Sprite sprite, Vector2 size, Vector2 offset, ref Stillness stillness, bool canWait = true)
    {
        var scale = PixelsPerUnit;
        if (size.X <= 0 || size.Y <= 0)
            return;
        if (!Again)
        {
            // Something not drawn in the last frame has just come into view, as when its screen opens: nothing says it is moving.
            var held = stillness.Next == frame;
            var frames = !held ? FramesToSettle : Math.Abs(stillness.Scale / scale - 1) < 1e-4f ? Math.Min(stillness.Frames + 1, FramesToSettle) : 0;
            stillness = new Stillness(toPixels, scale, frames, Unmoved: !held || stillness.Matrix == toPixels, Next: frame + 1);
        }
        var exact = Exact || stillness.Frames == FramesToSettle;
        // Texts change often and paint quickly, so they are never worth drawing the frame twice.
        if (cache.Get(sprite, size, scale, exact, restingScale, canWait: !Again && !Exact && canWait) is not { } raster)
            return;
        var matrix = Matrix3x2.CreateScale(size / raster.Inner * new Vector2(1, -1)) * Matrix3x2.CreateTranslation(offset) * toPixels;
        Blit(raster, matrix, color, snap: Exact || stillness.Unmoved || sprite.Opaque);
    }

    /// <summary>Limits what the graphic draws next to a share of its box.</summary>
    internal void KeepShare(Vector2 size, Fill fill, float share)
    {
        canvas.Save();
        clipped = true;
        canvas.SetMatrix(ToSkia(toPixels));
        var (far, edge) = (size.X + size.Y, size * (share - 0.5f));
        if (fill is Fill.Clockwise or Fill.CounterClockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(new SKRect(-far, -far, far, far), 90, share * (fill == Fill.Clockwise ? -360 : 360), forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge);
            return;
        }
        canvas.ClipRect(new SKRect(
            fill == Fill.FromRight ? -edge.X : -far,
            fill == Fill.FromTop ? -edge.Y : -far,
            fill == Fill.FromLeft ? edge.X : far,
            fill == Fill.FromBottom ? edge.Y : far));
    }

    private void Blit(RasterCache.Raster raster, Matrix3x2 centreToPixels, Color tint, bool snap)
    {
        var matrix = Matrix3x2.CreateTranslation(-raster.Whole / 2) * centreToPixels;
        var oneToOne = matrix is { M12: 0, M21: 0 }
            && Vector2.LessThanAll(Vector2.Abs(new Vector2(matrix.M11, matrix.M22) - Vector2.One) * raster.Inner, new Vector2(0.75f));
        if (snap && oneToOne)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(centreToPixels.Translation - raster.Whole / 2));
        canvas.SetMatrix(ToSkia(matrix));
        paint.Color = Color.White.WithAlpha(tint.A);
        paint.ColorFilter = tint is { R: >= 1, G: >= 1, B: >= 1 } ? null : TintFilter(tint.WithAlpha(1));
        canvas.DrawImage(raster.Image, 0, 0, new SKSamplingOptions(snap && oneToOne ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count > 512)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter?.Dispose();
        tints.Clear();
    }
}

/// <summary>How a graphic lay in the last frame, for how many frames its scale has held, and whether it lay as in the frame before.</summary>
/// <param name="Next">The pen's frame that would follow on from the one it was last drawn in.</param>
internal readonly record struct Stillness(Matrix3x2 Matrix, float Scale, int Frames, bool Unmoved, long Next);
