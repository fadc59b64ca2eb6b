using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>The graphics card's copies of the meshes drawn so far.</summary>
internal sealed unsafe class MeshStore(GL gl) : IDisposable
{
    /// <summary>Floats in each part of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Layout = [3, 3, 2, 4];

    private readonly Dictionary<Mesh, uint> arrays = [];
    private readonly List<uint> buffers = [];

    public void Draw(Mesh mesh)
    {
        if (!arrays.TryGetValue(mesh, out var array))
            arrays[mesh] = array = Upload(mesh);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArrays([.. arrays.Values]);
        gl.DeleteBuffers([.. buffers]);
    }

    private uint Upload(Mesh mesh)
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
        return array;
    }

    private void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
