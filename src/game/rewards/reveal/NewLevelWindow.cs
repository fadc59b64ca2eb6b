/*
 * Runs the level-up celebration from the moment the window is enabled until it hides itself.
 * OnEnable works out the prizes for the level already stored and deals the cards face down,
 * FirstAct swaps the old level number for the new one, and the Next button makes the cards
 * pressable. A pressed prize card goes through Turn, which pays once the card is face up and then
 * asks CheckActiveButtonContinue whether the row is done. Continue plays the cue case if a block
 * was won, hides the window and raises the static event that fits the game mode.
 */
namespace Baize.Game;

/// <summary>Celebrates a new level and pays its prizes. Its host shows it after <see cref="LevelUps.Gain"/>.</summary>
public sealed class NewLevelWindow : Component
{
    private const float CardStep = 560;

    private int ResultSimpleMoney;
    private int ResultHardMoney;
    private CueBlock? block;
    private bool rowIsComplete;

    public static event CloseNewLevelDelegate? OnCloseIfTrickLevelWin;
    public static event CloseNewLevelDelegate? OnCloseIfWinsMultiplayer;
    public static event CloseNewLevelDelegate? OnCloseIfRewardPanel;

    public required PlayerStrip _player { get; init; }
    public required Purse _purse { get; init; }
    public required Text _textTop { get; init; }
    public required Text _textHint { get; init; }
    public required SceneObject _containerLevel { get; init; }
    public required Text _textNewLevel { get; init; }
    public required SceneObject _confeti { get; init; }
    public required Button _buttonNext { get; init; }
    public required SceneObject _bgCard { get; init; }
    public required RewardCard _cardSimpleMoney { get; init; }
    public required RewardCard _cardHardMoney { get; init; }
    public required RewardCard _cardPremiumCue { get; init; }
    public required RewardCard _cardWatchVideo { get; init; }
    public required FlyingTokens _flySimpleMoney { get; init; }
    public required FlyingTokens _flyHardMoney { get; init; }
    public required CueCase _bottomCuePanel { get; init; }
    public required Button _buttonContinue { get; init; }

    /// <summary>
    /// The order carries meaning: the first three are the prizes that must be turned before the
    /// player can go on, and the index of a card gives its place in the final row.
    /// </summary>
    private RewardCard[] Cards => [_cardSimpleMoney, _cardHardMoney, _cardPremiumCue, _cardWatchVideo];

    protected override void Awake()
    {
        _buttonNext.Clicked += ClickButtonNext;
        _cardSimpleMoney.Button.Clicked += ClickButtonSimpleMoney;
        _cardHardMoney.Button.Clicked += ClickButtonHardMoney;
        // Nothing is paid here, because OnEnable has already granted the block. The name is read
        // at the press, so it belongs to the current showing.
        _cardPremiumCue.Button.Clicked += () => Turn(_cardPremiumCue, block?.Name ?? "Your prize");
        _cardWatchVideo.Button.Clicked += ClickButtonWatchVideo;
        _buttonContinue.Clicked += () => StartRoutine(ClickButtonContinue());
    }

    protected override void OnEnable()
    {
        MusicDuck.Under(Object);
        var level = ProfilePlayerMultiplayer.GetPlayerLevel;
        if (level is >= 1 and <= 24)
            Analytics.LogEvent($"New_Player_Level_{level + 1}", "ProfilePlayer", "12");
        // Striking the debt and granting the block share one transaction, so a game closed between
        // the two can neither lose the block nor leave it to be granted twice. The block is null
        // when there are none left to win.
        SaveFiles.InTransaction(() =>
        {
            Owed.Strike(Prize.LevelBlock);
            block = CueBlocks.Grant(eTypeCue.Premium);
        });
        // These figures are printed on the cards and added to the counters, while the credit
        // itself comes from the debts in Owed, so the two have to agree.
        ResultSimpleMoney = ConstanceExperience.GetCountMoneySimpleInCardIfPlayerLevelUp(level);
        ResultHardMoney = ConstanceExperience.GetCountMoneyHardInCardIfPlayerLevelUp(level);
        rowIsComplete = false;
        foreach (var part in new[] { _confeti, _bgCard, _buttonNext.Object, _buttonContinue.Object, _bottomCuePanel.Object })
            part.Hide();
        _purse.Refresh();
        _player.Show(level - 1, LevelRule.Fill(level - 1, Constance.LastExperienceForWindowNewLevel));
        _textTop.Value = "NEW LEVEL";
        _cardSimpleMoney.Deal(CardFace.Coins(ResultSimpleMoney), -CardStep, shown: true);
        _cardHardMoney.Deal(CardFace.Rubies(ResultHardMoney), 0, shown: true);
        _cardPremiumCue.Deal(block is null ? CardFace.AllCues : CardFace.Cue(block), CardStep, shown: true);
        _cardWatchVideo.Deal(CardFace.Video, Object.Size.X, shown: true);
        StartRoutine(FirstAct(level));
    }

