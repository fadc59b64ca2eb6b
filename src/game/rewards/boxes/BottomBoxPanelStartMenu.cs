namespace Baize.Game;

/// <summary>The strip of four box slots along the bottom of the start screen.</summary>
public sealed class BottomBoxPanelStartMenu : Component
{
    /// <summary>
    /// By slot, the least minutes that must be left for a box to be hurried. They count the whole wait, not the minutes shown
    /// after the hours, so the button does not go dead for the first minutes of every hour.
    /// </summary>
    private static readonly int[] SpeedUpGates = [2, 2, 2, 36];

    private readonly Timer _timer = Timer.TimerBox;

    public required IReadOnlyList<BoxSlotView> Slots { get; init; }

    /// <summary>Stores a box won at a stake card. With all four slots taken, it is dropped.</summary>
    public void PlayerBuyNewBox(eTypeBox typeBox, int CardBot)
    {
        BoxSlots.Add(typeBox, CardBot);
        UpdateInformation();
    }

    public void UpdateInformation()
    {
        BoxSlots.ReleaseEmptyTimer();
        var remaining = BoxSlots.Remaining(BoxSlots.Timing);
        _timer.IsOn = BoxSlots.Timing != 0 && remaining >= TimeSpan.Zero;
        if (_timer.IsOn)
            _timer.Run(remaining);
        for (var slot = 1; slot <= BoxSlots.Count; slot++)
            Slots[slot - 1].Draw(BoxSlots.Row(slot).what, slot == BoxSlots.Timing, slot == BoxSlots.Timing && !_timer.IsOn);
    }

    protected override void Awake()
    {
        _timer.onEndTimerEvent += UpdateInformation;
        foreach (var (index, view) in Slots.Index())
        {
            view._buttonStartTimeContainer.Clicked += () => ClickButtonStartTimerBoxContainer(index + 1);
            view._buttonSpeedUpContainer.Clicked += () => ClickButtonSpeedUpContainer(index + 1);
            view._buttonOpenBoxContainer.Clicked += () => ShowBoxWindow(index + 1, wantOpen: 1);
        }
    }

    protected override void OnEnable() => UpdateInformation();

    protected override void OnDestroy() => _timer.onEndTimerEvent -= UpdateInformation;

    protected override void Update()
    {
        if (BoxSlots.Timing is >= 1 and <= BoxSlots.Count and var slot)
            _timer.ShowIn(Slots[slot - 1]._textTimerContainer);
    }

    private void ClickButtonStartTimerBoxContainer(int slot)
    {
        BoxSlots.Start(slot);
        UpdateInformation();
    }

    private static void ClickButtonSpeedUpContainer(int slot)
    {
        if (BoxSlots.Remaining(slot).TotalMinutes < SpeedUpGates[slot - 1])
            return;
        ConstanceBox.ClickSection = slot;
        ShowBoxWindow(slot, wantOpen: 0);
    }

    private static void ShowBoxWindow(int slot, int wantOpen)
    {
        if (Constance.SomeWindowWasOpen)
            return;
        var row = BoxSlots.Row(slot);
        (ConstanceBox.ThisBox, ConstanceBox.CardOpen, ConstanceBox.WantOpenBox) = (row.what, row.card_open_box, wantOpen);
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        StartMenu.Instance.HideButtonsPlayMode();
        WindowController.Instance.ShowWindow(WindowNames.OpenBox);
    }
}
