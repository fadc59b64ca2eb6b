namespace Baize.Game;

/// <summary>The result window of a won trick level: it shows the stars that the referee saved, counts up the reward, pays it and leads on.</summary>
public sealed partial class ViewTrickLevelWin : Component
{
    private int owedCoins;
    private Tween? darkening;
    private bool firstClear;
    private bool leaving;

    public required GameController _gameController { get; init; }
    public required Image Backdrop { get; init; }

    /// <summary>The window's own top bar, which comes in with the dimming behind it.</summary>
    public required CanvasGroup TopBar { get; init; }
    public required Text _textNameLevel { get; init; }
    public required Button _buttonNextLevel { get; init; }
    public required Button _buttonResturtLevel { get; init; }
    public required Button _buttonWatch { get; init; }

    /// <summary>Leaves a replayed level without the coins.</summary>
    public required Button _buttonNextLast { get; init; }
    public required Text _textCountMoneyRewardPanel { get; init; }
    public required Text _textCountMoneyButtonTake { get; init; }
    public required Text _textCountMoneyButtonWatch { get; init; }

    /// <summary>Shows the multiplier.</summary>
    public required Text _textMnoz { get; init; }
    public required Text _textCountMoneySimple { get; init; }
    public required Image _imageUserIcon { get; init; }
    public required Text _textNamePlayer { get; init; }
    public required Text _textCurrentLevel { get; init; }
    public required Image _imageLevel { get; init; }
    public required FlyingTokens Coins { get; init; }
    public required SceneObject _panelNewLevel { get; init; }

    public int CountMoneyReward { get; private set; }

    /// <summary>What a video multiplies the reward by.</summary>
    public int MnozMoney { get; private set; }

    /// <summary>The experience raised the player's level.</summary>
    public bool NewPlayerLevelGood { get; private set; }

    private static LevelProfile Level => TrickUIController.Instance!._currentLevel;

    public static int CheckResult() => Level._eTargetType == eTarget.BallTime
        ? StarRules.ForTime(Constance.ResultWinsLevel, Level.CountTime)
        : StarRules.ForStrikes(GameSceneUIController.Instance!.CountCurrentStrike, GameSceneUIController.Instance.CountAllStrike);

    public static int GetMnozValue() => Constance.ResultCombo + Constance.ResultTrickShot + Constance.ResultAmazing
        + Level.NumberLevel switch { <= 12 => 5, <= 24 => 4, <= 48 => 3, <= 72 => 2, <= MapRoute.Levels => 3, _ => 0 };

    protected override void Awake()
    {
        _buttonNextLevel.Clicked += () => Leave(() => StartRoutine(Fly()));
        _buttonResturtLevel.Clicked += () => Leave(() => FadeOut(Resturt), keepCoins: false);
        _buttonNextLast.Clicked += () => Leave(CloseWindow, keepCoins: false);
        _buttonWatch.Clicked += () => AdsService.Instance?.WatchAd(Good, _buttonWatch.Object.Hide);
    }

    protected override void OnEnable()
    {
        NewLevelWindow.OnCloseIfTrickLevelWin += CloseInNewLevel;
        MusicDuck.Under(Object);
        SoundManager.Instance.MinVolumeGlobalFon();
        SoundManager.Instance.PlayTolpaFon(false);
        SoundManager.Instance.PlaySound(SoundManager.OpenWindowWinLevel, 1);
        var clear = CheckStars();
        Analytics.LogLevelUp(clear.LastOpenBefore + 1);
        Constance.WhereNewLevel = NewLevelPlaces.Game;
        (firstClear, MnozMoney, owedCoins) = (clear.First, GetMnozValue(), clear.CoinsOwed);
        _maskFirst.SetActive(firstClear);
        _textMnoz.Value = $"{MnozMoney}x";
        _textNameLevel.Value = $"LEVEL {Constance.GetCurrentLevelTrick}";
        _buttonNextLevel.Interactable = false;
        ShowPlayer();
        TopBar.Alpha = 0;
        TopBar.FadeTo(1, 2);
        darkening = Backdrop.ColorTo(Color.Bytes(0, 0, 0, 212), 2).Then(() => StartRoutine(EffectStar(CheckStars().Stars)));
    }

