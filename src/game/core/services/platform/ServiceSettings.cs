namespace Baize.Game;

/// <summary>The addresses and account ids of the outside services.</summary>
public sealed record ServiceSettings(Uri Server, Uri Probe, Uri SecondProbe, string AdsAppId, string InterstitialId, string VideoGameId);
