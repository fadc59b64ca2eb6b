namespace Baize.Game;

/// <summary>Slides the owned cues in over a table.</summary>
public sealed class ViewSelectCueWindow : Component
{
    public required Image _background { get; init; }
    public required Button _buttonCloseWindow { get; init; }
    public required SceneObject _containerCue { get; init; }

    /// <summary>Told when the window closes, so that the table can show the cue now chosen.</summary>
    public required Action Closed { get; init; }

    private float Below => -1.5f * Object.Size.Y;

    /// <summary>Also called when the player's time runs out, perhaps while the window is still sliding in.</summary>
    public void Back()
    {
        WindowGuard.Release(Object);
        _containerCue.StopTweens();
        _background.StopTweens();
        Closed();
        Slide(Below, 0.5f).Then(() => _background.ColorTo(Color.Clear, 0.8f).Then(Object.Hide));
    }

    protected override void Awake() => _buttonCloseWindow.Clicked += Back;

    protected override void OnEnable()
    {
        _background.Color = Color.Clear;
        _containerCue.LocalY = Below;
        Slide(0, 0.7f).Then(() => _background.ColorTo(Color.Bytes(0, 0, 0, 160), 1.2f).Then(_buttonCloseWindow.Object.Show));
    }

    private Tween Slide(float y, float seconds)
    {
        Sfx.Play(SoundManager.CloseWindow);
        _buttonCloseWindow.Object.Hide();
        return _containerCue.MoveLocalY(y, seconds);
    }
}
