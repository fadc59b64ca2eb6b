/*
 * Passes LoadingOverlayScene.Build a factory that turns the finished ring and balls into a
 * SinteticPreloader, which also receives the menu, the table's template and the map's back button.
 */
namespace Baize.Game;

/// <summary>Builds the trick-shot mode's loading overlay.</summary>
public static class TrickOverlayScene
{
    public static SinteticPreloader Build(SceneObject parent, SceneObject menu, Button mapBackButton) =>
        LoadingOverlayScene.Build(parent, "Trick overlay", "TRICK SHOTS", parts => new SinteticPreloader
        {
            Parts = parts,
            _menu = menu,
            _prefabGame = TrickTable.Template,
            _buttonBackTrickMapToStartMenu = mapBackButton,
        });
}
