namespace Baize.Game;

/// <summary>Applies the three graphics qualities to a table: to its room, and to every camera and ball under its object.</summary>
public sealed class TableQuality : Component
{
    public required MeshRenderer _rails { get; init; }
    public required MeshRenderer _pocketCaps { get; init; }
    public required MeshRenderer _pocketLiners { get; init; }
    public required SceneObject _lightSimple { get; init; }
    public required SceneObject _lightHard { get; init; }

    /// <summary>The glows that only the highest quality draws.</summary>
    public required SceneObject _neon { get; init; }

    /// <summary>Room, then balls, for quality 1, 2 or 3; any other number changes nothing.</summary>
    public void Apply(int quality)
    {
        if (quality is < 1 or > 3)
            return;
        SetRoom(quality);
        SetBalls(hard: quality > 1);
    }

    public void SimpleMaterialsRoom() => SetRoom(1);

    public void MediumMaterialsRoom() => SetRoom(2);

    public void HardMaterialsRoom() => SetRoom(3);

    public void SimpleBall() => SetBalls(hard: false);

    public void HardBall() => SetBalls(hard: true);

    private void SetRoom(int quality)
    {
        Clock.FixedDeltaTime = quality == 2 ? 0.008f : 0.01f;
        foreach (var camera in Object.FindBelow<Camera>())
            camera.RenderingPath = quality == 1 ? RenderingPath.VertexLit : RenderingPath.Default;
        _lightSimple.SetActive(quality == 1);
        _lightHard.SetActive(quality > 1);
        _neon.SetActive(quality == 3);
        _pocketCaps.Material = quality > 1 ? TableMaterials.PolishedMetal : TableMaterials.PlainMetal;
        _rails.Material = quality == 3 ? TableMaterials.VarnishedWood : TableMaterials.PlainWood;
        _pocketLiners.Material = quality == 3 ? TableMaterials.PolishedLeather : TableMaterials.PlainLeather;
    }

    /// <summary>Potted balls have other materials, and keep them.</summary>
    private void SetBalls(bool hard)
    {
        foreach (var ball in Object.FindBelow<MeshRenderer>())
        {
            if (ball.Material == BallLooks.Simple || ball.Material == BallLooks.Hard)
                ball.Material = hard ? BallLooks.Hard : BallLooks.Simple;
        }
    }
}
