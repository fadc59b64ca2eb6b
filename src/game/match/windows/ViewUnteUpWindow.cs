/*
 * Shows the pot now and after a raise, and takes the player's answer. OnEnable resets the window
 * on every showing; both buttons and the public Cancel end in Close, which passes a raise on to
 * the player panels only after the window has faded and hidden.
 */
namespace Baize.Game;

/// <summary>The window in which the player offers to double the stake.</summary>
public sealed class ViewUnteUpWindow : Component
{
    private static readonly Color Dimmed = Color.Bytes(0, 0, 0, 130);

    /// <summary>
    /// Set by the first Close and cleared on the next showing, so a second tap during the fade
    /// cannot raise twice.
    /// </summary>
    private bool closing;

    public required Image _dimmer { get; init; }
    public required SceneObject _popup { get; init; }
    public required PlayerPanels _playerPanels { get; init; }
    public required Text _textCurrentBet { get; init; }
    public required Text _textRaise { get; init; }
    public required Text _textCountMoneySimple { get; init; }
    public required Button _buttonCancel { get; init; }
    public required Button _buttonUp { get; init; }

    protected override void Start()
    {
        _buttonCancel.Clicked += Cancel;
        _buttonUp.Clicked += () => Close(raise: true);
    }

    protected override void OnEnable()
    {
        closing = false;
        _popup.At(0, -Slide.Below).StopTweens();
        _dimmer.Color = Color.Clear;
        _dimmer.ColorTo(Dimmed, 0.5f).Then(() => _popup.MoveLocalY(0, 1));
        var coins = ProfilePlayerMultiplayer.GetCountMoneySimple;
        _textCountMoneySimple.Value = Constance.GetValueToFormat(coins);
        // Raising takes coins for one more current bet: at a bet of 500, 499 coins disable the
        // button.
        _buttonUp.Interactable = coins >= Constance.CurrentBet;
        ShowPot(_textCurrentBet, 2 * Constance.CurrentBet);
        ShowPot(_textRaise, 4 * Constance.CurrentBet);
    }

    public void Cancel() => Close(raise: false);

    private static void ShowPot(Text label, int amount)
    {
        label.Value = Constance.GetValueToFormat(amount);
        // Longer numbers get smaller type: 65 from 1000, 58 from 100,000. Below 1000 the label
        // keeps its present size.
        label.FontSize = amount switch { < 1000 => label.FontSize, < 100_000 => 65, _ => 58 };
    }

    private void Close(bool raise)
    {
        if (closing)
            return;
        closing = true;
        SoundManager.Instance.PlaySound(raise ? SoundManager.ClickOnTheButtonLevel : SoundManager.CloseWindow, 1);
        _popup.MoveLocalY(-Slide.Below, 1);
        _dimmer.ColorTo(Dimmed, 0.5f).Then(Object.Hide).Then(() =>
        {
            if (raise)
                _playerPanels.PlayerClickAnteUp();
        });
    }
}
