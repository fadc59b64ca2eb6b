namespace Baize.Services;

/// <summary>Stands in for the video ad network with animated pool tips, shown in turn.</summary>
internal sealed class HouseVideos : IVideoNetwork
{
    private bool initialized;
    private int shown;

    public void Initialize(string gameId) => initialized = true;

    public bool IsReady(string placement) => initialized && !AdScreen.IsShowing;

    public void Show(string placement, Action<VideoResult>? onResult = null)
    {
        if (!IsReady(placement))
            onResult?.Invoke(VideoResult.Failed);
        else if (placement == VideoAdsClient.RewardedId)
            AdScenes.Video(PoolTip.All[shown++ % PoolTip.All.Length], onResult);
        else
            AdScenes.Card(shown++, onResult);
    }
}
