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
            WindowNames.MatchSettings => _settingsWindowBot,
            WindowNames.AnteUp => _anteUpWindow,
            WindowNames.SelectCue => _selectCueWindow,
            _ => null,
        };
        if (WindowGuard.Refuses(window, overSpinPicker: Referee.OpenPointStrike()))
            return;
        WindowGuard.Open(window, each =>
        {
            SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
            each.Show();
        });
    }

    /// <summary>The cue and raise windows leave the way their own buttons take them, since after a time-out the opponent plays on
    /// and would otherwise play under them; each gives its hold back at once, not when it has gone.</summary>
    public void CloseAllWindow()
    {
        _settingsWindowBot.Hide();
        if (_selectCueWindow.ActiveSelf)
            _selectCueWindow.Get<ViewSelectCueWindow>().Back();
        if (_anteUpWindow.ActiveSelf)
            _anteUpWindow.Get<ViewUnteUpWindow>().Cancel();
        WindowGuard.Release(_anteUpWindow);
    }

    protected override void Awake() => Instance = this;
}
