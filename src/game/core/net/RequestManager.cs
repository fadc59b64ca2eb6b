using System.Text.Json;
using System.Text.Json.Nodes;

namespace Baize.Game;

/// <summary>The game server's client: it turns every event on the bus into one request and hands the answer to its response.</summary>
public sealed partial class RequestManager : Component
{
    private const string UserIdKey = "userID";
    private const int Unregistered = -1;
    private const float RetrySeconds = 3;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static RequestManager? instance;

    // At most one request of a kind is under way, so taps against a server that has gone away cannot pile up retry loops.
    private readonly Dictionary<RequestType, Routine> pending = [];

    public delegate void ShowInterfaceDelegate();

    /// <summary>The last request of a rating chain has completed.</summary>
    public static event ShowInterfaceDelegate? OnShowInterfaceDelegate;

    public static string? SessionID { get; set; }
    public static string? FacebookID { get; set; }

    /// <summary>The player's country as the server last confirmed it.</summary>
    public static int Country { get; set; }

    public static int UserID
    {
        get => Preferences.GetInt(UserIdKey, Unregistered);
        set => Preferences.SetInt(UserIdKey, value);
    }

    /// <summary>Where a request takes several values, <paramref name="extra"/> is an array or a list of them.</summary>
    /// <remarks>A newer request of a kind takes the place of one still under way, but reports that add up are all sent.</remarks>
    public static void StartRequest(RequestType type, object? extra)
    {
        if (type == RequestType.None || instance is null)
            return;
        var routine = instance.StartRoutine(ProcessRequest(Build(type, extra)));
        if (type is RequestType.UpdateBalance or RequestType.AddExp or RequestType.AddID)
            return;
        if (instance.pending.TryGetValue(type, out var older))
            older.Stop();
        instance.pending[type] = routine;
    }

    protected override void Start()
    {
        ProfilePlayerMultiplayer.GetInformation();
        instance = this;
        foreach (var each in Enum.GetValues<NetworkingEvent>())
            NetworkingObserver.Subscribe(each, StartRequest);
    }

    protected override void OnDestroy() => NetworkingObserver.Unsubscribe(StartRequest);

    private static IEnumerable<Wait> ProcessRequest(Request request)
    {
        var data = request.Data.ToJsonString(Indented);
        Log.Info(WireLog.Mask(data));
        while (true)
        {
            var transfer = OutsideServices.Current.Web.PostForm(OutsideServices.Current.Settings.Server, "data", data);
            yield return Wait.Until(() => transfer.IsCompleted);
            if (transfer.Outcome().Error is not { } error)
            {
                request.Response.Process(transfer.Outcome().Text);
                yield break;
            }

            Log.Error(error);
            if (!request.IsCritical)
            {
                request.Response.OnComplete?.Invoke();
                yield break;
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>A critical request is sent again and again until it gets through.</summary>
    private sealed record Request(JsonObject Data, BaseResponse Response, bool IsCritical = false);
}
