/*
 * Stops the map's scrolling while the window is up, through CanScroll on ScrollZoomCamera, and
 * gives it back as soon as Close runs, before the fade is over.
 */
namespace Baize.Game;

/// <summary>The trick map's warning that the game server is out of reach. The map stands still under it.</summary>
public sealed class ViewWindowCheckInternetConnection : Component
{
    public required Button _buttonClose { get; init; }
    public required Image _bgWindow { get; init; }
    public required SceneObject _block { get; init; }

    protected override void Start() => _buttonClose.Clicked += Close;

    protected override void OnEnable()
    {
        ScrollZoomCamera.Instance?.CanScroll = false;
        _buttonClose.Interactable = true;
        _bgWindow.Color = Color.Clear;
        _bgWindow.ColorTo(Color.Bytes(0, 0, 0, 203), 1.5f);
        SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
        _block.Scaled(0).ScaleTo(1.2f, 0.4f).Then(() => _block.ScaleTo(1, 0.25f));
    }

    private void Close()
    {
        // A second press would start the fade and sounds again; OnEnable makes the button live for
        // the next showing.
        _buttonClose.Interactable = false;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        ScrollZoomCamera.Instance?.CanScroll = true;
        // The block is gone after 0.7 seconds, but the object hides only when this longer fade
        // ends.
        _bgWindow.ColorTo(Color.Clear, 1.3f).Then(Object.Hide);
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        _block.ScaleTo(0, 0.7f);
    }
}
