/*
 * Shows one slot as empty, waiting, counting down or ready to open, from the stored box number and
 * two flags. Draw sets the visibility of every part on each call, so no earlier state lingers.
 * BottomBoxPanelStartMenu calls it, wires the buttons and writes the running time.
 */
namespace Baize.Game;

/// <summary>The widgets of one slot of the box strip.</summary>
public sealed class BoxSlotView
{
    public required Image _box { get; init; }
    public required Image _shadowContainer { get; init; }
    public required SceneObject _bgBoxContainer { get; init; }
    public required Text _textOpeningTime { get; init; }
    public required Button _buttonSpeedUpContainer { get; init; }
    public required Text _textTimerContainer { get; init; }
    public required Text _textCountMoneyForOpenContainer { get; init; }
    public required Button _buttonStartTimeContainer { get; init; }
    public required Button _buttonOpenBoxContainer { get; init; }

    public void Draw(int what, bool timing, bool finished)
    {
        var occupied = what is >= 1 and <= 3;
        _bgBoxContainer.SetActive(!occupied);
        _box.Object.SetActive(occupied);
        _shadowContainer.Object.SetActive(occupied);
        _textOpeningTime.Object.SetActive(occupied && !timing);
        _buttonStartTimeContainer.Object.SetActive(occupied && !timing);
        // Only one box may time at once, so while one slot is timing, waiting boxes show a
        // disabled start button.
        _buttonStartTimeContainer.Interactable = BoxSlots.Timing == 0;
        _buttonSpeedUpContainer.Object.SetActive(timing && !finished);
        _textTimerContainer.Object.SetActive(timing && !finished);
        _buttonOpenBoxContainer.Object.SetActive(timing && finished);
        // Box numbers start at 1 and the tables below at 0, so an empty slot would index -1.
        if (!occupied)
            return;
        var art = BoxArt.Of(ConstanceBox.KindOf(what));
        _box.Sprite = art.Closed;
        _shadowContainer.Color = art.Glow.WithAlpha(finished ? 1 : 0.4f);
        // Whole hours only: 90 minutes would read 1 h.
        _textOpeningTime.Value = $"{ConstanceBox.OpeningMinutes[what - 1] / 60} h";
        _textCountMoneyForOpenContainer.Value = $"{ConstanceBox.OpeningPrices[what - 1]}";
    }
}
