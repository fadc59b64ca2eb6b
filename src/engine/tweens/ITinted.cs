namespace Baize.Engine;

/// <summary>Something with a colour that can be tweened.</summary>
public interface ITinted : ISceneItem
{
    Color Color { get; set; }
}
