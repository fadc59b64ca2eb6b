/*
 * Checks what the player sees against the data behind it: the cue pictures against the named cues,
 * and the cloth's mesh against the pockets' geometry.
 */
namespace Baize.Game.Tests;

public sealed class TableLookTests
{
    [Fact]
    public void EveryNamedCueHasAPictureOfItsOwn()
    {
        using var game = new GameDriver();
        var pictures = Enumerable.Range(0, 56).Where(id => ProfilePlayerMultiplayer.GetNameCueForNumberInDataBase(id) != "").Select(id =>
        {
            using var bitmap = ConstanceCue.Picture(id)!.Rasterize(200, 10);
            // Strings compare by content where byte arrays compare by reference, so Distinct can
            // find two cues drawn alike.
            return Convert.ToBase64String(bitmap.Bytes);
        });
        Assert.Equal(29, pictures.Distinct().Count());
    }

    /// <summary>Looks straight down at the cloth's mesh: it must be open wherever a ball drops, and nowhere else.</summary>
    [Fact]
    public void TheClothHasItsHolesWhereThePhysicsHasThem()
    {
        using var game = new GameDriver();
        TableScene.Build(Scene.Root);
        var cloth = game.Find("Table/Cloth").Get<MeshRenderer>().Mesh;
        // Three indices make a triangle; only those lying flat at cloth height count as bed.
        var bed = cloth.Indices.ToArray().Select(index => cloth.Vertices[index].Position).Chunk(3)
            .Where(corners => corners.All(corner => corner.Z == TableGeometry.ClothZ)).ToArray();
        for (var x = TableGeometry.Left - 0.15f; x < TableGeometry.Right + 0.15f; x += 0.071f)
        {
            for (var y = TableGeometry.Bottom - 0.15f; y < TableGeometry.Top + 0.15f; y += 0.071f)
            {
                var point = new Vector3(x, y, TableGeometry.ClothZ);
                var clearance = TableGeometry.Pockets.Min(pocket => Vector2.Distance(pocket.Centre, point.XY()) - pocket.Radius);
                // A point is inside when it lies on the same side of all three edges, which relies
                // on the triangles' common winding.
                var covered = bed.Any(corners => Enumerable.Range(0, 3)
                    .All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]).Z <= 1e-6f));
                // The clearance is negative inside a pocket. Within 0.01 of a rim either answer
                // passes.
                Assert.True(Math.Abs(clearance) < 0.01f || covered == clearance > 0, $"The cloth is wrong at {point}.");
            }
        }
    }
}
