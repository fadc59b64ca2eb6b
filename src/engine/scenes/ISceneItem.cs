namespace Baize.Engine;

/// <summary>An object or a component on one: whatever can be placed and tweened.</summary>
public interface ISceneItem
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1716", Justification = "The object a component sits on, as the whole game calls it.")]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "The same.")]
    SceneObject Object { get; }
}
