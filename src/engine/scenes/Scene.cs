namespace Baize.Engine;

/// <summary>The one loaded scene, and the objects that outlive it.</summary>
public static class Scene
{
    internal static SceneObject World { get; private set; } = SceneObject.NewWorld();

    /// <summary>The parent of the scene's top-level objects; it bears the scene's name.</summary>
    public static SceneObject Root { get; private set; } = World.Child("Empty");

    /// <summary>The parent of objects that are kept across scene loads.</summary>
    public static SceneObject Kept { get; private set; } = World.Child("Kept");

    /// <summary>Replaces the scene at once.</summary>
    public static void Load(string name, Action<SceneObject> build)
    {
        var root = new SceneObject(name);
        build(root);
        Activate(root);
    }

    /// <summary>Builds a scene one step a frame while the current one runs on. Each step reports the share that is done.</summary>
    public static SceneLoad LoadAsync(string name, Func<SceneObject, IEnumerable<float>> build) =>
        Kept.Child("Scene load").Add(new SceneLoad(new SceneObject(name), build));

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => World.Tree().FirstOrDefault(each => each.IsActive && each.Name == name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : Component => All<T>().FirstOrDefault(each => each.Object.IsActive);

    /// <summary>Every component of that type, on hidden objects too.</summary>
    public static IEnumerable<T> All<T>() => World.FindBelow<T>();

    internal static void Activate(SceneObject root)
    {
        Root.Destroy();
        Root = root;
        root.SetParent(World);
    }

    internal static void Reset()
    {
        World.Destroy();
        World = SceneObject.NewWorld();
        Root = World.Child("Empty");
        Kept = World.Child("Kept");
    }
}
