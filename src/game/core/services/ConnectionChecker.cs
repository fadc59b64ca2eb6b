/*
 * Start seeds InternetAvailable from the machine's own reachability; KeepProbing then overwrites
 * it with the outcome of one web request after another. While it is false, each round dispatches a
 * Disconnect, not only the first. CheckInternet probes a second address into Internet and leaves
 * InternetAvailable alone.
 */
namespace Baize.Game;

/// <summary>Keeps the one answer to whether the game server can be reached, by probing once a second.</summary>
public sealed class ConnectionChecker : Component
{
    public static ConnectionChecker? Instance { get; private set; }

    public static bool InternetAvailable { get; private set; }

    /// <summary>The outcome of the last <see cref="CheckInternet"/>.</summary>
    public static bool Internet { get; private set; }

    private static OutsideServices Services => OutsideServices.Current;

    public static bool CheckReachability() => Services.Web.IsReachable;

    /// <summary>
    /// Internet keeps its earlier value until the transfer completes and the routine resumes.
    /// </summary>
    public void CheckInternet() => StartRoutine(Probe(Services.Settings.SecondProbe, reached => Internet = reached));

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        InternetAvailable = CheckReachability();
        StartRoutine(KeepProbing());
    }

    private static IEnumerable<Wait> Probe(Uri address, Action<bool> onResult)
    {
        var transfer = Services.Web.Get(address);
        yield return Wait.Until(() => transfer.IsCompleted);
        // Only the absence of an error counts; the text of the answer is not looked at.
        onResult(transfer.Outcome().Error is null);
    }

    private IEnumerable<Wait> KeepProbing()
    {
        while (true)
        {
            // Waiting for the probe keeps this loop's requests from overlapping, so a round lasts
            // as long as the request plus the second below.
            yield return Wait.For(StartRoutine(Probe(Services.Settings.Probe, reached => InternetAvailable = reached)));
            yield return Wait.Seconds(1);
            if (!InternetAvailable)
                NetworkingObserver.Dispatch(NetworkingEvent.Disconnect, RequestManager.RequestType.None);
        }
    }
}
