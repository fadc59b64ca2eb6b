using System.Runtime.InteropServices;

namespace Baize.Engine;

/// <summary>The groups in which a camera draws, first to last.</summary>
public enum DrawPass
{
    Solid,
    Shadows,
    Spheres,
    SeeThrough,
}

/// <summary>One thing to draw. Spheres are ranked far to near; everything else by its order, then by when it was enabled.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1036", Justification = "Only ever sorted.")]
public readonly record struct DrawItem(Renderer Renderer, DrawPass Pass, float Rank, int Index) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => ((int)Pass, Rank, Index).CompareTo(((int)other.Pass, other.Rank, other.Index));
}

/// <summary>Works out what a camera draws, and in which order.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    /// <summary>Good until the next call.</summary>
    public ReadOnlySpan<DrawItem> For(Camera camera)
    {
        items.Clear();
        var eye = camera.Object.Position;
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (!camera.Sees(renderer.Object) || !Shows(renderer, eye))
                continue;
            var pass = PassOf(renderer);
            items.Add(new DrawItem(renderer, pass,
                pass == DrawPass.Spheres ? -Vector3.Distance(eye, renderer.Object.Position) : renderer.Order, i));
        }
        items.Sort();
        return CollectionsMarshal.AsSpan(items);
    }

    private static bool Shows(Renderer renderer, Vector3 eye) => renderer.Color.A > 0 && renderer switch
    {
        MeshRenderer mesh => mesh.Material is not null && !(mesh.Overhead && eye.Z < mesh.Object.Position.Z),
        Decal decal => decal.Sprite is not null,
        LineRenderer line => line.From.XY() != line.To.XY(),
        _ => false,
    };

    private static DrawPass PassOf(Renderer renderer) => (renderer as MeshRenderer)?.Material?.Shading switch
    {
        Shading.Unlit or Shading.Matte or Shading.Glossy => DrawPass.Solid,
        Shading.Sphere => DrawPass.Spheres,
        _ => renderer.Order < 0 ? DrawPass.Shadows : DrawPass.SeeThrough,
    };
}
