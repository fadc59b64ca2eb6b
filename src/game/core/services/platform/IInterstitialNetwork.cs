namespace Baize.Game;

public enum InterstitialEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    Closed,
    LeftApplication,
}

/// <summary>The main ad network. It holds one interstitial at a time.</summary>
public interface IInterstitialNetwork
{
    bool IsLoaded { get; }

    void Initialize(string appId, Action onDone);

    /// <summary>Drops the current interstitial and loads another. The listener hears what becomes of it, and why if it fails.</summary>
    void Load(string unitId, Action<InterstitialEvent, string?> listener);

    void Show();
}
