namespace Baize.Engine;

/// <summary>How much care a camera takes.</summary>
public enum RenderingPath
{
    /// <summary>Smooth edges and reflections.</summary>
    Default,

    /// <summary>The cheapest picture: hard edges, and no reflections except in spheres.</summary>
    VertexLit,
}
