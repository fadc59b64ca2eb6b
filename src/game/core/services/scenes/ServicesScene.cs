namespace Baize.Game;

/// <summary>The components that talk to the outside. They live for the rest of the run.</summary>
public static class ServicesScene
{
    public static void Build() => Scene.Kept.Child("Services", services =>
    {
        services.Add(new MobileServicesManager());
        services.Add(new RequestManager());
        services.Add(new ConnectionChecker());
        services.Add(new ApplicationPauseHandler());
        services.Add(new AdsService { _videoAds = services.Add(new VideoAdsClient()) });
        services.Add(new NotificationsService());
        services.Add(new RemoteConfigService());
    });
}
