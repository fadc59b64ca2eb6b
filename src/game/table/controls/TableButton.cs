namespace Baize.Game;

/// <summary>A button among the table's controls. It acts as soon as it is pressed, and swells under the mouse.</summary>
public class TableButton : Component
{
    private bool held;

    /// <summary>The frame in which one of these buttons was last pressed; that touch is the button's and turns nothing.</summary>
    public static long LastPressFrame { get; private set; }

    /// <summary>The part that is drawn.</summary>
    public required Image Face { get; init; }
    public Action? Pressed { get; init; }

    protected virtual void Press() => Pressed?.Invoke();

    protected override void OnDisable() => held = false;

    protected override void OnPointerDown()
    {
        (held, LastPressFrame) = (true, Clock.FrameCount);
        Press();
    }

    protected override void OnPointerUp() => held = false;

    protected override void Update()
    {
        var hovered = Pointing.Hovered is null && Pointing.ColliderAt(Input.Pointer)?.Object == Object;
        var scale = held ? 0.92f : hovered ? 1.07f : 1;
        var now = Face.Object.LocalScale.X;
        Face.Scaled(Math.Abs(now - scale) < 0.003f ? scale : float.Lerp(now, scale, Clock.PacedShare(0.5f)));
    }
}
