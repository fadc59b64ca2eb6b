/*
 * Opens by dimming the background and popping up its block, and goes away through Close whichever
 * button was used. Scrolling is switched off in OnEnable and back on only in Close, so a new way
 * out must go through there too.
 */
namespace Baize.Game;

/// <summary>Offers a video to a player with no life left. Lives are not kept between levels, so nothing shows it and it grants none.</summary>
public sealed class ViewWindowNoLifeToStartLevel : Component
{
    public required Button _buttonShowAdvertising { get; init; }
    public required Button _buttonClose { get; init; }
    public required Image _bgWindow { get; init; }
    public required SceneObject _block { get; init; }

    /// <summary>The rays behind the heart.</summary>
    public required LightRays _luch { get; init; }

    public void AddLives()
    {
        Analytics.LogEvent("View_Ads_For_Get_Lifes_In_LostLevelWindow", "ProfilePlayer", "12");
        // Both outcomes of the video close this window; they differ only in the window that
        // follows.
        AdsService.Instance?.WatchAd(() => Close("CongratulationsGetLifeWindow"), () => Close("CheckYouInternetConnection"));
        _luch.Enabled = false;
    }

    protected override void Awake()
    {
        _buttonShowAdvertising.Clicked += AddLives;
        _buttonClose.Clicked += () => Close(null);
    }

    protected override void OnEnable()
    {
        ScrollZoomCamera.Instance?.CanScroll = false;
        (_luch.Enabled, _bgWindow.Color) = (true, Color.Clear);
        _bgWindow.ColorTo(Color.Bytes(0, 0, 0, 203), 1.5f);
        _buttonClose.Scaled(0);
        SoundManager.Instance.PlaySound(SoundManager.ShowWindow, 1);
        _block.Scaled(0).ScaleTo(1.2f, 0.4f).Then(() =>
        {
            _block.ScaleTo(1, 0.25f);
            _buttonClose.ScaleTo(1, 0.45f);
        });
    }

    private void Close(string? followUp)
    {
        ScrollZoomCamera.Instance?.CanScroll = true;
        SoundManager.Instance.PlaySound(SoundManager.CloseWindow, 1);
        _buttonClose.ScaleTo(0, 0.3f);
        _block.ScaleTo(0, 0.7f);
        // The background fades for 1.3 seconds, longer than the button's 0.3 and the block's 0.7,
        // so hiding after it cuts neither short. The follow-up opens only after this window is
        // hidden; null opens nothing.
        _bgWindow.ColorTo(Color.Clear, 1.3f).Then(Object.Hide).Then(() =>
        {
            if (followUp is not null)
                WindowController.Instance.ShowWindow(followUp);
        });
    }
}
