namespace Baize.Engine;

/// <summary>Shows a text in its object's rectangle; what does not fit shrinks, and at last ends in an ellipsis.</summary>
public sealed class Text : Graphic
{
    private (string Value, TextStyle Style, Vector2 Box) laidOut;
    private Sprite? letters;
    private Vector2 offset;
    private Stillness stillness;

    public string Value { get; set; } = "";

    public required TextStyle Style { get; set; }

    public float FontSize { get => Style.Size; set => Style = Style.Sized(value); }

    protected internal override void Draw(Pen pen)
    {
        if (Value.Length == 0 || !pen.IsNearScreen(Object.Size))
            return;
        if (letters is null || laidOut != (Value, Style, Object.Size))
        {
            pen.Forget(letters);
            letters = LayOut();
        }
        pen.Sprite(letters, letters.Size, offset, ref stillness, canWait: false);
    }

    /// <summary>Its letters are its own, so their pixels go with it.</summary>
    protected override void OnDestroy() => letters?.Retire();

    private Sprite LayOut()
    {
        laidOut = (Value, Style, Object.Size);
        // Laid out at one font size whatever the units, since fonts misbehave at the tiny sizes of world units.
        var unit = Style.Size / 64;
        var box = Object.Size / unit;
        var block = new TextBlock(Value, Style.Sized(64), box);
        var bounds = block.Bounds;
        offset = new Vector2(bounds.MidX - box.X / 2, box.Y / 2 - bounds.MidY) * unit;
        return new Sprite(bounds.Width * unit, bounds.Height * unit, canvas =>
        {
            canvas.Scale(unit);
            canvas.Translate(-bounds.Left, -bounds.Top);
            block.Paint(canvas);
        });
    }
}
