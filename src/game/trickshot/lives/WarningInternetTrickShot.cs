/*
 * Fades in a dimmer and then grows its panel; the button shrinks the panel again and hides the
 * object when that is done.
 */
namespace Baize.Game;

/// <summary>The no-internet notice of the idle lives system.</summary>
public sealed class WarningInternetTrickShot : Component
{
    public required Button _buttonOk { get; init; }
    public required SceneObject _bg { get; init; }

    private Image Dimmer => Object.Get<Image>();

    public void ClickButtonOk()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        Dimmer.ColorTo(Color.Clear, 0.95f);
        _bg.ScaleTo(0, 0.7f).Then(Object.Hide);
    }

    protected override void Awake() => _buttonOk.Clicked += ClickButtonOk;

    protected override void OnEnable()
    {
        // Scale and colour are reset on each showing, so that the tweens start from an unseen
        // panel.
        _bg.Scaled(0);
        Dimmer.Color = Color.Clear;
        Dimmer.ColorTo(Color.Bytes(0, 0, 0, 147), 0.5f).Then(() => _bg.ScaleTo(1, 0.7f));
    }
}
