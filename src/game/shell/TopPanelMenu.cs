namespace Baize.Game;

/// <summary>The welcome header. It greets the player until the menu first comes back from a trick table.</summary>
public sealed class TopPanelMenu : Component
{
    public required Image _imageWelcome { get; init; }
    public required Text _textWelcome { get; init; }
    public required SceneObject _sinteticPreloader { get; init; }

    protected override void OnEnable()
    {
        _imageWelcome.Object.SetActive(!_sinteticPreloader.ActiveSelf);
        if (_sinteticPreloader.ActiveSelf)
            _imageWelcome.Color = _textWelcome.Color = Color.Clear;
        else
            ProfilePlayer.GetInformation();
    }
}
