/*
 * Puts the trick map together under the menu and returns the parts its caller needs to show it and
 * leave it. The city comes first, because MenuController takes its nodes, and the level window is
 * built inside the panel.
 */
namespace Baize.Game;

/// <summary>The trick-shot map: the city and the interface over it, both hidden until the player enters.</summary>
public sealed record MapScene(SceneObject World, SceneObject Panel, Button BackButton)
{
    public static MapScene Build(SceneObject menu, Camera camera)
    {
        camera.Object.Add(new ScrollZoomCamera { m_Camera = camera, Enabled = false });
        var world = menu.Child("Trick map").Hidden();
        var nodes = CityScene.Build(world, camera);

        var panel = menu.Canvas("Trick map panel", Depths.Menu + 1).Hidden();
        var back = panel.RoundButton("Back", "arrow-left-bold", 140).At(Side.TopLeft, 130, -120);
        var stars = panel.Counter("Stars earned", Icons.Star, 420, 100).At(Side.TopRight, -270, -120);
        var window = LevelWindowScene.Build(panel);
        panel.Add(new MenuController { _buttonBackToStartMenu = back, m_Camera = camera, _allLevelsTrickShot = nodes, StarCount = stars.Amount() });
        // Sits on an object of its own under the menu, so hiding the world or the panel does not
        // hide it.
        menu.Child("Level record").Add(new TrickUIController { _levelSelectWindow = window.Object });
        return new MapScene(world, panel, back);
    }
}
