/*
 * Builds the stage for the end of a match under the given root and returns the MatchShows
 * component holding references to its parts. The camera, both sets of lights, the strike rings,
 * the confetti and the prompt start hidden, so building the stage starts no show. The letters are
 * passed on as templates, with an empty container to go with them. Light and Letters give the
 * decals their common placing and sizing.
 */
namespace Baize.Game;

/// <summary>The stage of the win and lose shows: a camera over the table, the letters, the lights and the confetti.</summary>
public static class MatchShowsScene
{
    private const int ShowLayer = 29;
    private const float Middle = -0.37f;
    private const float OverCloth = -0.3f;
    private const float FieldOfView = 42;

    private static readonly Template WinLetters = Letters("WIN_Letter_Prefab", MatchArt.WinLetters, 6.2f, -0.95f);
    private static readonly Template LoseLetters = Letters("LOSE_Letter_Prefab", MatchArt.LoseLetters, 7.4f, 0);

    public static MatchShows Build(SceneObject root, SceneObject panels)
    {
        var stage = root.Child("Shows").OnLayer(ShowLayer);
        // With an unturned dolly the offsets add up to x = -0.3 - 0.9 = -1.2, the x of the point
        // looked at below, so the view has no sideways slant. The shift binds before the bitwise
        // or, so the mask admits layers 0 and 29.
        var camera = stage.Child("Dolly").At(-0.3f, -5.4f, -9.4f).Child("Camera").At(-0.9f, 0).Hidden()
            .Add(new Camera { Depth = Depths.Table + 50, Background = Palette.NightDark, CullingMask = 1 | 1 << ShowLayer });
        camera.Object.Add(new ShowFraming { FieldOfView = FieldOfView, FramedAspect = 16 / 9f });
        // The aim is worked out from the camera's position, so it has to be placed first. Up is
        // negative z here, which is why OverCloth is negative too.
        camera.Object.LookAt(new Vector3(-1.2f, Middle - 0.2f, 0), -Vector3.UnitZ);

        var winLights = stage.Child("Win lights").Hidden();
        var rays = Light(winLights, LightRays.Burst, Palette.Coins.WithAlpha(0.5f), 11);
        rays.With(new LightRays { DegreesPerSecond = 5 });
        Light(winLights, Skins.Glow, Palette.Magenta.WithAlpha(0.6f), 6).Object.LocalX = -4;
        Light(winLights, Skins.Glow, Palette.Cyan.WithAlpha(0.4f), 6).Object.LocalX = 4;
        var loseLights = stage.Child("Lose lights").Hidden();
        // Built without Light, because an additive decal can only brighten and this one has to
        // darken the cloth.
        loseLights.Child("Gloom").At(0, Middle, OverCloth).Add(new Decal(Skins.Glow, new Vector2(24, 14)) { Color = Palette.NightDark });
        Light(loseLights, Skins.Glow, Palette.Rubies.WithAlpha(0.5f), 9);
        Light(loseLights, Skins.Glow, Palette.Plain.WithAlpha(0.35f), 5).Object.LocalX = -4.2f;
        Light(loseLights, Skins.Glow, Palette.Plain.WithAlpha(0.35f), 5).Object.LocalX = 4.2f;
        // The room falls away round the table: warm for the winner, a cold night for the loser.
        winLights.Canvas("Vignette", Depths.Table + 50.5f).Backdrop("Shade", Skins.Vignette(Palette.WinVignette));
        var gloom = loseLights.Canvas("Vignette", Depths.Table + 50.5f);
        gloom.Backdrop("Shade", Skins.Vignette(Palette.LossGloom));
        var lamp = gloom.Picture("Lamp", Skins.Beam, 2000, 1800).At(Side.Top, 0, -900);
        (lamp.Color, lamp.Additive) = (Palette.Plain.WithAlpha(0.35f), true);

        // Depth 51 puts the confetti and the prompt in front of the vignettes at 50.5, which would
        // otherwise shade them.
        var canvas = stage.Canvas("Show", Depths.Table + 51);
        var confetti = Confetti.Build(canvas).Hidden();
        var prompt = canvas.Panel("Continue", 760, 120, MatchArt.Plate).At(Side.Bottom, 0, 130).Hidden();
        prompt.Label("Text", "CLICK TO CONTINUE", Lettering.Neon(Palette.Cyan, 58), 700);
        return stage.Add(new MatchShows
        {
            _cameraWin = camera.Object,
            _panels = panels,
            // Squeezed, so that the winner's letters come to hover over the cloth and the loser's drop flat onto it.
            _win_lose_container = stage.Child("Letters", letters => letters.At(0, Middle, -1.5f).LocalScale = new Vector3(1, 1, 0.3f)),
            WinLetters = WinLetters,
            LoseLetters = LoseLetters,
            _allLightWin = winLights,
            _light_lose = loseLights,
            _effectStrikeOnTable_2 = Light(stage, MatchArt.Ring, Palette.Coins, 14).Hidden(),
            _effectStrikeOnTable_2_Lose = Light(stage, MatchArt.Ring, Palette.Rubies, 14).Hidden(),
            _confeti = confetti.Object,
            _continueWin = prompt,
        });
    }

    /// <summary>
    /// Lights start at the middle of the table; callers that want one to the side move its LocalX
    /// afterwards.
    /// </summary>
    private static Decal Light(SceneObject parent, Sprite shape, Color color, float size) =>
        parent.Child("Light").At(0, Middle, OverCloth).Add(new Decal(shape, new Vector2(size)) { Additive = true, Color = color, Order = 1 });

    /// <summary>
    /// Scales the height with the width, so the picture keeps its proportions: one of 1000 by 500
    /// at width 6.2 becomes 6.2 by 3.1. Order 2 ranks the letters after the lights, which use 1.
    /// </summary>
    private static Template Letters(string name, Sprite picture, float width, float y) => new(name, letters =>
        letters.Child("Picture").At(0, y, 0).Add(new Decal(picture, picture.Size * width / picture.Size.X) { Order = 2 }));
}
