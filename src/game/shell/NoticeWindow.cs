namespace Baize.Game;

/// <summary>Shows the engine's <see cref="Notices"/> one after another, over whatever else is on screen.</summary>
public sealed class NoticeWindow : Component
{
    public required SceneObject _window { get; init; }
    public required Text _text { get; init; }
    public required Button _buttonOk { get; init; }

    protected override void Start() => _buttonOk.Clicked += _window.Hide;

    protected override void Update()
    {
        if (_window.ActiveSelf || Notices.TakeNext() is not { } notice)
            return;
        _text.Value = notice;
        _window.Show();
    }
}
