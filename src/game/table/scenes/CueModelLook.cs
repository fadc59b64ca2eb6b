/*
 * Build hangs a cue object with a shadow child under the parent and hands both parts to a
 * CueModel3D; the mesh, lacquer and streak are static, so cues built here share them.
 */
namespace Baize.Game;

/// <summary>The turned and lacquered cue of both tables, and the streak of shadow it casts.</summary>
public static class CueModelLook
{
    private const float Length = 5.8f;
    private const float ButtRadius = 0.066f;

    private static readonly Material Lacquer = new(Shading.Glossy) { Gloss = 0.3f, Tiled = true };

    /// <summary>
    /// An outline x of 0 lands at z -5.8 and the far end at 0. The quarter turn about y then sends
    /// -z to +x, which puts the tip at the origin and the butt at x 5.8.
    /// </summary>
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

    public static CueModel3D Build(SceneObject parent)
    {
        var cue = parent.Child("Cue model");
        var renderer = cue.Add(new MeshRenderer { Mesh = Turned, Material = Lacquer, MainTexture = CueDesigns.Skin(0) });
        // Starts with no size, because CueModel3D works out the length in its LateUpdate.
        var shadow = cue.Child("Shadow").Add(new Decal(Streak, Vector2.Zero) { Order = -1 });
        return cue.Add(new CueModel3D { _renderer = renderer, _shadow = shadow });
    }
}
