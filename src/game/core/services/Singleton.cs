namespace Baize.Game;

/// <summary>A service of which there is one: the one in the scene, or else one made on the spot.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private bool quitting;

    /// <summary>Null once the service is destroyed or the game is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (Singletons.ByType.GetValueOrDefault(typeof(T)) is not T service)
                return Scene.Find<T>() ?? Scene.Kept.Child($"{typeof(T).Name} (Singleton)").Add(new T());
            if (!service.quitting && !service.IsDestroyed)
                return service;
            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }
    }

    protected sealed override void Awake() => Singletons.ByType.TryAdd(typeof(T), this);

    protected sealed override void OnApplicationQuit() => quitting = true;
}

/// <summary>Kept outside the generic class, whose statics the reset between games cannot reach.</summary>
internal static class Singletons
{
    public static Dictionary<Type, Component> ByType => field ??= [];
}
