/*
 * Shows the box chosen by the static fields of ConstanceBox, which must be set before the window
 * is enabled, as OnEnable reads them. SetMode switches between two states: waiting, where a video
 * or rubies shorten the time, and open, where the box can be taken. Update moves from the first to
 * the second when the timer stops, and paying does so at once. Taking the box hands over to the
 * rewards window, while the other ways out pass through Close, which brings back the menu's play
 * buttons.
 */
namespace Baize.Game;

/// <summary>The window of one slot's box: it opens a finished box, or hurries a timing one by a video or for rubies.</summary>
public sealed class ViewOpenBoxWindow : Component
{
    public required Purse _purse { get; init; }
    public required Text _textTitle { get; init; }
    public required Image _box { get; init; }
    public required Image _luch { get; init; }
    public required SceneObject _maskOpen { get; init; }
    public required SceneObject _maskSpeedUp { get; init; }
    public required Button _buttonClose { get; init; }
    public required Button _buttonOpen { get; init; }
    public required Button _buttonSpeedUp { get; init; }
    public required Button _buttonOpenForMoney { get; init; }
    public required Button _buttonAddMoney { get; init; }
    public required Text _textPrice { get; init; }
    public required Text _textTimer { get; init; }
    public required BottomBoxPanelStartMenu _bottomBoxPanelStartMenu { get; init; }

    private static eTypeBox Kind => ConstanceBox.KindOf(ConstanceBox.ThisBox);

    /// <summary>
    /// Rubies for the whole remaining wait, however short: ThisBox 2 gives kind 1, silver, and so
    /// 10.
    /// </summary>
    private static int Price => ConstanceBox.OpeningPrices[(int)Kind];

    protected override void Awake()
    {
        _buttonClose.Clicked += Close;
        _buttonOpen.Clicked += ClickButtonOpen;
        _buttonSpeedUp.Clicked += ClickButtonSpeedUp;
        _buttonOpenForMoney.Clicked += ClickButtonOpenForMoney;
        _buttonAddMoney.Clicked += GoToShop;
    }

    protected override void OnEnable()
    {
        var art = BoxArt.Of(Kind);
        (_box.Sprite, _luch.Color, _textTitle.Value, _textPrice.Value) = (art.Closed, art.Glow, art.Name, $"{Price}");
        _box.Scaled(0.6f).ScaleTo(1, 0.8f).Eased(Ease.OutBack);
        SetMode(open: ConstanceBox.WantOpenBox == 1);
    }

    protected override void Update()
    {
        Timer.TimerBox.ShowIn(_textTimer);
        // SetMode hides this mask, so the switch happens once and not on each frame after the
        // timer stops.
        if (_maskSpeedUp.ActiveSelf && !Timer.TimerBox.IsOn)
            SetMode(open: true);
    }

    private void SetMode(bool open)
    {
        _purse.Refresh();
        _maskOpen.SetActive(open);
        _maskSpeedUp.SetActive(!open);
        _buttonClose.Object.SetActive(!open);
    }

    private void ClickButtonOpen()
    {
        BoxSlots.TakeOut();
        _bottomBoxPanelStartMenu.UpdateInformation();
        WindowController.Instance.HandOver(Object, WindowNames.Rewards);
        // Hide and not Close, because the play buttons must stay away while the rewards window is
        // up.
        Hide();
    }

    private void ClickButtonSpeedUp()
    {
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        Videos.Watch(MinusTime, Close);
    }

    private void MinusTime()
    {
        // A silver box with 180 minutes left goes down to 150.
        BoxSlots.Cut(ConstanceBox.ClickSection, TimeSpan.FromMinutes(ConstanceBox.TimeMinusForWatchVideo));
        _bottomBoxPanelStartMenu.UpdateInformation();
        Close();
    }

    /// <summary>The rubies buy the rest of the wait, or the shop offers more. The box stays in its slot until it is opened.</summary>
    private void ClickButtonOpenForMoney()
    {
        if (ProfilePlayerMultiplayer.GetCountMoneyHard < Price)
        {
            GoToShop();
            return;
        }
        // A negative remainder means the wait ended before the click, so nothing is charged and
        // the window just goes to its open state.
        if (BoxSlots.Remaining(ConstanceBox.ClickSection) is var remaining && remaining >= TimeSpan.Zero)
        {
            // The payment and the cut are saved together, so rubies can't be spent on a wait that
            // stays.
            SaveFiles.InTransaction(() =>
            {
                ProfilePlayerMultiplayer.EditCountMoneyHard(-Price);
                // Zero still counts as waiting in the test above, so the extra second carries the
                // finish into the past: with 90 minutes left, 90 minutes and 1 second are cut.
                BoxSlots.Cut(ConstanceBox.ClickSection, remaining + TimeSpan.FromSeconds(1));
            });
            Sfx.Play(SoundManager.Buy_the_cue);
        }
        _bottomBoxPanelStartMenu.UpdateInformation();
        SetMode(open: true);
    }

    private void GoToShop()
    {
        WindowController.Instance.HandOver(Object, WindowNames.Shop);
        Close();
    }

    private void Close()
    {
        Hide();
        StartMenu.Instance.ShowButtonsPlayMode();
    }

    private void Hide()
    {
        Object.Hide();
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
    }
}
