namespace Baize.Game;

/// <summary>The menu's warning that the game server is out of reach.</summary>
public sealed class NoInternetConnectionStartMenu : Component
{
    public required Button _buttonOk { get; init; }
    public required SceneObject _bg { get; init; }
    public required Image _dimmer { get; init; }

    protected override void Start() => _buttonOk.Clicked += ClickButtonOk;

    protected override void OnEnable()
    {
        _buttonOk.Interactable = true;
        _dimmer.Color = Color.Clear;
        _bg.At(0, -Slide.Below);
        _dimmer.ColorTo(Color.Bytes(0, 0, 0, 147), 0.5f).Then(() => _bg.MoveLocalY(0, 1));
    }

    private void ClickButtonOk()
    {
        // A second closing would end later, and clear the guard of whatever window had opened by then.
        _buttonOk.Interactable = false;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        _bg.MoveLocalY(Slide.Below, 1).Then(() => _dimmer.ColorTo(Color.Clear, 0.95f).Then(Object.Hide));
    }
}
