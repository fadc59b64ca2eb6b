/*
 * Opens the box named by ConstanceBox.ThisBox each time the window is enabled. OnEnable resets the
 * window, CheckPrizeData turns the box into a BoxPrize and deals the hidden cards, and
 * StartAnimBox then plays the show, during which the debts are paid. The take button either closes
 * the window or, if the experience raised the level, opens NewLevelWindow on top and closes when
 * that window reports back through its static event.
 */
namespace Baize.Game;

/// <summary>The full-screen window in which one box is opened and paid.</summary>
public sealed partial class RewardsBoxPanel : Component
{
    private BoxPrize prize = null!;
    /// <summary>
    /// Set by AddExperience when the level rises, and read and cleared by the take button.
    /// </summary>
    private bool NewPlayerLevelGood;

    public required Image _background { get; init; }
    public required PlayerStrip _player { get; init; }
    public required Purse _purse { get; init; }
    public required Text _textTopNameBox { get; init; }
    public required OpeningBox _box { get; init; }
    public required RewardCard _cardSimpleMoney { get; init; }
    public required RewardCard _cardExperience { get; init; }
    public required RewardCard _cardHardMoney { get; init; }
    public required RewardCard _cardCollectionsCue { get; init; }
    public required RewardCard _cardWatchVideo { get; init; }
    public required FlyingTokens _flySimpleMoney { get; init; }
    public required FlyingTokens _flyExperience { get; init; }
    public required FlyingTokens _flyHardMoney { get; init; }
    public required CueCase _bottomCuePanel { get; init; }
    public required Button _buttonTakePrize { get; init; }
    public required NewLevelWindow _panelNewLevel { get; init; }
    public required TopPanelStartMenu _topPanelStartMenu { get; init; }

    protected override void Awake()
    {
        NewLevelWindow.OnCloseIfRewardPanel += CloseWindowFromNewLevel;
        _buttonTakePrize.Clicked += ClickButtonTakePrize;
        _cardWatchVideo.Button.Clicked += ClickButtonWatchVideo;
    }

    /// <summary>
    /// The event is static and would keep a destroyed panel subscribed, and so reachable, without
    /// this.
    /// </summary>
    protected override void OnDestroy() => NewLevelWindow.OnCloseIfRewardPanel -= CloseWindowFromNewLevel;

    protected override void OnEnable()
    {
        MusicDuck.Under(Object);
        // NewLevelWindow picks its closing event by game mode, and None is the one that leads back
        // to this panel.
        Constance.GetGameMode = GameModes.None;
        (NewPlayerLevelGood, CanAddSpeed) = (false, false);
        _background.Sprite = ConstanceBox.ThisBox <= 3 ? RewardArt.BlueStage : RewardArt.PurpleStage;
        _purse.Refresh();
        _player.Show(ProfilePlayerMultiplayer.GetPlayerLevel, LevelUps.Bar);
        _buttonTakePrize.Object.Hide();
        _bottomCuePanel.Object.Hide();
        _topPanelStartMenu.ShowOrHideButtonsShopAndCues(true);
        // Must come before the routine, which uses the prize, the prepared box and the places of
        // the cards.
        CheckPrizeData(ConstanceBox.ThisBox);
        StartRoutine(StartAnimBox());
    }

    private void CheckPrizeData(int box)
    {
        const float Step = 500;
        // The box stops being owed in the same transaction that unpacks it into its prizes, so
        // closing the game in between neither loses the box nor opens it twice.
        SaveFiles.InTransaction(() =>
        {
            Owed.Strike(Prize.Box);
            prize = BoxPrize.Unpack(box, ConstanceBox.CardOpen);
        });
        var art = BoxArt.Of(ConstanceBox.KindOf(box));
        _box.Prepare(art);
        _textTopNameBox.Value = art.Name;
        // Five places 500 apart, from -1000 to 1000. The cards stay hidden until FlyIn brings them
        // to the place stored here.
        _cardSimpleMoney.Deal(CardFace.Coins(prize.ResultSimpleMoney, grouped: true), -2 * Step);
        _cardExperience.Deal(CardFace.Experience(prize.ResultExperience), -Step);
        _cardHardMoney.Deal(CardFace.Rubies(prize.ResultHardMoney, grouped: true), 0);
        _cardCollectionsCue.Deal(prize.Block is { } block ? CardFace.Cue(block) : CardFace.Coins(prize.ResultSimpleMoney / 2), Step);
        _cardWatchVideo.Deal(CardFace.Video, 2 * Step);
    }

    private void AddExperience()
    {
        // The level has to be read before the payment, which may raise it. On a rise the bar runs
        // to its end and starts again from zero; otherwise it only grows to the new share.
        var before = ProfilePlayerMultiplayer.GetPlayerLevel;
        prize.Experience.Pay();
        NewPlayerLevelGood = ProfilePlayerMultiplayer.GetPlayerLevel > before;
        if (NewPlayerLevelGood)
            _player.RollOver(2);
        else
            _player._imageLevel.FillTo(LevelUps.Bar, 2);
    }

    private void PayCoins(Debt debt, int amount)
    {
        // The debt credits the profile, while the amount only moves the counter on screen, so it
        // has to equal what the debt holds.
        debt.Pay();
        _purse.Coins.Add(amount);
    }

    private void ClickButtonWatchVideo()
    {
        Videos.Report("OpenBoxWindow");
        Videos.Watch(GoodWatch, _buttonTakePrize.Object.Show);
    }

    private void GoodWatch()
    {
        _buttonTakePrize.Object.Hide();
        var coins = Dice.Range(1, 3) == 1;
        var amount = (coins ? prize.ResultSimpleMoney : prize.ResultHardMoney) / 2;
        // Recorded before the card turns, so the bonus is still owed if the game closes during the
        // 1.2 s turn. The half is rounded down: 75 gives 37.
        var debt = Owed.Record(coins ? Prize.Coins : Prize.Rubies, amount);
        _cardWatchVideo.Change(coins ? CardFace.Coins(amount) : CardFace.Rubies(amount), () =>
        {
            debt.Pay();
            _purse.Refresh();
            _buttonTakePrize.Object.Show();
        });
    }

    private void ClickButtonTakePrize()
    {
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        MusicDuck.GiveBack(Object);

        // After a video the prize can be taken while the box is still on its way out.
        Clock.TimeScale = MenuSpeed;
        if (NewPlayerLevelGood)
            _panelNewLevel.Object.Show();
        else
            CloseWindowFromNewLevel();
        // Cleared so that a later press cannot open the level window again for the same box.
        NewPlayerLevelGood = false;
    }

    private void CloseWindowFromNewLevel()
    {
        _topPanelStartMenu.ShowOrHideButtonsShopAndCues(false);
        Object.Hide();
        StartMenu.Instance.ShowButtonsPlayMode();
    }
}