    private IEnumerable<Wait> FirstAct(int level)
    {
        // One degree for each fixed step: a step of 0.02 s makes the quarter turn last 1.8 s.
        var quarterTurn = 90 * Clock.FixedDeltaTime;
        _textNewLevel.Value = $"{level - 1}";
        _containerLevel.Scaled(0).Show();
        yield return Wait.Seconds(0.1f);
        _containerLevel.ScaleTo(1.8f, 0.7f).Then(() => _containerLevel.ScaleTo(1, 0.6f));
        yield return Wait.Seconds(3.3f);
        _player.RollOver(1);
        // At 90 degrees the badge is edge-on, so the number can change unseen before it turns
        // back.
        yield return Wait.For(_containerLevel.RotateLocal(new Vector3(0, 90, 0), quarterTurn).Eased(Ease.Linear));
        _textNewLevel.Value = $"{level}";
        _confeti.Show();
        _containerLevel.ScaleTo(1.5f, 1);
        _containerLevel.RotateLocal(Vector3.Zero, quarterTurn).Eased(Ease.Linear);
        yield return Wait.Seconds(quarterTurn + 1);
        _buttonNext.Object.Show();
    }

    private void ClickButtonNext()
    {
        Sfx.Play(SoundManager.ClickOnTheButtonLevel);
        _confeti.Hide();
        _containerLevel.Hide();
        _buttonNext.Object.Hide();
        _bgCard.Show();
        _textHint.Object.Show();
        _textTop.Value = "Your prize";
        foreach (var card in Cards)
            card.Button.Interactable = true;
    }

    private void ClickButtonSimpleMoney() => Turn(_cardSimpleMoney, "Coins", () =>
    {
        Owed.PayAll(Prize.LevelCoins);
        _purse.Coins.Add(ResultSimpleMoney);
        _flySimpleMoney.Send(Sfx.CoinTokens);
    });

    private void ClickButtonHardMoney() => Turn(_cardHardMoney, "Rubies", () =>
    {
        Owed.PayAll(Prize.LevelRubies);
        _purse.Rubies.Add(ResultHardMoney);
        _flyHardMoney.Send(Sfx.RubyTokens);
    });

    private void Turn(RewardCard card, string title, Action? pay = null)
    {
        card.Button.Interactable = false;
        // The callback runs when the card lies flat again, two halves of 0.35 s after the press,
        // so the title and the payment wait for the face.
        card.Turn(() =>
        {
            _textTop.Value = title;
            pay?.Invoke();
            CheckActiveButtonContinue();
        }, over: Constance.WhereNewLevel == NewLevelPlaces.Game);
    }

    /// <summary>Once the three prizes are turned, the bonus card joins the row.</summary>
    private void CheckActiveButtonContinue()
    {
        // A card counts as turned from the start of its turn, so after quick taps the first
        // callback can already find all three turned. The flag keeps the later callbacks from
        // dealing with the row again.
        if (rowIsComplete || !Cards[..3].All(card => card.IsTurned))
            return;
        rowIsComplete = true;
        _textHint.Object.Hide();
        _cardWatchVideo.Turn(() => { }, SoundManager.WatchCardTurnOver, 0.2f, over: Constance.WhereNewLevel == NewLevelPlaces.Game);
        // Four cards centred on the window: -840, -280, 280 and 840. The slide takes the same
        // second that the Continue button waits.
        foreach (var (index, card) in Cards.Index())
            card.MoveLocalX((index - 1.5f) * CardStep, 1);
        After(1, _buttonContinue.Object.Show);
    }

    private void ClickButtonWatchVideo()
    {
        Videos.Report("NewLevelWindow");
        Videos.Watch(GoodWatch, CheckActiveButtonContinue);
    }

    private void GoodWatch()
    {
        // Half the coin prize, rounded down, so 125 gives 62. It goes straight to the profile
        // without a debt, and Refresh then reads the stored total.
        _cardWatchVideo.Print(CardFace.Coins(ResultSimpleMoney / 2));
        ProfilePlayerMultiplayer.EditCountMoneySimple(ResultSimpleMoney / 2);
        _purse.Refresh();
    }

    private IEnumerable<Wait> ClickButtonContinue()
    {
        _buttonContinue.Object.Hide();
        if (block is not null)
            yield return Wait.For(StartRoutine(_bottomCuePanel.StartBottomCueAnim(block)));
        MusicDuck.GiveBack(Object);
        Object.Hide();
        // RewardsBoxPanel sets the mode to None when it opens, which is how its own handler is
        // chosen here. Modes other than Trick and None count as multiplayer.
        var closed = Constance.GetGameMode switch
        {
            GameModes.Trick => OnCloseIfTrickLevelWin,
            GameModes.None => OnCloseIfRewardPanel,
            _ => OnCloseIfWinsMultiplayer,
        };
        closed?.Invoke();
    }
}
