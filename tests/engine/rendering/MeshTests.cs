/*
 * Builds small solids with MeshBuilder and checks which way their triangles face and which edges
 * MeshEdges shows from a given view.
 */
namespace Baize.Engine.Tests;

public sealed class MeshTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsFaceOutwardsEvenWhenMirrored(float mirror)
    {
        var mesh = new MeshBuilder { Place = Matrix4x4.CreateScale(mirror, 1, 1) }
            .Box(Vector3.Zero, new Vector3(1, 2, 3))
            .Slab(Vector3.Zero, new Vector3(3, 2, 1), 0.2f)
            .Lathe(8, new(0, -1), new(1, -1), new(1, 1), new(0, 1))
            .Build();
        // The solids surround the origin, so a triangle faces outwards when its normal, from the
        // cross product, points the same way as its corner.
        Assert.All(mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3),
            corners => Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0));
    }

    /// <summary>
    /// One visible face has 4 edges, two share one and show 7, three share three and show 9; from
    /// inside, none is visible.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, 4)]
    [InlineData(5, 0, -5, 7)]
    [InlineData(5, 5, -5, 9)]
    [InlineData(0, 0, 0, 0)]
    public void ABoxShowsEachEdgeOfItsVisibleFacesOnce(float x, float y, float z, int edges)
    {
        var box = new MeshEdges(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build());
        Assert.Equal(edges, box.SeenFrom(new Vector4(x, y, z, 1)).Length / 2);
    }

    [Fact]
    public void ARoundSurfaceShowsOnlyItsOutlineAndItsEnds()
    {
        // From the side, a tube of 12 sides shows 2 outline edges and half of each end's ring, 6
        // and 6.
        var tube = new MeshEdges(new MeshBuilder().Lathe(12, new(1, -1), new(1, 1)).Build());
        Assert.Equal(2 + 6 + 6, tube.SeenFrom(new Vector4(1, 0, 0, 0)).Length / 2);
    }
}
