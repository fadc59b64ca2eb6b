namespace Baize.Game;

/// <summary>Opens the trick table's windows by name, one at a time.</summary>
public sealed class WindowControllerTrickShot : Component
{
    public static WindowControllerTrickShot? Instance { get; private set; }

    public SceneObject? _settingsWindow { get; set; }
    public required SceneObject _trickLevelWin { get; init; }
    public required SceneObject _notEnoughtLifes { get; init; }
    public required SceneObject _notEnoughtTime { get; init; }
    public required SceneObject _notEnoughtStrike { get; init; }
    public required SceneObject _gameCheckInternetWindow { get; init; }

    public void ShowWindow(string NameWindow)
    {
        var window = NameWindow switch
        {
            "SettingsWindowGameMode" when !WhiteBallController.Instance!.OpenPointStrike() => _settingsWindow,
            "TrickLevelWin" => _trickLevelWin,
            "NotEnoughtLifes" => _notEnoughtLifes,
            "NotEnoughtTime" => _notEnoughtTime,
            "NotEnoughtStrike" => _notEnoughtStrike,
            "GameCheckInternet" => _gameCheckInternetWindow,
            _ => null,
        };
        if (WindowGuard.Refuses(window))
            return;
        WindowGuard.Open(window, each =>
        {
            if (each == _notEnoughtStrike && TrickUIController.Instance!._currentLevel._eTargetType == eTarget.CoinsStrike)
                WhiteBallController.Instance!.FaildCoinsLevel();
            each.Show();
        });
    }

    /// <summary>Restarts the level.</summary>
    public void ResturtLevel() => SinteticPreloader.Instance!.ResturtLevel();

    protected override void Awake() => Instance = this;
}
