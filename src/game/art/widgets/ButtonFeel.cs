namespace Baize.Game;

/// <summary>Shows a button's hover, pressed and disabled states on its face, leaving the button's own scale free for tweens.</summary>
public sealed class ButtonFeel : Component
{
    public required Button Button { get; init; }

    public required CanvasGroup Group { get; init; }

    protected override void OnEnable() => Object.LocalScale = Vector3.One;

    protected override void LateUpdate()
    {
        // Big buttons move by as many units as small ones, not by as large a share.
        var swell = Math.Min(0.05f, 16 / Math.Max(Object.Size.X, 1));
        var wanted = Button.IsPressed ? 1 - swell : Button.IsHovered ? 1 + swell : 1;
        var scale = float.Lerp(Object.LocalScale.X, wanted, 1 - MathF.Exp(-25 * Clock.RealDeltaTime));
        Object.LocalScale = new Vector3(Math.Abs(scale - wanted) < 0.001f ? wanted : scale);
        Group.Tint = !Button.Interactable ? new Color(0.5f, 0.52f, 0.62f) : Button.IsPressed ? new Color(0.85f, 0.85f, 0.85f) : Color.White;
    }
}
