/*
 * Opens and shuts a panel by scaling its height, and paints its two switches from the flags in
 * Constance. OpenPanel and ClosePanel are chains of tweens in which the end of one step starts the
 * next, so each first stops what is still running. A switch's click goes through SoundSwitches,
 * which flips and stores the flag, and ShowSwitches then repaints both buttons.
 */
namespace Baize.Game;

/// <summary>The pop-out under the menu's settings button, with its sound and music switches.</summary>
public sealed class PanelSettingsStartMenu : Component
{
    /// <summary>
    /// Only Y is zero, so the panel collapses in height and keeps its width.
    /// </summary>
    private static readonly Vector3 Folded = new(1, 0, 1);

    public required Sprite _imageButtonSoundTrue { get; init; }
    public required Sprite _imageButtonSoundFalse { get; init; }
    public required Sprite _imageButtonMusicTrue { get; init; }
    public required Sprite _imageButtonMusicFalse { get; init; }
    public required Button _buttonSound { get; init; }
    public required Button _buttonMusic { get; init; }

    public void OpenPanel()
    {
        StopAnimating();
        ShrinkSwitches();
        this.ScaleTo(1, 0.5f).Then(EnableInFormation);
    }

    public void ClosePanel()
    {
        StopAnimating();
        // The music switch shrinks, then the sound switch, and only then does the panel fold: 0.4
        // + 0.4 + 0.45 = 1.25 seconds in all.
        Bounce(_buttonMusic, 0.15f, 0, 0.25f, () => Bounce(_buttonSound, 0.15f, 0, 0.25f, () => this.ScaleTo(Folded, 0.45f)));
    }

    protected override void OnEnable() => Object.LocalScale = Folded;

    protected override void Start()
    {
        _buttonSound.Clicked += Sound;
        _buttonMusic.Clicked += Music;
    }

    /// <summary>
    /// Swells to 1.2 and settles at the given scale: 1 leaves the button in view, 0 makes it vanish
    /// before the next step runs.
    /// </summary>
    private static void Bounce(Button button, float swell, float scale, float settle, Action then) =>
        button.ScaleTo(1.2f, swell).Then(() => button.ScaleTo(scale, settle).Then(then));

    /// <summary>The second half of the opening: the switches pop in.</summary>
    private void EnableInFormation()
    {
        ShrinkSwitches();
        Bounce(_buttonMusic, 0.2f, 1, 0.3f, () => Bounce(_buttonSound, 0.2f, 1, 0.3f, () => { }));
        ShowSwitches();
    }

    private void Sound()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        SoundSwitches.FlipSound();
        ShowSwitches();
    }

    private void Music()
    {
        SoundSwitches.FlipMusic();
        ShowSwitches();
    }

    // A quick press takes over from the one before, whose steps would otherwise fold the panel under an open button, or the reverse.
    private void StopAnimating()
    {
        this.StopTweens();
        _buttonMusic.StopTweens();
        _buttonSound.StopTweens();
    }

    private void ShrinkSwitches() => _buttonMusic.Object.LocalScale = _buttonSound.Object.LocalScale = Vector3.Zero;

    private void ShowSwitches()
    {
        _buttonMusic.Image.Sprite = Constance.PlayMusicGame ? _imageButtonMusicTrue : _imageButtonMusicFalse;
        _buttonSound.Image.Sprite = Constance.PlaySoundGame ? _imageButtonSoundTrue : _imageButtonSoundFalse;
    }
}
