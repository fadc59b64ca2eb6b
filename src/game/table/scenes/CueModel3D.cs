namespace Baize.Game;

/// <summary>The cue on the table, in world units, with its tip at its object's origin and its butt along +x.</summary>
public sealed class CueModel3D : Component
{
    public const float Length = 5.8f;

    private const float ButtRadius = 0.066f;

    private static readonly Material Lacquer = new(Shading.Glossy) { Gloss = 0.3f, Tiled = true };

    private static readonly Mesh Turned = new MeshBuilder { Place = Matrix4x4.CreateRotationY(-MathF.PI / 2) }
        .Lathe(16, [.. CuePainter.Outline.Select(point => new Vector2(point.Y * ButtRadius, (point.X / CuePainter.Length - 1) * Length))])
        .Build(vertex => vertex with { Uv = new Vector2(float.Lerp(0.002f, 0.998f, vertex.Uv.X), vertex.Uv.Y * 2 + 0.5f) });

    public required MeshRenderer _renderer { get; init; }

    public static CueModel3D Build(SceneObject parent)
    {
        var cue = parent.Child("Cue model");
        var renderer = cue.Add(new MeshRenderer { Mesh = Turned, Material = Lacquer, MainTexture = CueDesigns.Skin(0) });
        return cue.Add(new CueModel3D { _renderer = renderer });
    }

    /// <summary>Gives the cue the design of that catalogue id.</summary>
    public void Show(int id) => _renderer.MainTexture = CueDesigns.Skin(id);
}
