/*
 * Settles which game server to use, then builds the services the game reaches through
 * OutsideServices.Current. The settings are read first, because without a server address a local
 * server is started, and the other default addresses are derived from the one chosen. Dispose ends
 * the web client and the server, if one was started.
 */
using Baize.Server;

namespace Baize.Services;

/// <summary>Plugs the local server and the stand-ins into a game, as the settings say.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly LocalServer? server;

    public LocalServices(string dataFolder, TimeProvider time)
    {
        Settings = new Settings(dataFolder);
        var api = Settings.Server;
        if (api is null)
        {
            server = new LocalServer(dataFolder, time, Log.Error);
            api = new Uri(server.Address, "/api/");
        }

        Web = new HttpWebClient(api);
        var probe = new Uri(api, "/probe");
        var events = new EventFile(dataFolder);
        OutsideServices.Current = new OutsideServices
        {
            Settings = new ServiceSettings(api, Settings.Probe ?? probe, Settings.SecondProbe ?? probe,
                Settings.AdsAppId, Settings.InterstitialId, Settings.VideoGameId, Settings.DeveloperPanels),
            Web = Web,
            Analytics = events,
            Social = events,
            Interstitials = new HouseInterstitials(),
            Videos = new HouseVideos(),
            RemoteConfig = new HttpRemoteConfig(Web, Settings.RemoteConfig ?? new Uri(api, "/config")),
            Notifications = Scene.Kept.Child("Notifications").Add(new LocalNotifications(dataFolder)),
        };
    }

    public Settings Settings { get; }

    public HttpWebClient Web { get; }

    public void Dispose()
    {
        // The client goes first, so its transfers are cancelled before their server stops.
        Web.Dispose();
        server?.Dispose();
    }
}
