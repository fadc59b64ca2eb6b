/*
 * Runs the start screen and switches from it to the stake cards, the tournament cards and the
 * trick map by showing and hiding scene objects. OnEnable picks the first screen from
 * Constance.GetGameMode, and the button handlers move on from there. Constance.WhereWeNow records
 * the current screen, and the back button and the top bar read it to decide where to go. The shop
 * and gift buttons come and go in a delayed routine, which has to be stopped before the start
 * screen is left.
 */
namespace Baize.Game;

/// <summary>The start screen, and the moves between it, the stake cards, the tournaments and the trick map.</summary>
public sealed class StartMenu : Component
{
    private const float StandartTimeShowButtonPrizeAndShop = 0.01f;

    public static StartMenu Instance { get; private set; } = null!;

    public required Image _background { get; init; }
    public required TopPanelStartMenu _topPanelMenu { get; init; }
    public required SceneObject _bottomPanelPosition { get; init; }
    public required Camera m_Camera { get; init; }
    public required Component _mapCameraControl { get; init; }
    public required SceneObject _boxPanel { get; init; }
    public required SceneObject _trickShotUIPanel { get; init; }
    public required SceneObject _trickLevelMap { get; init; }
    public required Button _buttonTourney { get; init; }
    public required Button _buttonTrickShot { get; init; }
    public required Button _buttonPlayOnLine { get; init; }
    public required SceneObject _containerGameModeButtons { get; init; }
    public required SceneObject _botLevelPanel { get; init; }
    public required SceneObject _tourneyPanel { get; init; }
    public required Later<SceneObject> _winsPlayerPanel { get; init; }
    public required Later<SceneObject> _winsPlayerPanelTourney { get; init; }
    public required Later<SceneObject> _seachPlayerPanelTourney { get; init; }

    /// <summary>The pieces of the stake cards' carousel that its lobby hides; the cards and the lobby are built when first shown.</summary>
    public required Later<SceneObject[]> _carousel { get; init; }
    public required Later<SceneObject[]> _carouselTourney { get; init; }
    public required Button _buttonBackToStartMenu { get; init; }
    public required Sprite _spriteStartMenu { get; init; }
    public required Sprite _spriteBotLevelCards { get; init; }
    public required Sprite _spriteTourneyCards { get; init; }
    public required ButtonsGameModeAnim _buttonsGameModeAnim { get; init; }
    public required Button _buttonOpenPanelSettingsStartMenu { get; init; }
    public required PanelSettingsStartMenu _panelSettingsStartMenu { get; init; }

    /// <summary>The ratings button.</summary>
    public required Button _buttonOpenReating { get; init; }

    /// <summary>The settings pop-out is open.</summary>
    public bool ClickButtonOpenAllSettings { get; set; }

    /// <summary>
    /// Any one of the three kinds of rating win is enough; OpenReating then puts the prize before
    /// the ratings.
    /// </summary>
    private static bool RatingPrizeWaits => Constance.WinInRatingCountry || Constance.WinInRatingTournament || Constance.WinInRatingGlobal;

    /// <summary>
    /// Starts everything from below the screen and lets it rise, so it can be called again after
    /// HideButtonsPlayMode has moved the buttons away.
    /// </summary>
    public void ShowButtonsPlayMode()
    {
        _topPanelMenu.ShowPanels();
        _buttonsGameModeAnim.Object.Show();
        _buttonsGameModeAnim.StartStateButtonAnim();
        _boxPanel.At(0, Slide.Below).Show();
        _boxPanel.MoveLocal(_bottomPanelPosition.LocalPosition, 1);
        Raise(_buttonTourney, _buttonsGameModeAnim.StartAnimButtonTourney);
        Raise(_buttonPlayOnLine, _buttonsGameModeAnim.StartAnimButtonMultiplayer);
        Raise(_buttonTrickShot, _buttonsGameModeAnim.StartAnimButtonTrickShot);

        static void Raise(Button button, Action arrived)
        {
            // A slide still running, such as the one from HideButtonsPlayMode, would pull the
            // button down again after it has been placed.
            button.StopTweens();
            button.Object.LocalY = Slide.Below;
            // The button's own animation starts only on arrival, once the rise has stopped moving
            // it.
            button.MoveLocalY(0, 0.8f).Then(arrived);
        }
    }

    /// <summary>
    /// Slides the pieces out of view but leaves them active; ShowButtonsPlayMode brings them back.
    /// The top bar calls this before it opens the gift window.
    /// </summary>
    public void HideButtonsPlayMode()
    {
        foreach (var item in new ISceneItem[] { _buttonPlayOnLine, _buttonTrickShot, _buttonTourney, _boxPanel })
            item.MoveLocalY(Slide.Below, 1);
    }

    public void ClickButtonPlayOnLine()
    {
        LeaveStartScreen();
        ShowCards(MenuScreens.CardPanel, _botLevelPanel, _spriteBotLevelCards, _carousel);
    }

