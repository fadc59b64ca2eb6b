namespace Baize.Game;

/// <summary>A popup of the idle lives system. Either button just takes it away.</summary>
public sealed class NoMoreLivesWindow : Component
{
    public required Button _buttonClose { get; init; }
    public required Button _buttonWatchAdvertising { get; init; }

    public void CloseWindow() => Object.ScaleTo(0, 0.5f).Then(Object.Destroy);

    protected override void Awake()
    {
        _buttonClose.Clicked += CloseWindow;
        _buttonWatchAdvertising.Clicked += CloseWindow;
    }
}
