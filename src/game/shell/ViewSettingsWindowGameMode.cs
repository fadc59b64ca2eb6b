namespace Baize.Game;

/// <summary>The settings window over a table in play: a general page with the ways out, and a page for the graphics quality.</summary>
public sealed class ViewSettingsWindowGameMode : Component
{
    private const float Fade = 0.9f;

    private static readonly Color Chosen = Color.Bytes(0, 255, 12);

    private bool leaving;

    public required SceneObject _panelGeneral { get; init; }

    /// <summary>The quality page.</summary>
    public required SceneObject _panelQulity { get; init; }
    public required Button _buttonContinue { get; init; }
    public required Button _buttonSound { get; init; }
    public required Button _buttonMusic { get; init; }
    public required Image _bgWindow { get; init; }
    public required SceneObject _bg { get; init; }
    public required Button _buttonGeneral { get; init; }
    public required Button _buttonQuality { get; init; }

    /// <summary>For quality 1, 2 and 3: its button, and the ring that marks it as chosen.</summary>
    public required IReadOnlyList<(Button Button, SceneObject Ring)> Qualities { get; init; }
    public required TableQuality Table { get; init; }

    /// <summary>What the table does the moment the player chooses to leave it or lay it out again, before the window has faded.</summary>
    public Action? Leaving { get; init; }

    /// <summary>Closes the window and then lays the level out again.</summary>
    public void Restart(Action restartLevel) => Leave(Fade, restartLevel, leavesTable: true, SoundManager.CloseWindow);

    /// <summary>Closes the window, lets the table clean up, and goes back to the map.</summary>
    public void Menu(Action cleanUp)
    {
        SoundManager.Instance.PlayTolpaFon(false);
        Leave(Fade, cleanUp + WindowController.Instance.BackToMenu, leavesTable: true,
            SoundManager.CloseWindow, SoundManager.ClickOnTheButtonLevel);
    }

    /// <summary>Closes the window and gives the match up.</summary>
    public void ReturnLobbyBot(Action forfeit) => Leave(0.5f, forfeit, leavesTable: true, SoundManager.CloseWindow);

    protected override void OnEnable()
    {
        leaving = false;
        ShowPage(general: true);
        Clock.TimeScale = 2;
        StopAnimating();
        _bg.LocalScale = Vector3.Zero;
        _bgWindow.Color = Color.Clear;
        _bgWindow.ColorTo(Color.Bytes(0, 0, 0, 140), 1.5f);
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        _bg.ScaleTo(1, 0.45f);
        ShowSwitches();
    }

    protected override void Start()
    {
        _buttonContinue.Clicked += ContinueGame;
        _buttonSound.Clicked += SoundSwitches.FlipSound;
        _buttonSound.Clicked += ShowSwitches;
        _buttonMusic.Clicked += SoundSwitches.FlipMusic;
        _buttonMusic.Clicked += ShowSwitches;
        _buttonGeneral.Clicked += () => ClickTab(general: true);
        _buttonQuality.Clicked += () => ClickTab(general: false);
        foreach (var (index, choice) in Qualities.Index())
            choice.Button.Clicked += () => Choose(index + 1);
    }

    private void ContinueGame()
    {
        if (leaving)
            return;
        // The table may open another window while this one still fades.
        WindowGuard.Release(Object);
        Leave(Fade, () => { }, leavesTable: false, SoundManager.ClickOnTheButtonLevel, SoundManager.CloseWindow);
    }

    /// <summary>Only the first way out counts: a double click must not restart the level twice.</summary>
    private void Leave(float seconds, Action then, bool leavesTable, params SoundManager.Sound[] sounds)
    {
        if (leaving)
            return;
        leaving = true;
        if (leavesTable)
            Leaving?.Invoke();
        foreach (var sound in sounds)
            SoundManager.Instance.PlaySound(sound, 1);
        StopAnimating();
        _bg.ScaleTo(0, 0.35f);
        _bgWindow.ColorTo(Color.Clear, seconds).Then(Object.Hide + then);
    }

    private void StopAnimating()
    {
        _bg.StopTweens();
        _bgWindow.StopTweens();
    }

    private void ClickTab(bool general)
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickButtonSimple, 1);
        ShowPage(general);
    }

    private void ShowPage(bool general)
    {
        _panelGeneral.SetActive(general);
        _panelQulity.SetActive(!general);
        _buttonGeneral.Image.Sprite = general ? Skins.ChosenTab : Skins.Tab;
        _buttonQuality.Image.Sprite = general ? Skins.Tab : Skins.ChosenTab;
        if (ProfilePlayerMultiplayer.GetQuality is >= 1 and <= 3)
            Mark(ProfilePlayerMultiplayer.GetQuality);
    }

    private void Choose(int quality)
    {
        Mark(quality);
        ProfilePlayerMultiplayer.EditQuality(quality);
        Table.Apply(quality);
    }

    private void Mark(int quality)
    {
        foreach (var (index, (button, ring)) in Qualities.Index())
        {
            ring.SetActive(index + 1 == quality);
            button.Image.Color = index + 1 == quality ? Chosen : Color.White;
        }
    }

    private void ShowSwitches()
    {
        _buttonMusic.Image.Sprite = Constance.PlayMusicGame ? SwitchArt.MusicOn : SwitchArt.MusicOff;
        _buttonSound.Image.Sprite = Constance.PlaySoundGame ? SwitchArt.SoundOn : SwitchArt.SoundOff;
    }
}
