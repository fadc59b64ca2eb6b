/*
 * Keeps the text in the label's own value, while the static Focused names the one field that has
 * the keyboard. Focus remembers the text and selects all of it; Insert and Press then edit through
 * Replace, which is what raises Changed. Leave gives the keyboard up on Enter, on Escape or when
 * disabled. LateUpdate turns the caret index and the selection into the caret image's place, width
 * and opacity.
 */
using System.Globalization;

namespace Baize.Engine;

/// <summary>One line of editable text. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextField : Widget
{
    private string before = "";
    /// <summary>
    /// An index into Value in UTF-16 units. Change the text through Value rather than on the label,
    /// or this may point past the end.
    /// </summary>
    private int caret;
    private double lastEdit;

    public TextField() => TakesPointer = true;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Escape was pressed; the text is back to what it was.</summary>
    public event Action? Cancelled;

    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text, left-aligned.</summary>
    public required Text Label { get; init; }

    /// <summary>A child of the label, anchored and pivoted on the left. It blinks at the caret, and widens over a selection.</summary>
    public required Image Caret { get; init; }

    public int MaxLength { get; init; } = 64;

    public string Value
    {
        get => Label.Value;
        // The caret goes to the end and the selection is dropped, so Replace sets its own caret
        // afterwards.
        set => (Label.Value, caret, AllSelected) = (value, value.Length, false);
    }

    private bool AllSelected { get; set; }

    /// <summary>
    /// Steps over whole text elements, so a letter goes together with its combining accent; 0 at
    /// the start.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(Value, caret);

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        (Focused, before, caret, AllSelected) = (this, Value, Value.Length, Value.Length > 0);
    }

    internal void Leave()
    {
        if (Focused == this)
            Focused = null;
    }

    internal void Insert(string text)
    {
        var (start, end) = AllSelected ? (0, Value.Length) : (caret, caret);
        // With 60 of 64 units used and nothing selected, 4 are left. Below zero when a longer
        // Value was set, and then nothing fits.
        var room = MaxLength - (Value.Length - (end - start));
        var kept = "";
        foreach (var rune in text.EnumerateRunes().Where(each => !System.Text.Rune.IsControl(each)))
        {
            // A rune of two units is not split when one is left; it and all after it are dropped.
            if (kept.Length + rune.Utf16SequenceLength > room)
                break;
            kept += rune;
        }
        Replace(start, end, kept);
    }

    internal void Press(Key key)
    {
        lastEdit = Clock.RealTime;
        switch (key)
        {
            case Key.Backspace or Key.Delete when AllSelected:
                Replace(0, Value.Length, "");
                break;
            case Key.Backspace:
                Replace(Previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, Next, "");
                break;
            case Key.Enter:
                Leave();
                Submitted?.Invoke(Value);
                break;
            case Key.Escape:
                Leave();
                // Goes through the setter, so Changed stays silent.
                Value = before;
                Cancelled?.Invoke();
                break;
            default:
                caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, _ => Value.Length };
                AllSelected = key == Key.SelectAll;
                break;
        }
    }

    protected override void OnDisable() => Leave();

    protected internal override void OnPointerDown()
    {
        if (Focused == this)
            Press(Key.End);
        else
            Focus();
    }

    protected internal override void LateUpdate()
    {
        // Steady over a selection, otherwise lit for the first 0.55 of each second since the last
        // key or edit.
        Caret.Enabled = Focused == this && (AllSelected || (Clock.RealTime - lastEdit) % 1 < 0.55);
        if (!Caret.Enabled)
            return;
        var full = Label.Style.Measure(Value);
        // A text 400 wide in a label of 300 gives 0.75, so the caret follows the shrunken letters.
        var shrink = Math.Min(1, Label.Object.Size.X / Math.Max(full, 1));
        Caret.Object.LocalX = AllSelected ? 0 : Label.Style.Measure(Value[..caret]) * shrink;
        Caret.Sized(AllSelected ? full * shrink : Label.FontSize / 14, Label.FontSize * 1.15f);
        Caret.Color = Caret.Color.WithAlpha(AllSelected ? 0.35f : 1);
    }

    private void Replace(int start, int end, string text)
    {
        Value = Value[..start] + text + Value[end..];
        (caret, lastEdit) = (start + text.Length, Clock.RealTime);
        Changed?.Invoke(Value);
    }
}
