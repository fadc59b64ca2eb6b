namespace Baize.Engine;

/// <summary>An object or a component on one: whatever can be placed and tweened.</summary>
public interface ISceneItem
{
    SceneObject Object { get; }
}