    protected override void OnDisable() => NewLevelWindow.OnCloseIfTrickLevelWin -= CloseInNewLevel;

    /// <summary>The win as the referee saved it; the window only shows it and pays what it owes.</summary>
    private LevelClear CheckStars() => _gameController.StoreWin();

    /// <summary>Makes what is owed of the coins what the counter shows, so that a close from here on pays just that.</summary>
    private void OweShownCoins()
    {
        CheckStars().Coins?.Grow(CountMoneyReward - owedCoins);
        owedCoins = CountMoneyReward;
    }

    private void ShowPlayer()
    {
        ProfilePlayerMultiplayer.GetInformation();
        _imageUserIcon.Sprite = Constance.GetIcon($"{OtherProfilePlayerMultiplayer.GetNumberIcon}");
        _textNamePlayer.Value = OtherProfilePlayerMultiplayer.GetNamePlayer;
        _textCurrentLevel.Value = $"{ProfilePlayerMultiplayer.GetPlayerLevel}";
        _imageLevel.FillAmount = 0;
        _imageLevel.FillTo(LevelUps.Bar, 2);
        ShowBalance();
    }

    private void ShowBalance() => _textCountMoneySimple.Value = Constance.GetValueToFormat(ProfilePlayerMultiplayer.GetCountMoneySimple);

    private void AddMoneyReward(int count)
    {
        CountMoneyReward += count;
        _textCountMoneyRewardPanel.Value = _textCountMoneyButtonTake.Value = $"{CountMoneyReward}";
    }

    // Paying a debt twice does nothing, so every way out of the window may call this.
    private void AddExperience()
    {
        var level = ProfilePlayerMultiplayer.GetPlayerLevel;
        CheckStars().Experience?.Pay();
        if (ProfilePlayerMultiplayer.GetPlayerLevel > level)
        {
            NewPlayerLevelGood = true;
            _imageLevel.FillTo(1, 1).Then(() =>
            {
                (_imageLevel.FillAmount, _textCurrentLevel.Value) = (0, $"{ProfilePlayerMultiplayer.GetPlayerLevel}");
                _imageLevel.FillTo(LevelUps.Bar, 2);
            });
        }
        else if (!NewPlayerLevelGood)
            _imageLevel.FillTo(LevelUps.Bar, 1);
    }

    private void Good()
    {
        AddMoneyReward(CountMoneyReward * (MnozMoney - 1));
        OweShownCoins();
        _buttonWatch.Object.Hide();
        _buttonResturtLevel.Object.Hide();
    }

    // Whichever button is pressed, and however early, the win is saved and its experience paid first.
    private void Leave(Action way, bool keepCoins = true)
    {
        if (leaving)
            return;
        leaving = true;
        darkening?.Stop();
        StopAllRoutines();
        AddExperience();
        // Next pays what the counter has reached; the other ways out pay no coins.
        if (keepCoins)
            OweShownCoins();
        else
            CheckStars().Coins?.Cancel();
        // The music was ducked for the show; the map, or the level played again, has it back.
        MusicDuck.GiveBack(Object);
        SoundManager.Instance.PlaySound(SoundManager.ClickPlayLevelButton, 1);
        foreach (var button in new[] { _buttonNextLevel, _buttonResturtLevel, _buttonWatch, _buttonNextLast })
            button.Object.Hide();
        _bottomButtonsPanel.Hide();
        way();
    }

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.For(Coins.Send());
        _textCountMoneyRewardPanel.Value = "0";
        CheckStars().Coins?.Pay();
        ShowBalance();
        yield return Wait.Seconds(2.3f);
        CloseWindow();
    }

    private void CloseWindow()
    {
        ScrollZoomCamera.Instance?.CanScroll = false;
        Constance.Wins = true;
        if (NewPlayerLevelGood)
            _panelNewLevel.Show();
        else
            FadeOut(CloseInNewLevel);
    }

    private void FadeOut(Action then) => Backdrop.ColorTo(Color.Clear, 0.9f).Then(then);

    private void CloseInNewLevel()
    {
        Object.Hide();
        WindowController.Instance!.BackToMenu();
        _gameController.BackToMenu();
    }

    private void Resturt()
    {
        Object.Hide();
        _gameController.BackToMenu();
        WindowControllerTrickShot.Instance!.ResturtLevel();
    }
}
