/*
 * Maps a window's name to its scene object and passes it to WindowGuard, which may refuse it or
 * else opens it through a callback. Other code reaches the controller through Instance, which is
 * set in Awake, so ShowWindow and ResturtLevel can be called only after that.
 */
namespace Baize.Game;

/// <summary>Opens the trick table's windows by name, one at a time.</summary>
public sealed class WindowControllerTrickShot : Component
{
    public static WindowControllerTrickShot? Instance { get; private set; }

    /// <summary>
    /// Can be set after construction, unlike the others, and is null until then.
    /// </summary>
    public SceneObject? _settingsWindow { get; set; }
    public required SceneObject _trickLevelWin { get; init; }
    public required SceneObject _notEnoughtLifes { get; init; }
    public required SceneObject _notEnoughtTime { get; init; }
    public required SceneObject _notEnoughtStrike { get; init; }
    public required SceneObject _gameCheckInternetWindow { get; init; }

    public void ShowWindow(string NameWindow)
    {
        // An unknown name gives null, which goes on to WindowGuard like any window.
        var window = NameWindow switch
        {
            WindowNames.TrickSettings => _settingsWindow,
            WindowNames.LevelWon => _trickLevelWin,
            WindowNames.NotEnoughLives => _notEnoughtLifes,
            WindowNames.NotEnoughTime => _notEnoughtTime,
            WindowNames.NotEnoughStrikes => _notEnoughtStrike,
            WindowNames.CheckConnection => _gameCheckInternetWindow,
            _ => null,
        };
        // Of this table's windows only the settings are the player's to call up.
        if (WindowGuard.Refuses(window, overSpinPicker: NameWindow == WindowNames.TrickSettings && WhiteBallController.Instance!.OpenPointStrike()))
            return;
        WindowGuard.Open(window, each =>
        {
            // Running out of strikes in a coins level also has to fail that level on the table,
            // before the window shows.
            if (each == _notEnoughtStrike && TrickUIController.Instance!._currentLevel._eTargetType == eTarget.CoinsStrike)
                WhiteBallController.Instance!.FaildCoinsLevel();
            each.Show();
        });
    }

    /// <summary>Restarts the level.</summary>
    public void ResturtLevel() => SinteticPreloader.Instance!.ResturtLevel();

    protected override void Awake() => Instance = this;
}