    public void ClickButtonTourney()
    {
        LeaveStartScreen();
        ShowCards(MenuScreens.TourneyPanel, _tourneyPanel, _spriteTourneyCards, _carouselTourney);
        // When the player comes back from the search, ShowCards has already restored the carousel
        // that OpenSearchPanelTourney hid, and only the search panel is left to remove.
        _seachPlayerPanelTourney.Value.Hide();
        _topPanelMenu.ShowPanels();
    }

    public void ClickButtonTrickShot()
    {
        _buttonsGameModeAnim.StopAnimTourneyButton();
        _topPanelMenu.SlideShopAndGift(shown: false);
        // The profile is read first because the last open level decides where along the map the
        // camera starts.
        ProfilePlayer.GetInformation();
        m_Camera.Object.LocalX = MapRoute.CameraX(ProfilePlayer.GetLastOpenLevel);
        _mapCameraControl.Enabled = true;
        Click();
        Constance.GetGameMode = GameModes.Trick;
        _trickLevelMap.Show();
        // Hides the menu itself; BackFromTrickShotToStartMenu shows it again, and OnEnable then
        // rebuilds the screen.
        Object.Hide();
        _trickShotUIPanel.Show();
    }

    public void OpenSearchPanelTourney()
    {
        // The back button looks for this value to return to the tournament cards instead of the
        // start screen.
        Constance.WhereWeNow = MenuScreens.SearchPanelTourney;
        Click();
        SetActive(false, _carouselTourney.Value);
        // Set before the search panel is shown, so the current tourney's number is in place when
        // the panel wakes.
        Constance.NumberCurrentCardOneOnOne = ProfilePlayerMultiplayer.GetCurrentTourney;
        _seachPlayerPanelTourney.Value.Show();
    }

    public void ClickOnButtonBackToStartMenu()
    {
        if (Constance.WhereWeNow == MenuScreens.SearchPanelTourney)
        {
            Log.Info("1");
            // No click sound is played here, because ShowCards plays one on this path.
            ClickButtonTourney();
            return;
        }
        Click();
        ShowStartScreen();
    }

    /// <summary>Back to the stake cards after a match's result, won or lost.</summary>
    public void WinPlayer()
    {
        // Unlike ClickButtonPlayOnLine, this does not call LeaveStartScreen, so the mode buttons
        // and running routines stay as they are.
        ShowCards(MenuScreens.CardPanel, _botLevelPanel, _spriteBotLevelCards, _carousel);
        AdsService.Instance?.ShowInterstitial(false);
    }

    public void AfterWinnerTourney()
    {
        ShowStartScreen();
        _topPanelMenu.Object.Show();
        // Must come before ShowWindow, which opens nothing as long as the guard refuses the
        // window.
        WindowGuard.StartClear();
        WindowController.Instance.ShowWindow(WindowNames.Rewards);
    }

    public void BackFromTrickShotToStartMenu()
    {
        Click();
        // The mode has to change before the menu is shown: OnEnable reads it, and with Trick still
        // set it would bring the map up again.
        Constance.GetGameMode = GameModes.Start;
        // Undoes the shift along the map that ClickButtonTrickShot made; Z keeps its value.
        m_Camera.Object.Position = m_Camera.Object.Position with { X = 0, Y = 0 };
        Object.Show();
    }

