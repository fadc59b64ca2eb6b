namespace Baize.Engine;

/// <summary>A recipe for an object. Each copy is built whole before it wakes, and is named after the template plus "(Clone)".</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string CopyName { get; } = name + "(Clone)";

    public SceneObject Create(SceneObject? parent = null, bool active = true) => (parent ?? Scene.Root).Child(CopyName, copy =>
    {
        build(copy);
        copy.SetActive(active);
    });
}
