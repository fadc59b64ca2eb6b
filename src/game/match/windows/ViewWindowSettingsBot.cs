/*
 * Lets the player flip music and sound, go back to the match or leave for the lobby. Start wires
 * the buttons once, while OnEnable replays the entrance and redraws the switches on every showing.
 * Both exits run through Close, which hides the window and clears the open-window flag when its
 * fade ends.
 */
namespace Baize.Game;

/// <summary>The match's short settings window, without the quality page. The table opens the full one instead.</summary>
public sealed class ViewWindowSettingsBot : MatchPart
{
    public required Image _dimmer { get; init; }
    public required SceneObject _bg { get; init; }
    public required Button _back { get; init; }
    public required Button _lobby { get; init; }
    public required Button _music { get; init; }
    public required Button _sound { get; init; }

    protected override void Start()
    {
        _back.Clicked += () => Close();
        // Chained to the tween that Close returns, so the lobby waits for the fade.
        _lobby.Clicked += () => Close().Then(Referee.ReturnLobby);
        _music.Clicked += ClickButtonMusic;
        // Handlers run in the order they were added: the flip must come before the redraw that
        // reads it.
        _sound.Clicked += SoundSwitches.FlipSound;
        _sound.Clicked += CheckStateButtons;
    }

    protected override void OnEnable()
    {
        Clock.TimeScale = 2;
        _dimmer.Color = Color.Clear;
        _dimmer.ColorTo(Color.Bytes(0, 0, 0, 203), 0.5f);
        _bg.Scaled(0).ScaleTo(1, 0.35f);
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        CheckStateButtons();
    }

    private void ClickButtonMusic()
    {
        SoundSwitches.FlipMusic();
        SoundManager.Instance.PlayTolpaFon(Constance.PlayMusicGame);
        CheckStateButtons();
    }

    private void CheckStateButtons()
    {
        _music.Image.Sprite = Constance.PlayMusicGame ? SwitchArt.MusicOn : SwitchArt.MusicOff;
        _sound.Image.Sprite = Constance.PlaySoundGame ? SwitchArt.SoundOn : SwitchArt.SoundOff;
    }

    private Tween Close()
    {
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        _bg.ScaleTo(0, 0.35f);
        // An opening fade may still be running and would compete with the fade to clear.
        _dimmer.StopTweens();
        return _dimmer.ColorTo(Color.Clear, 0.5f).Then(() =>
        {
            Object.Hide();
            Constance.SomeWindowWasOpen = false;
        });
    }
}
