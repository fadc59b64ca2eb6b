namespace Baize.Game;

/// <summary>Stands where a game-services sign-in would be, and gives the log-in fixed answers.</summary>
public sealed class MobileServicesManager : Component
{
    public static MobileServicesManager? Instance { get; private set; }

    public bool IsSignedIn => true;
    public string MobileID => "id";

    protected override void Start() => Instance = this;
}
