namespace Baize.Game;

/// <summary>A ball's face, resin and shadow. The cue ball and the object balls are of the same resin.</summary>
public static class BallLooks
{
    private const string FacePath = "TextureAllBall/ballTexture";

    /// <summary>For quality 2 and 3. A ball passes into the dark as it drops.</summary>
    public static readonly Material Hard = new(Shading.Sphere) { Gloss = 1, DarkensBetween = new Vector2(TableGeometry.ClothZ, 0.9f) };
    public static readonly Material Simple = Hard with { Gloss = 0.2f };

    private static readonly Material PottedHard = Hard with { Gloss = 0.7f };
    private static readonly Material PottedSimple = Hard with { Gloss = 0 };

    private static readonly Sprite Blot = new(128, 128, canvas => canvas.Circle(64, 64, 64,
        Brush.Radial(64, 64, 64, [.. new[] { 0.9f, 0.68f, 0.42f, 0.13f, 0 }.Select(alpha => Palette.BallShadow.WithAlpha(alpha))]).Stops(0, 0.25f,
            0.52f, 0.76f, 1)));

    /// <summary>The soft contact shadow, sized for a scale of 0.9.</summary>
    public static readonly Template Shadow = new("ShadowFake", shadow => shadow.Add(new Decal(Blot, new Vector2(0.44f)) { Order = -1 }));

    /// <summary>Makes an object look like a ball whose diameter is its scale. Unturned, it shows its number to the top view.</summary>
    public static MeshRenderer Add(SceneObject ball, eTextureOnBall skin) =>
        ball.Add(new MeshRenderer { Material = Hard, MainTexture = Face(skin) });

    /// <summary>A ball without a skin looks like the cue ball.</summary>
    public static Sprite Face(eTextureOnBall skin) => BallFaces.All[skin == eTextureOnBall.White ? 0 : (int)skin];

    /// <summary>The potted materials by resource name; null for any other name.</summary>
    public static Material? Material(string name) => name switch
    {
        "WhiteBallPotted_Simple" or "BallPotted_Simple" => PottedSimple,
        "WhiteBallPotted_Hard" or "BallPotted_Hard" => PottedHard,
        _ => null,
    };

    /// <summary>Makes the faces answer to their resource paths, by the ball's number; the cue ball's is 0.</summary>
    internal static void Provide() =>
        Resources.Provide(FacePath, rest => int.TryParse(rest, out var i) ? BallFaces.All.ElementAtOrDefault(i) : null);
}
