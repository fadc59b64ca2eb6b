namespace Baize.Game;

/// <summary>Opens the menu's windows one at a time under the <see cref="WindowGuard"/>, and switches between the menu and the tables.</summary>
public sealed class WindowController : Component
{
    public static WindowController Instance { get; private set; } = null!;

    public required PanelSettingsStartMenu _panelSettingsStartMenu { get; init; }
    public required SceneObject _menu { get; init; }
    public required SceneObject _sinteticPreloader { get; init; }
    public required SceneObject _sinteticPreloaderBot { get; init; }

    // Each window is built the first time it is opened, here.
    public required Later<SceneObject> _prizeWindow { get; init; }
    public required Later<SceneObject> _rewardsPanel { get; init; }
    public required Later<SceneObject> _ratingWindow { get; init; }
    public required Later<SceneObject> _userInfo { get; init; }
    public required Later<SceneObject> _openBoxWindow { get; init; }
    public required Later<SceneObject> _shopWindow { get; init; }
    public required SceneObject _noInternetConnection { get; init; }
    public required Later<SceneObject> _prizeRating { get; init; }

    /// <summary>An unknown name only closes the settings pop-out: it opens nothing, so it leaves the guard clear.</summary>
    public void ShowWindow(string NameWindow)
    {
        if (Named(NameWindow) is { } window)
            Open(window, sliding: NameWindow == WindowNames.Ratings);
        else if (!WindowGuard.IsTaken)
            CloseSettings();
    }

    public void ShowWindowUserInfo() => Open(_userInfo.Value, sliding: true);

    /// <summary>Opens the shop, whatever the name, on the tab in <see cref="Constance.HowShop"/>.</summary>
    public void ShowWindowShopCues(string NameWindow) => Open(_shopWindow.Value, sliding: true);

    /// <summary>
    /// Opens the shop or a window named as for <see cref="ShowWindow"/> in the place of the window that holds the guard, which may
    /// still be on its way out: the guard goes straight from the one to the other, and stays with another holder.
    /// </summary>
    public void HandOver(SceneObject from, string NameWindow)
    {
        var shop = NameWindow == WindowNames.Shop;
        Open(shop ? _shopWindow.Value : Named(NameWindow), sliding: shop || NameWindow == WindowNames.Ratings, WindowGuard.Of(from));
    }

    /// <summary>
    /// Opens a window by its own motion in the place of what holds the guard through <paramref name="from"/>, such as the map's reveal
    /// of a new level: by the one rule, with that hold set aside, so the guard goes straight from the one to the other. With no hold
    /// it opens by the one rule alone, as at a tap on a level.
    /// </summary>
    public void HandOver(WindowHold? from, SceneObject window, Action<SceneObject> motion)
    {
        if (!WindowGuard.Refuses(window, handingOver: from))
            WindowGuard.Open(window, motion);
    }

    public void StartGameLevel()
    {
        _menu.Hide();
        _sinteticPreloader.Show();
        SinteticPreloader.Instance!.StartGameLevel();
    }

    public void StartPlayWithBot()
    {
        Scene.Find("GameTrickShot(Clone)")?.Destroy();
        _menu.Hide();
        _sinteticPreloaderBot.Show();
        SinteticPreloaderBot.Instance.StartGameLevel();
    }

    public void BackToMenu()
    {
        _sinteticPreloader.Show();
        SinteticPreloader.Instance!.BackToMenuFirstStart();
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        _menu.Show();
        _sinteticPreloader.Hide();
    }

    private SceneObject? Named(string name) => name switch
    {
        WindowNames.PrizeRating => _prizeRating.Value,
        WindowNames.Ratings => _ratingWindow.Value,
        WindowNames.NoConnection => _noInternetConnection,
        WindowNames.Gift => _prizeWindow.Value,
        WindowNames.OpenBox => _openBoxWindow.Value,
        WindowNames.Rewards => _rewardsPanel.Value,
        _ => null,
    };

    private void Open(SceneObject? window, bool sliding, WindowHold? handingOver = null)
    {
        if (WindowGuard.Refuses(window, handingOver: handingOver))
            return;
        CloseSettings();
        WindowGuard.Open(window, sliding ? each => Slide.In(each) : each => each.Show());
    }

    private void CloseSettings()
    {
        StartMenu.Instance.ClickButtonOpenAllSettings = false;
        _panelSettingsStartMenu.ClosePanel();
    }
}
