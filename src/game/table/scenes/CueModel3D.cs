namespace Baize.Game;

/// <summary>The cue on the table, in world units, with its tip at its object's origin and its butt along +x.</summary>
public sealed class CueModel3D : Component
{
    public const float Length = 5.8f;

    private const float ButtRadius = 0.066f;
    private const float ShadowLength = 2.8f;

    private static readonly Material Lacquer = new(Shading.Glossy) { Gloss = 0.3f, Tiled = true };

    private static readonly Mesh Turned = new MeshBuilder { Place = Matrix4x4.CreateRotationY(-MathF.PI / 2) }
        .Lathe(16, [.. CuePainter.Outline.Select(point => new Vector2(point.Y * ButtRadius, (point.X / CuePainter.Length - 1) * Length))])
        .Build(vertex => vertex with
        {
            Uv = new Vector2(float.Lerp(0.002f, 0.998f, vertex.Uv.X), vertex.Uv.Y * 2 + 0.5f),
            // The butt mostly hangs outside the pool of light.
            Color = Color.Lerp(new Color(1.7f, 1.7f, 1.7f), Color.White, vertex.Uv.X),
        });

    private static readonly Sprite Streak = new(256, 64, canvas =>
        canvas.Shape("M8 27 L250 14 V50 L8 37Z", Brush.Horizontal(0, 240, Color.Black.WithAlpha(0.5f), Color.Clear).Blurred(3.5f)));

    public required MeshRenderer _renderer { get; init; }
    public required Decal _shadow { get; init; }

    public static CueModel3D Build(SceneObject parent)
    {
        var cue = parent.Child("Cue model");
        var renderer = cue.Add(new MeshRenderer { Mesh = Turned, Material = Lacquer, MainTexture = CueDesigns.Skin(0) });
        var shadow = cue.Child("Shadow").Add(new Decal(Streak, Vector2.Zero) { Order = -1 });
        return cue.Add(new CueModel3D { _renderer = renderer, _shadow = shadow });
    }

    /// <summary>Gives the cue the design of that catalogue id.</summary>
    public void Show(int id) => _renderer.MainTexture = CueDesigns.Skin(id);

    /// <summary>Lays the shadow on the cloth, cut short at the rail so that it never hangs in the air.</summary>
    protected override void LateUpdate()
    {
        var tip = Object.Position.XY();
        var back = Vector2.Normalize(Object.DirectionToWorld(Vector3.UnitX).XY());
        var rail =
            new Vector2(back.X > 0 ? TableGeometry.Right : TableGeometry.Left, back.Y > 0 ? TableGeometry.Top : TableGeometry.Bottom);
        var room = (rail - tip) * Vector2.CopySign(Vector2.One, rail) / Vector2.Max(Vector2.Abs(back), new Vector2(1e-3f));
        var length = Math.Clamp(Math.Min(room.X, room.Y) + TableGeometry.CushionDepth, 0, ShadowLength);
        _shadow.Size = new Vector2(length, 0.3f);
        _shadow.Object.Position = (tip + back * length / 2).WithZ(TableGeometry.ClothZ);
        _shadow.Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(back.Y, back.X));
    }
}
