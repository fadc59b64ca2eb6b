namespace Baize.Game;

/// <summary>The addresses and account ids of the outside services, and whether the developer panels show.</summary>
public sealed record ServiceSettings(
    Uri Server, Uri Probe, Uri SecondProbe, string AdsAppId, string InterstitialId, string VideoGameId, bool DeveloperPanels);
