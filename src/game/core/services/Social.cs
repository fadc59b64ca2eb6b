namespace Baize.Game;

/// <summary>Tells the social network that the player has come to the game.</summary>
public static class Social
{
    public static void ReportActivation()
    {
        var network = OutsideServices.Current.Social;
        if (network.IsInitialized)
            network.ActivateApp();
        else
            network.Initialize(network.ActivateApp);
    }
}
