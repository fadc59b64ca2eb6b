/*
 * Each showing slides the cue container in, then dims the background, and only then reveals the
 * close button; Back undoes these steps in reverse.
 */
namespace Baize.Game;

/// <summary>The window in which the player changes cue during a match.</summary>
public sealed class SelectCueBotWindow : Component
{
    public required Image _dimmer { get; init; }
    public required Button _buttonCloseWindow { get; init; }
    public required SceneObject _containerCue { get; init; }

    protected override void Start() => _buttonCloseWindow.Clicked += Back;

    protected override void OnEnable()
    {
        _buttonCloseWindow.Object.Hide();
        _dimmer.Color = Color.Clear;
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        Slide.In(_containerCue, 0.7f).Then(() => _dimmer.ColorTo(Color.Bytes(0, 0, 0, 160), 1.2f).Then(_buttonCloseWindow.Object.Show));
    }

    private void Back()
    {
        // Dropped at once, not after the 1.3 seconds of animation, so code that checks this flag
        // need not wait for them.
        Constance.SomeWindowWasOpen = false;
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        _buttonCloseWindow.Object.Hide();
        _containerCue.MoveLocalY(Slide.Below, 0.5f).Then(() => _dimmer.ColorTo(Color.Clear, 0.8f).Then(Object.Hide));
    }
}
