namespace Baize.Game;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The ad network for rewarded videos, and for interstitials when the main one has none.</summary>
public interface IVideoNetwork
{
    void Initialize(string gameId);

    /// <summary>False until the network is initialised.</summary>
    bool IsReady(string placement);

    void Show(string placement, Action<VideoResult>? onResult = null);
}