    /// <summary>
    /// Set in Awake so that the top bar and WindowController can reach the menu through Instance;
    /// until then it is null in spite of its type.
    /// </summary>
    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        // Handlers are added here and not in OnEnable, which runs at each showing and would add
        // them again, so that one press counted twice.
        _buttonTrickShot.Clicked += ClickButtonTrickShot;
        _buttonPlayOnLine.Clicked += ClickButtonPlayOnLine;
        _buttonBackToStartMenu.Clicked += ClickOnButtonBackToStartMenu;
        _buttonTourney.Clicked += ClickButtonTourney;
        _buttonOpenPanelSettingsStartMenu.Clicked += ClickBittonOpenSettingsStartMenu;
        _buttonOpenReating.Clicked += OpenReating;
    }

    protected override void OnEnable()
    {
        // Coming back to the map ends the player's first start, and that is stored before the
        // start screen appears. In the other modes, the first showing after loading gets a slower
        // entrance, and later ones go by the mode.
        if (Constance.GetGameMode == GameModes.BackToMap)
        {
            ProfilePlayer.GetFirstStart = false;
            ProfilePlayer.UpdateFirstStart();
            ShowStartScreen();
        }
        else
        {
            Constance.WhereNewLevel = NewLevelPlaces.Menu;
            if (Constance.FistStartGame)
                StartRoutine(FirstShowing());
            else
                ShowScreenOfMode();
        }
        ConnectionChecker.Instance?.CheckInternet();
    }

    private static void Click() => SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);

    private static void SetActive(bool active, params SceneObject[] objects) => Array.ForEach(objects, each => each.SetActive(active));

    private static void OpenReating()
    {
        Click();
        // A waiting prize wins even without a connection; with no prize, the ratings need the
        // connection, and the warning opens in their place if it is missing.
        WindowController.Instance.ShowWindow(
            RatingPrizeWaits ? WindowNames.PrizeRating : ConnectionChecker.InternetAvailable ? WindowNames.Ratings : WindowNames.NoConnection);
    }

    private IEnumerable<Wait> FirstShowing()
    {
        // Cleared before the first wait, so a menu enabled again within that second goes by its
        // mode and does not repeat the entrance.
        Constance.FistStartGame = false;
        Clock.TargetFrameRate = 30;
        _background.Sprite = _spriteStartMenu;
        yield return Wait.Seconds(1);
        ClickButtonOpenAllSettings = false;
        Social.ReportActivation();
        // The play buttons take 0.8 seconds to rise and the box panel 1, so a delay of 1.1 lets
        // the shop and gift buttons come in after them.
        ShowStartScreen(buttonsDelay: 1.1f);
    }

    private void ShowScreenOfMode()
    {
        // The pop-out folds itself when enabled, and the flag must agree, or the next press would
        // close a panel that is already shut.
        ClickButtonOpenAllSettings = false;
        _mapCameraControl.Enabled = Constance.GetGameMode == GameModes.Trick;
        // A mode without a case here leaves the screen as it stands.
        switch (Constance.GetGameMode)
        {
            case GameModes.Bot:
                SetActive(true, _botLevelPanel, _winsPlayerPanel.Value);
                break;
            case GameModes.WonTourney:
                SetActive(true, _tourneyPanel, _winsPlayerPanelTourney.Value);
                break;
            case GameModes.Start:
                ShowStartScreen();
                break;
            case GameModes.Trick:
                // The background would cover the map; ShowStartScreen turns it on again.
                _background.Enabled = false;
                SetActive(true, _trickShotUIPanel, _trickLevelMap);
                SetActive(false, _containerGameModeButtons, _buttonBackToStartMenu.Object);
                break;
        }
    }

    /// <summary>
    /// Can be called from any of the menu's screens: it hides the panels of the others, whichever
    /// was open, before it brings the buttons in.
    /// </summary>
    private void ShowStartScreen(float buttonsDelay = StandartTimeShowButtonPrizeAndShop)
    {
        Constance.WhereWeNow = MenuScreens.StartMenu;
        _mapCameraControl.Enabled = false;
        SetActive(false, _trickShotUIPanel, _trickLevelMap, _botLevelPanel, _tourneyPanel, _buttonBackToStartMenu.Object);
        _containerGameModeButtons.Show();
        (_background.Enabled, _background.Sprite) = (true, _spriteStartMenu);
        StartRoutine(ShowButtonsPrizeAnddShopCue(true, buttonsDelay));
        ShowButtonsPlayMode();
    }

    private void LeaveStartScreen()
    {
        _buttonsGameModeAnim.StopAnimTourneyButton();
        // Shop and gift buttons still on their way in would otherwise turn up over the cards.
        StopAllRoutines();
        // Started after the stop, which would otherwise end this routine too. The buttons go one
        // frame and 0.01 seconds later.
        StartRoutine(ShowButtonsPrizeAnddShopCue(false, StandartTimeShowButtonPrizeAndShop));
        _containerGameModeButtons.Hide();
    }

    private void ShowCards(string screen, SceneObject panel, Sprite background, Later<SceneObject[]> carousel)
    {
        Constance.WhereWeNow = screen;
        Click();
        // Reading the value builds the carousel on a first visit, so that is done before the panel
        // is shown.
        var pieces = carousel.Value;
        SetActive(true, panel, _buttonBackToStartMenu.Object);
        _background.Sprite = background;
        // The pieces are switched on each time, because a lobby or the tournament search may have
        // hidden them since the last visit.
        SetActive(true, pieces);
    }

    /// <summary>Brings the shop and gift buttons in, or takes them away, after a delay.</summary>
    private IEnumerable<Wait> ShowButtonsPrizeAnddShopCue(bool state, float time)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(time);
        _topPanelMenu.SlideShopAndGift(state);
    }

    /// <summary>The settings button: opens or closes the pop-out.</summary>
    private void ClickBittonOpenSettingsStartMenu()
    {
        Click();
        // WindowController also clears this flag when it closes the pop-out for a window, so the
        // next press opens it again.
        ClickButtonOpenAllSettings = !ClickButtonOpenAllSettings;
        if (ClickButtonOpenAllSettings)
            _panelSettingsStartMenu.OpenPanel();
        else
            _panelSettingsStartMenu.ClosePanel();
    }
}
