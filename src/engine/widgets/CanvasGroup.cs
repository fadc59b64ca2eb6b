namespace Baize.Engine;

/// <summary>Fades or tints everything under its object as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>When false, presses fall through everything in the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
