/*
 * Passes ad requests to the video network by placement id, and turns the result of a rewarded
 * video into one of two callbacks.
 */
namespace Baize.Game;

/// <summary>Drives the video ad network.</summary>
public sealed class VideoAdsClient : Component
{
    public const string InterId = "interst";
    public const string RewardedId = "rewardedVideo";

    private static IVideoNetwork Network => OutsideServices.Current.Videos;

    public void Initialize() => Network.Initialize(OutsideServices.Current.Settings.VideoGameId);

    public void ShowInterstitial() => Network.Show(InterId);

    public void ShowRewarded(Action? onSuccess, Action? onFail)
    {
        // The network is not ready before Start has initialised it, so an early request fails
        // through onFail, or does nothing if that is null.
        if (Network.IsReady(RewardedId))
        {
            // Skipped and Failed both count as failure; only Finished earns the reward.
            Network.Show(RewardedId, result => (result == VideoResult.Finished ? onSuccess : onFail)?.Invoke());
        }
        else if (onFail != null)
        {
            Log.Info("Ad Fails");
            onFail();
        }
    }

    protected override void Start() => Initialize();
}
