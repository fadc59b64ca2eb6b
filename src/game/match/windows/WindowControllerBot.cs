namespace Baize.Game;

/// <summary>Opens the match's windows by name, one at a time. A refused request leaves the guard alone.</summary>
public sealed class WindowControllerBot : MatchPart
{
    public static WindowControllerBot Instance { get; private set; } = null!;

    public required SceneObject _anteUpWindow { get; init; }
    public required SceneObject _settingsWindowBot { get; init; }
    public required SceneObject _selectCueWindow { get; init; }

    public void ShowWindow(string NameWindow)
    {
        var window = NameWindow switch
        {
            "SettingsWindowBotScene" => _settingsWindowBot,
            "AnteUpWindow" => _anteUpWindow,
            "SelectCueWindow" => _selectCueWindow,
            _ => null,
        };
        // A window that is still fading out would not open again, and so would never clear the guard.
        if (window is not { ActiveSelf: false } || Constance.SomeWindowWasOpen || Referee.OpenPointStrike())
            return;
        Constance.SomeWindowWasOpen = true;
        SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
        window.Show();
    }

    /// <summary>Leaves the guard to the caller. The cue and raise windows leave the way their own buttons take them, since
    /// after a time-out the opponent plays on and would otherwise play under them.</summary>
    public void CloseAllWindow()
    {
        _settingsWindowBot.Hide();
        if (_selectCueWindow.ActiveSelf)
            _selectCueWindow.Get<ViewSelectCueWindow>().Back();
        if (_anteUpWindow.ActiveSelf)
            _anteUpWindow.Get<ViewUnteUpWindow>().Cancel();
    }

    protected override void Awake() => Instance = this;
}
