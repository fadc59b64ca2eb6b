namespace Baize.Game;

/// <summary>The first thing on screen: the hall, its sign and a progress bar.</summary>
public static class LoadingScene
{
    public static void Build(SceneObject scene)
    {
        var screen = scene.Canvas("Loading screen", Depths.Menu);
        screen.Backdrop("Hall", HallArt.Start);
        screen.Picture("Sign", HallArt.Sign, 1400, 620).At(0, 120);
        var bar = screen.Bar("Progress", Palette.Cyan, 1100, 44, new Vector2(0, -690));
        screen.Label("Caption", "RACKING UP", Lettering.Caption.Sized(48).Colored(Palette.Text), 800).At(0, -620);
        scene.Child("Start-up").Add(new StartLoadingCamera
        {
            _loadingScreen = screen,
            _slider = bar.Object.Add(new Slider { Bar = bar }),
            BuildMenu = MenuScene.Build,
        });
    }
}
