namespace Baize.Game;

/// <summary>The first thing on screen: the hall, its sign and a progress bar.</summary>
public static class LoadingScene
{
    public static void Build(SceneObject scene)
    {
        var (screen, bar, _) = Screen(scene, "Loading screen", Depths.Menu);
        scene.Child("Start-up").Add(new StartLoadingCamera
        {
            _loadingScreen = screen,
            _slider = bar.Object.Add(new Slider { Bar = bar }),
            BuildMenu = MenuScene.Build,
        });
    }

    /// <summary>
    /// The loading screen as it ends, with its bar full, in front of everything: a first start's table is made and painted behind it.
    /// </summary>
    public static TutorialCover Cover(SceneObject scene)
    {
        var (screen, bar, hall) = Screen(scene, "Start cover", Depths.Overlay);
        bar.Object.Add(new Slider { Bar = bar }).Value = 1;
        return screen.Hidden().Add(new TutorialCover { Backdrop = hall });
    }

    private static (SceneObject Screen, Image Bar, Image Hall) Screen(SceneObject scene, string name, float depth)
    {
        var screen = scene.Canvas(name, depth);
        var hall = screen.Backdrop("Hall", HallArt.Start);
        // The hall is cropped to fit the window, so the bar hangs under the sign, clear of the tables at any shape.
        screen.Picture("Sign", HallArt.Sign, 1300, 576).At(0, 180);
        var plate = screen.Panel("Plate", 1160, 170, Skins.PanelOf(Palette.Night, radius: 40, shadow: 14)).At(0, -205);
        var bar = plate.Bar("Progress", Palette.Cyan, 1040, 40, new Vector2(0, -30));
        plate.Label("Caption", "RACKING UP", Lettering.Caption.Sized(46).Colored(Palette.Text), 800).At(0, 34);
        return (screen, bar, hall);
    }
}
