namespace Baize.Engine;

/// <summary>Raises <see cref="Clicked"/> when a finger comes down on its rectangle and lifts there.</summary>
public sealed class Button : Widget
{
    private bool held;

    public Button() => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>When false it still swallows presses, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The button's picture, for code that swaps or tints it.</summary>
    public required Image Image { get; init; }

    /// <summary>The button's caption, if it has one.</summary>
    public Text? Label { get; init; }

    public bool IsHovered => Interactable && Pointing.Hovered == Object;

    public bool IsPressed => held && IsHovered;

    protected override void OnDisable() => held = false;

    protected internal override void OnPointerDown() => held = Interactable;

    protected internal override void OnPointerCancel() => held = false;

    protected internal override void OnPointerUp()
    {
        var clicked = IsPressed;
        held = false;
        if (clicked)
            Clicked?.Invoke();
    }
}
