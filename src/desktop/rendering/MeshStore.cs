using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>The graphics card's copies of the meshes drawn so far.</summary>
internal sealed unsafe class MeshStore(GL gl) : IDisposable
{
    /// <summary>Floats in each part of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Layout = [3, 3, 2, 4];

    private readonly Dictionary<Mesh, (uint Array, uint Triangles)> arrays = [];
    private readonly Dictionary<Mesh, MeshEdges> edges = [];
    private readonly uint lines = gl.GenBuffer();
    private readonly List<uint> buffers = [];

    /// <summary>Meshes and outlines made so far.</summary>
    public int Made => arrays.Count + edges.Count;

    public void Draw(Mesh mesh)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Bind(mesh));
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws the edges that show from the eye, which is given in the mesh's frame, as lines.</summary>
    public void DrawEdges(Mesh mesh, Vector4 eye)
    {
        if (!edges.TryGetValue(mesh, out var all))
            edges[mesh] = all = new MeshEdges(mesh);
        var seen = all.SeenFrom(eye);
        if (seen.IsEmpty)
            return;
        Bind(mesh);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, lines);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, seen, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Lines, (uint)seen.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Makes the mesh's copy, and its outline if <paramref name="edged"/>, ahead of its first drawing.</summary>
    public void Prepare(Mesh mesh, bool edged)
    {
        Bind(mesh);
        if (edged && !edges.ContainsKey(mesh))
            edges[mesh] = new MeshEdges(mesh);
    }

    public void Dispose()
    {
        gl.DeleteVertexArrays([.. arrays.Values.Select(each => each.Array)]);
        gl.DeleteBuffers([.. buffers, lines]);
    }

    /// <summary>Binds the mesh's vertices, and returns the buffer of its triangles.</summary>
    private uint Bind(Mesh mesh)
    {
        if (!arrays.TryGetValue(mesh, out var known))
            arrays[mesh] = known = Upload(mesh);
        gl.BindVertexArray(known.Array);
        return known.Triangles;
    }

    private (uint Array, uint Triangles) Upload(Mesh mesh)
    {
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        Fill(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        Fill(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        var offset = 0;
        for (var part = 0u; part < Layout.Length; offset += Layout[part++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(part);
            gl.VertexAttribPointer(part, Layout[part], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
        return (array, buffers[^1]);
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
