namespace Baize.Game;

/// <summary>Everything outside the game that it talks to. The host plugs these in before the first scene.</summary>
public sealed class OutsideServices
{
    private static OutsideServices? current;

    public static OutsideServices Current
    {
        get => current ?? throw new InvalidOperationException("The host has not plugged in the outside services.");
        set => current = value;
    }

    public required ServiceSettings Settings { get; init; }
    public required IWebClient Web { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ISocialNetwork Social { get; init; }
    public required IInterstitialNetwork Interstitials { get; init; }
    public required IVideoNetwork Videos { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required INotificationCentre Notifications { get; init; }
}
