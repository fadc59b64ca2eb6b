namespace Baize.Engine;

/// <summary>
/// A node of the scene tree: a place, children and components. An object made with <c>new</c> is outside the scene, and its
/// components sleep until it gets a parent that is in it; so a whole tree can be built and wired before any of it runs.
/// </summary>
public sealed partial class SceneObject(string name) : ISceneItem
{
    // Replaced, never changed in place, so that callbacks may edit the tree while it is being walked.
    private SceneObject[] children = [];
    private Component[] components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and casts pick objects by a mask of layers. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public ReadOnlySpan<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with its own switch and all its parents' on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneItem.Object => this;

    internal static SceneObject NewWorld() => new("World") { IsActive = true };

    /// <summary>A new, empty last child; later children are drawn over earlier ones.</summary>
    public SceneObject Child(string name) => Child(name, static _ => { });

    /// <summary>A new last child that is built whole before it wakes.</summary>
    public SceneObject Child(string name, Action<SceneObject> build)
    {
        var child = new SceneObject(name) { Layer = Layer };
        build(child);
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        component.Wake();
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and everything under it, hidden or not, in drawing order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public IEnumerable<T> FindBelow<T>() => Tree().SelectMany(each => each.components.OfType<T>());

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local place.</summary>
    public void SetParent(SceneObject parent)
    {
        LeaveParent();
        Parent = parent;
        Moves++;
        parent.children = [.. parent.children, this];
        Refresh();
    }

    /// <summary>Disables, then destroys, this object and all under it, at once. Doing it twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        foreach (var component in components)
            component.End();
        foreach (var child in children)
            child.Destroy();
        LeaveParent();
    }

    public override string ToString() => Path;

    /// <summary>Moves some of the children, in their order, to just before <paramref name="sibling"/>.</summary>
    internal void MoveChildrenBefore(SceneObject[] moved, SceneObject sibling)
    {
        var rest = Array.FindAll(children, child => !moved.Contains(child));
        var at = Array.IndexOf(rest, sibling);
        if (at < 0)
            throw new ArgumentException($"{sibling.Name} is not one of the children of {Path} that stay.", nameof(sibling));
        children = [.. rest[..at], .. moved, .. rest[at..]];
    }

    private void LeaveParent()
    {
        Parent?.children = Array.FindAll(Parent.children, child => child != this);
    }

    private void Refresh()
    {
        if (!MarkActive())
            return;
        if (IsActive)
            Wake();
        RefreshComponents();
    }

    private bool MarkActive()
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.MarkActive();
        return true;
    }

    private void Wake()
    {
        foreach (var component in components)
            component.Wake();
        foreach (var child in children)
        {
            if (child.IsActive)
                child.Wake();
        }
    }

    private void RefreshComponents()
    {
        foreach (var component in components)
            component.Refresh();
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.RefreshComponents();
        }
    }
}
