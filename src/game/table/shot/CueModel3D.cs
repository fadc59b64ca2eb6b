namespace Baize.Game;

/// <summary>The cue on the table, in world units, with its tip at its object's origin and its butt along +x.</summary>
public sealed class CueModel3D : Component
{
    private const float ShadowLength = 2.8f;

    public required MeshRenderer _renderer { get; init; }
    public required Decal _shadow { get; init; }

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
