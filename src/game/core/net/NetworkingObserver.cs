namespace Baize.Game;

/// <summary>The event bus through which all server work is asked for.</summary>
public static class NetworkingObserver
{
    private static Dictionary<NetworkingEvent, List<NetworkEventHandler>>? events;

    public delegate void NetworkEventHandler(RequestManager.RequestType requestType, object? args);

    private static Dictionary<NetworkingEvent, List<NetworkEventHandler>> Events => events ??= [];

    public static void Subscribe(NetworkingEvent eventType, NetworkEventHandler handler)
    {
        Events.TryAdd(eventType, []);
        Events[eventType].Add(handler);
    }

    /// <summary>Removes one copy of the handler from every event.</summary>
    public static void Unsubscribe(NetworkEventHandler handler)
    {
        foreach (var handlers in Events.Values)
            handlers.Remove(handler);
    }

    public static void Dispatch(NetworkingEvent eventType, RequestManager.RequestType requestType, object? args = null)
    {
        foreach (var handler in Events.GetValueOrDefault(eventType, []))
            handler(requestType, args);
    }
}
