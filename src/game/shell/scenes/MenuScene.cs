/*
 * Assembles the menu scene in steps: services and sound, the overlays, the map and its camera, the
 * start menu, and finally the windows with the WindowController that holds them. Build is an
 * iterator, so each step runs only when the caller asks for the next value, and the caller must go
 * on to the end to get a complete scene. Lobbies, results, carousels and most windows are handed
 * over as Later objects holding a builder, which keeps their cost out of these steps. The order
 * matters, because later steps use objects made by earlier ones.
 */
namespace Baize.Game;

/// <summary>The scene that everything after start-up lives in. Later children are drawn over earlier ones.</summary>
public static class MenuScene
{
    /// <summary>Builds a piece a frame, reporting the share that is done.</summary>
    public static IEnumerable<float> Build(SceneObject scene)
    {
        ServicesScene.Build();
        SoundScene.Build(scene);
        // Created empty near the start; its controller is added in the last step, when the windows
        // it refers to exist.
        var manager = scene.Child("Window manager");
        var menu = scene.Child("Menu");
        var matchOverlay = LobbyScene.Overlay(scene, menu, MatchTable.Template);
        yield return 0.1f;

        var camera = menu.Child("Menu camera").At(0, 0, -10)
            .Add(new Camera { Orthographic = true, Depth = Depths.MenuCamera, Background = Palette.NightDark });
        camera.Object.Add(new CameraAdjustSize { _camera = camera });
        // Comes before the trick overlay, which needs the map's back button, and before the start
        // menu, which needs its panel and world.
        var map = MapScene.Build(menu, camera);
        var trickOverlay = TrickOverlayScene.Build(scene, menu, map.BackButton).Object;
        menu.Child("Tutorial entry").Add(new TutorialStartMenu { _prefabGame = TrickTable.Template, _menu = menu, Cover = LoadingScene.Cover(scene) });
        var canvas = menu.Canvas("Menu canvas", Depths.Menu);
        WarningScenes.MapConnection(map.Panel);
        yield return 0.3f;

        var background = canvas.Backdrop("Start menu", HallArt.Start);
        var start = background.Object;
        var modes = start.Sheet("Modes").Hidden();
        var cards = ModeCardsScene.Build(modes, trickOverlay);
        var slots = BoxStripScene.Build(modes).At(Side.Bottom, 0, 160);
        var boxStrip = slots.Object;
        // Noted while the strip is at rest, so that StartMenu can be given a marker at this spot,
        // whatever the strip's position is later.
        var boxStripRest = boxStrip.LocalPosition;
        yield return 0.4f;

        // Both sheets are added before the top bar and the back button, so those two are drawn
        // over the cards.
        var stakeCards = start.Sheet("Stake cards").Hidden();
        var tourneyCards = start.Sheet("Tourney cards").Hidden();
        var top = TopBarScene.Build(start);
        var back = start.RoundButton("Back", "arrow-left-bold", 150).At(Side.BottomLeft, 130, 130).Hidden();
        // When this runs, the lobby for one-on-one play is built first, as an argument, and then
        // the cards that lead to it. It captures the bar and the back button, so those must exist
        // already.
        var stakeCarousel = new Later<SceneObject[]>(start, () => CardsScene.Stakes(stakeCards, LobbyScene.OneOnOne(start, top.Bar, back)));
        var tourneyLobby = new Later<SceneObject>(start, () => LobbyScene.Tourney(start, top.Bar));
        // Reading tourneyLobby.Value inside the builder means that making these cards calls for
        // the lobby too. StartMenu is given the same Later for the lobby.
        var tourneyCarousel = new Later<SceneObject[]>(tourneyCards, () => CardsScene.Tournaments(tourneyCards, tourneyLobby.Value));
        var stakeResult = new Later<SceneObject>(start, () => ResultScene.OneOnOne(start, top.Bar, stakeCards, slots));
        var tourneyResult = new Later<SceneObject>(start, () => ResultScene.Tourney(start, top.Bar, tourneyCards, back));
        yield return 0.6f;

        // Added after the parts above because its properties take them directly. The three hall
        // pictures are passed along with the one backdrop, which begins with the first.
        start.Add(new StartMenu
        {
            _background = background,
            _topPanelMenu = top.Bar,
            _bottomPanelPosition = modes.Child("Box strip's place").At(boxStripRest),
            m_Camera = camera,
            _mapCameraControl = camera.Object.Get<ScrollZoomCamera>(),
            _boxPanel = boxStrip,
            _trickShotUIPanel = map.Panel,
            _trickLevelMap = map.World,
            _buttonTourney = cards.Tourney,
            _buttonTrickShot = cards.TrickShot,
            _buttonPlayOnLine = cards.Online,
            _containerGameModeButtons = modes,
            _botLevelPanel = stakeCards,
            _tourneyPanel = tourneyCards,
            _winsPlayerPanel = stakeResult,
            _winsPlayerPanelTourney = tourneyResult,
            _seachPlayerPanelTourney = tourneyLobby,
            _carousel = stakeCarousel,
            _carouselTourney = tourneyCarousel,
            _buttonBackToStartMenu = back,
            _spriteStartMenu = HallArt.Start,
            _spriteBotLevelCards = HallArt.Stakes,
            _spriteTourneyCards = HallArt.Tournaments,
            _buttonsGameModeAnim = cards.Animations,
            _buttonOpenPanelSettingsStartMenu = top.Settings,
            _panelSettingsStartMenu = top.PopOut,
            _buttonOpenReating = top.Ratings,
        });

        // Added to the canvas after the start menu, so windows are drawn over it.
        var windows = canvas.Sheet("Windows");
        var profile = Window(() => ProfileScene.Build(windows));
        yield return 0.7f;

        var ratings = Window(() => RatingScene.Build(windows));
        var ratingPrize = Window(() => RatingPrizeScene.Build(windows));
        yield return 0.8f;

        var shop = Window(() => ShopScene.Build(windows));
        var gift = Window(() => GiftScene.Build(windows));
        // Shares the strip's slots with the start menu, so both work on the same boxes.
        var boxWindow = Window(() => BoxWindowScene.Build(windows, slots));
        var rewards = Window(() => RewardPanelScene.Build(windows, top.Bar));
        yield return 0.9f;

        // Runs only when the caller asks again after 0.9. One that stopped at that value would
        // leave the menu without its controller, notices and developer panels.
        manager.Add(new WindowController
        {
            _panelSettingsStartMenu = top.PopOut,
            _menu = menu,
            _sinteticPreloader = trickOverlay,
            _sinteticPreloaderBot = matchOverlay,
            _prizeWindow = gift,
            _rewardsPanel = rewards,
            _ratingWindow = ratings,
            _userInfo = profile,
            _openBoxWindow = boxWindow,
            _shopWindow = shop,
            _noInternetConnection = WarningScenes.MenuConnection(windows),
            _prizeRating = ratingPrize,
        });
        WarningScenes.Notices(scene);
        if (OutsideServices.Current.Settings.DeveloperPanels)
            DeveloperPanelsScene.Build(scene);

        // Turns a builder that returns a component into a Later for its scene object, tied to the
        // windows sheet. Calling it builds nothing; the delegate is merely stored.
        Later<SceneObject> Window(Func<Component> build) => new(windows, () => build().Object);
    }
}
