namespace Baize.Engine;

/// <summary>Finds the edges of a mesh that would look jagged: its borders, its creases, and its outline from wherever it is seen.</summary>
public sealed class MeshEdges
{
    /// <summary>Corners this close are one, so that shapes built apart still join.</summary>
    private const float Weld = 1e-4f;

    private readonly Edge[] edges;
    private readonly int[] visible;

    public MeshEdges(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var unpaired = new Dictionary<(Vector3 From, Vector3 To), Side>();
        var found = new List<Edge>();
        for (var i = 0; i < indices.Length; i++)
        {
            var first = i - i % 3;
            var (from, to, apex) = (indices[i], indices[first + (i + 1) % 3], indices[first + (i + 2) % 3]);
            var corner = vertices[from].Position;
            var normal = Vector3.Normalize(Vector3.Cross(vertices[to].Position - corner, vertices[apex].Position - corner));
            var side = new Side(from, to, new Vector4(normal, -Vector3.Dot(normal, corner)));
            if (unpaired.Remove((Spot(to), Spot(from)), out var other))
            {
                var creased = Differ(from, other.To) || Differ(to, other.From);
                if (creased || Vector4.Distance(side.Plane, other.Plane) > Weld)
                    found.Add(new Edge(side, other, creased));
            }
            else
            {
                unpaired[(Spot(from), Spot(to))] = side;
            }
        }
        edges = [.. found, .. unpaired.Values.Select(border => new Edge(border, default, Creased: true))];
        visible = new int[edges.Length * 2];

        Vector3 Spot(int index) => Vector3.Round(vertices[index].Position / Weld);

        bool Differ(int a, int b) => Vector3.Dot(vertices[a].Normal, vertices[b].Normal) < 0.95f || vertices[a].Color != vertices[b].Color;
    }

    /// <summary>Pairs of vertex indices, good until the next call.</summary>
    /// <param name="eye">In the mesh's own frame: a point with w = 1, or the direction towards an orthographic camera with w = 0.</param>
    public ReadOnlySpan<int> SeenFrom(Vector4 eye)
    {
        var count = 0;
        foreach (ref readonly var edge in edges.AsSpan())
        {
            var (first, second) = (Vector4.Dot(edge.First.Plane, eye) > 0, Vector4.Dot(edge.Second.Plane, eye) > 0);
            if (first == second && !(first && edge.Creased))
                continue;
            var side = first ? edge.First : edge.Second;
            visible[count++] = side.From;
            visible[count++] = side.To;
        }
        return visible.AsSpan(0, count);
    }

    /// <summary>An edge as one of its triangles has it, with that triangle's plane.</summary>
    private readonly record struct Side(int From, int To, Vector4 Plane);

    private readonly record struct Edge(Side First, Side Second, bool Creased);
}
