namespace Baize.Game;

/// <summary>The box that a won match drops, and the pay for a watched video.</summary>
public sealed class PrizePanelWinPanel : Component
{
    private StakeTable table = null!;

    /// <summary>Takes the box; its label is the box's opening time.</summary>
    public required Button _buttonStartTimer { get; init; }
    public required Text _textInButtonStartTimer { get; init; }

    /// <summary>The rays behind the box.</summary>
    public required Image _luch { get; init; }

    public required BottomBoxPanelStartMenu _bottomBoxPanelStartMenu { get; init; }
    public required SceneObject _rewardContainer { get; init; }
    public required Text _textRewardMoney { get; init; }
    public required Image _iconBoxWins { get; init; }
    public required Text _youGot { get; init; }

    /// <summary>Takes the place of the take button when every slot holds a box already, and says that this one is not kept.</summary>
    public required Button SlotsFullButton { get; init; }

    /// <summary>What the result screen's video earned.</summary>
    public Debt? VideoReward { get; set; }

    public void Offer(StakeTable wonAt)
    {
        table = wonAt;
        Object.Show();
    }

    public void ClickButtonStartTimer()
    {
        SaveFiles.InTransaction(() =>
        {
            Owed.Strike(Prize.SlotBox);
            _bottomBoxPanelStartMenu.PlayerBuyNewBox(table.Box, table.Number);
        });
        Object.FindAbove<WinsPlayerPanel>()?.ClickButtonNextWhenWeGetPrizeBox();
    }

    protected override void Start()
    {
        _buttonStartTimer.Clicked += ClickButtonStartTimer;
        SlotsFullButton.Clicked += ClickButtonStartTimer;
    }

    protected override void OnEnable()
    {
        _rewardContainer.SetActive(Constance.PlayerWatchVideoInWinPlayerPanel);
        _textRewardMoney.Value = $"{2 * table.Stake}";
        VideoReward?.Pay();
        (VideoReward, Constance.PlayerWatchVideoInWinPlayerPanel) = (null, false);

        var art = BoxArt.Of(table.Box);
        (_iconBoxWins.Sprite, _luch.Color) = (art.Closed, art.Glow);
        _textInButtonStartTimer.Value = $"{ConstanceBox.OpeningMinutes[(int)table.Box] / 60} h";
        _luch.Object.Hide();
        _youGot.Object.Hide();
        _buttonStartTimer.Object.Hide();
        SlotsFullButton.Object.Hide();
        _iconBoxWins.At(0, 4 * Screen.Height);
        // With every slot taken the box is lost, so it is not shown as won.
        var full = BoxSlots.FirstEmpty == 0;
        _iconBoxWins.Object.SetActive(!full);
        if (full)
        {
            _youGot.Value = "YOUR FOUR BOX SLOTS ARE FULL";
            StartRoutine(TellSlotsFull());
            return;
        }
        _youGot.Value = $"YOU GOT A {art.Name.ToUpperInvariant()}";
        StartRoutine(ShakeBox());
    }

    private IEnumerable<Wait> TellSlotsFull()
    {
        yield return Wait.Seconds(0.5f);
        _youGot.Object.Show();
        SlotsFullButton.Object.Show();
    }

    private IEnumerable<Wait> ShakeBox()
    {
        yield return Wait.Seconds(0.5f);
        SoundManager.Instance.PlaySound(SoundManager.PrizeInWinsPlayerPanel, 1);
        _iconBoxWins.MoveLocalY(-60, 0.5f).Then(() => _iconBoxWins.JumpTo(Object.Position, 30, 2, 0.9f));
        yield return Wait.Seconds(2);
        _iconBoxWins.PunchScale(new Vector3(1.00005f), 1, vibrato: 2, elasticity: 0.8f);
        yield return Wait.Seconds(0.5f);
        _luch.Object.Show();
        yield return Wait.Seconds(2);
        _youGot.Object.Show();
        _buttonStartTimer.Object.Show();
    }
}
