namespace Baize.Engine;

/// <summary>A corner of a triangle. Its colour tints the material, and is where baked light and shade go.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change. The renderer keeps a copy of each mesh it has drawn, so make one once and share it.
/// A triangle (a, b, c) faces along (b - a) x (c - a); v = 0 is the top row of a texture.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square in the xy plane, whose picture is upright to a camera that looks along +z.</summary>
    public static readonly Mesh Quad = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build();

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;
}
