namespace Baize.Engine;

public enum ImageFit
{
    /// <summary>As large as fits the rectangle, keeping its shape.</summary>
    Contain,
    Stretch,

    /// <summary>As small as covers the rectangle, keeping its shape; it may stick out.</summary>
    Cover,
}

/// <summary>Where a partly filled image starts to show.</summary>
public enum Fill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite in its object's rectangle.</summary>
public sealed class Image : Graphic
{
    private Stillness stillness;

    public Sprite? Sprite { get; set; }

    /// <summary>With no sprite it shows a plain rectangle of its colour instead of nothing.</summary>
    public bool Solid { get; set; }

    public ImageFit Fit { get; set; }

    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(Pen pen)
    {
        var box = Object.Size;
        if (FillAmount <= 0 || (Sprite is null && !Solid) || (Fit != ImageFit.Cover && !pen.IsNearScreen(box)))
            return;
        var size = Sprite is null || Sprite.IsStretchy || Fit == ImageFit.Stretch ? box
            : Fit == ImageFit.Contain ? Sprite.Fit(box)
            : Sprite.Size * Math.Max(box.X / Sprite.Size.X, box.Y / Sprite.Size.Y);
        if (FillAmount < 1)
            pen.KeepShare(size, Fill, FillAmount);
        if (Sprite is null)
            pen.Rectangle(size);
        else
            pen.Sprite(Sprite, size, Vector2.Zero, ref stillness);
    }
}
