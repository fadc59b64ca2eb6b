namespace Baize.Engine;

/// <summary>Draws a mesh, or a sphere, where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = Mesh.Quad;

    /// <summary>Nothing is drawn without one.</summary>
    public Material? Material { get; set; }

    /// <summary>This renderer's own picture, in place of the material's. It stays when the material is changed.</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>Left out by cameras that are higher (at a lower z) than its object, whose view it would block.</summary>
    public bool Overhead { get; init; }
}
