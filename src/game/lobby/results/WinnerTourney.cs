/*
 * Celebrates a won cup on two pages. Celebrate stores the result and shows the object, and
 * OnEnable then resets both pages from it. The picture button leads to the reward page, where
 * taking the reward pays it and starts a slow count of the balance. Only the end of that count
 * brings the button that closes this screen and the result panel under it.
 */
namespace Baize.Game;

/// <summary>The end of a won cup: first the trophy and, the first time, its cue; then the reward and the box.</summary>
public sealed class WinnerTourney : Component
{
    private const int CountUpSteps = 1000;
    /// <summary>
    /// Set by Celebrate; OnEnable reads it without a check, so the object must not be shown by
    /// another way first.
    /// </summary>
    private CupResult result = null!;

    public required Image Backdrop { get; init; }
    public required Text _textWinTourney { get; init; }

    /// <summary>The first page, with the trophy, the cue and the button that leads on.</summary>
    public required SceneObject WinPicture { get; init; }
    public required Image Trophy { get; init; }
    public required SceneObject PrizeCue { get; init; }
    public required Image CuePicture { get; init; }
    public required Text CueName { get; init; }
    public required Button PictureButton { get; init; }

    /// <summary>The second page.</summary>
    public required SceneObject _maskRewardBox { get; init; }
    public required Text _textResultMoney { get; init; }
    public required Image Box { get; init; }
    public required Button _buttonTakeRewards { get; init; }
    public required SceneObject _moneyPlayer { get; init; }
    public required Text _textCountMoneySimple { get; init; }
    public required Button _buttonNext { get; init; }

    public void Celebrate(CupResult won)
    {
        // Comes before Show, because showing the object runs OnEnable, which needs the result.
        result = won;
        Object.Show();
    }

    public void CheckInformationRewardPanel()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        WinPicture.Hide();
        _maskRewardBox.Show();
        _textResultMoney.Value = Constance.GetValueToFormat(ConstanceTourney.GetRewardMoneyForTourney(result.Cup.Number));
        Box.Sprite = BoxArt.Of(result.Cup.BoxPicture).Closed;
        ConstanceBox.ThisBox = result.Cup.BoxKind;
    }

    public void ClickButtonTakeRewards()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        // Hidden at once, so a second click can't start another count or report the reward again.
        _buttonTakeRewards.Object.Hide();
        _moneyPlayer.Show();
        // The balance is read before Pay, so the count starts from the old sum and climbs by the
        // reward.
        StartRoutine(SlowAddSimpleMoney(ProfilePlayerMultiplayer.GetCountMoneySimple));
        result.OwedReward?.Pay();
        Settlement.Report(result.Cup.Reward);
    }

    public void ClickButtonNext()
    {
        Object.Hide();
        Object.FindAbove<WinPlayerPanelTourney>()?.Object.Hide();
        StartMenu.Instance.AfterWinnerTourney();
    }

    protected override void Start()
    {
        // Handlers are added here and not in OnEnable, which runs at each showing and would add
        // them again.
        PictureButton.Clicked += CheckInformationRewardPanel;
        _buttonTakeRewards.Clicked += ClickButtonTakeRewards;
        _buttonNext.Clicked += ClickButtonNext;
    }

    protected override void OnEnable()
    {
        var cup = result.Cup;
        Analytics.LogEvent("Wins_Tourney", "Number", ProfilePlayer.GetLastOpenLevel + 1);
        (Backdrop.Sprite, Trophy.Sprite, _textWinTourney.Value) = (cup.Art.Backdrop, cup.Art.Cup, cup.WinnerTitle);
        CuePicture.Sprite = ConstanceCue.Picture(cup.PrizeCue);
        CueName.Value = ProfilePlayerMultiplayer.GetNameCueForNumberInDataBase(cup.PrizeCue);
        PrizeCue.SetActive(result.GaveCue);
        WinPicture.Show();
        // The trophy grows from nothing to full size in one second, with a slight overshoot from
        // OutBack.
        Trophy.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutBack);
        _buttonTakeRewards.Object.Show();
        _maskRewardBox.Hide();
        _moneyPlayer.Hide();
        _buttonNext.Object.Hide();
    }

    private IEnumerable<Wait> SlowAddSimpleMoney(int coins)
    {
        _textCountMoneySimple.Value = Constance.GetValueToFormat(coins);
        yield return Wait.Seconds(1);
        SoundManager.Instance.PlayFlyOneMonet(true);
        for (var step = 0; step < CountUpSteps; step++)
        {
            yield return Wait.PhysicsStep;
            // Only the label counts here, as the money itself was paid on the click. A reward of
            // 50000 adds 50 in each of the 1000 steps.
            coins = Amounts.Add(coins, result.Cup.Reward / CountUpSteps);
            _textCountMoneySimple.Value = Constance.GetValueToFormat(coins);
        }
        // Ends the sound that was switched on before the loop.
        SoundManager.Instance.PlayFlyOneMonet(false);
        _buttonNext.Object.Show();
    }
}
