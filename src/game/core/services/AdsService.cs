namespace Baize.Game;

/// <summary>Shows interstitials, no more often than the configured interval, and plays rewarded videos.</summary>
public sealed class AdsService : Singleton<AdsService>
{
    public const float DefaultInterval = 120;

    private float interval = DefaultInterval;
    private double lastInterstitial = -DefaultInterval;

    /// <summary>A service made on the spot has none, and so has no videos.</summary>
    public VideoAdsClient? _videoAds { get; init; }

    private static IInterstitialNetwork Network => OutsideServices.Current.Interstitials;

    public void ShowInterstitial(bool ignoreLast = false)
    {
        if (!ignoreLast && Clock.RealTime - lastInterstitial <= interval)
            return;
        lastInterstitial = Clock.RealTime;
        if (Network.IsLoaded)
        {
            Network.Show();
            return;
        }
        Log.Info("The main network's interstitial is not ready; showing the video network's.");
        RequestInterstitial();
        _videoAds?.ShowInterstitial();
    }

    /// <summary>Plays a rewarded video. One that is skipped or cannot be shown fails.</summary>
    public void WatchAd(Action? onSuccess, Action? onFail)
    {
        if (onSuccess is null)
            return;
        if (_videoAds is null)
            onFail?.Invoke();
        else
            _videoAds.ShowRewarded(onSuccess, onFail);
    }

    /// <summary>Also lets the next interstitial through.</summary>
    public void SetInterstitialAdsInterval(float value) => (interval, lastInterstitial) = (value, -value);

    public void RequestInterstitial() => Network.Load(OutsideServices.Current.Settings.InterstitialId, (happened, message) =>
    {
        Log.Info($"HandleInterstitial{happened} event received" + (message is null ? "" : $" with message: {message}"));
        if (happened == InterstitialEvent.Closed)
            RequestInterstitial();
    });

    protected override void Start()
    {
        Network.Initialize(OutsideServices.Current.Settings.AdsAppId, () => Log.Info("ADS initialized"));
        RequestInterstitial();
    }
}
