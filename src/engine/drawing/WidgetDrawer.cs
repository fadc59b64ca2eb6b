using SkiaSharp;

namespace Baize.Engine;

/// <summary>Draws the images and texts of a view onto a Skia canvas the size of the screen.</summary>
/// <param name="upload">Moves freshly painted pixels to wherever the canvas wants them.</param>
public sealed class WidgetDrawer(Func<SKImage, SKImage> upload) : IDisposable
{
    private readonly RasterCache cache = new(upload);
    private readonly SKRoundRect maskShape = new();
    private SKCanvas canvas = null!;
    private View view = null!;
    private float canvasScale;

    /// <summary>Draws everything sharp at once instead of when it has settled, as for a photograph.</summary>
    public bool Exact { get => Pen.Exact; set => Pen.Exact = value; }

    private Pen Pen => field ??= new Pen(cache);

    public void Draw(View shown, SKCanvas target)
    {
        if (shown.WorldToScreenFlat is not { } toScreen)
            return;
        (view, canvas, canvasScale) = (shown, target, (shown as Canvas)?.Scale ?? 0);
        var root = view is Canvas ? view.Object : Scene.World;
        Draw(root, root.LocalToWorld.Flat() * toScreen * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height), Color.White);
    }

    /// <summary>Some large pictures that came into view in this pass are being painted on other cores, and were left out.</summary>
    public bool Painting => cache.Painting;

    /// <inheritdoc cref="RasterCache.Freed"/>
    public long FreedBytes => cache.Freed;

    /// <inheritdoc cref="RasterCache.Painted"/>
    public long Painted => cache.Painted;

    /// <summary>Waits for the pictures being painted; the frame's next pass draws everything as it lies now, painting nothing aside.</summary>
    public void FinishPainting()
    {
        cache.FinishPainting();
        Pen.Again = true;
    }

    public void EndFrame()
    {
        Pen.EndFrame();
        cache.EndFrame();
    }

    /// <inheritdoc cref="RasterCache.ForgetAll"/>
    public void ForgetAll() => cache.ForgetAll();

    public void Dispose()
    {
        Pen.Dispose();
        cache.Dispose();
        maskShape.Dispose();
    }

    private void Draw(SceneObject node, Matrix3x2 toPixels, Color color)
    {
        if (node.Find<CanvasGroup>() is { } group)
            color *= group.Tint.WithAlpha(group.Tint.A * group.Alpha);
        if (color.A <= 0 || toPixels.GetDeterminant() == 0)
            return;
        var seen = view is not Camera camera || camera.Sees(node);
        var masked = false;
        foreach (var component in seen ? node.Components : [])
        {
            if (component is Graphic { IsRunning: true } graphic)
                Pen.Draw(graphic, canvas, Matrix3x2.CreateTranslation(node.RectCentre) * toPixels, color, canvasScale);
        }
        if (seen && node.Find<Mask>() is { IsRunning: true } mask)
        {
            masked = true;
            Clip(mask, Matrix3x2.CreateTranslation(node.RectCentre) * toPixels);
        }
        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Find<Canvas>() is null)
                Draw(child, child.LocalToParent.Flat() * toPixels, color);
        }
        if (masked)
            canvas.Restore();
    }

    private void Clip(Mask mask, Matrix3x2 toPixels)
    {
        var half = mask.Object.Size / 2;
        canvas.Save();
        canvas.SetMatrix(Pen.ToSkia(toPixels));
        maskShape.SetRect(new SKRect(-half.X, -half.Y, half.X, half.Y), mask.Radius, mask.Radius);
        canvas.ClipRoundRect(maskShape, antialias: mask.Radius > 0);
    }
}
