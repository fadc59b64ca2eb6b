/*
 * Each method builds one window under the given parent, attaches the component that drives it, and
 * hands that component the buttons and pictures it works with. The three popups take their frame
 * and look from PopupScene, while the lives counter is a bare panel with an add button.
 */
namespace Baize.Game;

/// <summary>Builds the windows of a lives system that the game does not run, each hidden.</summary>
public static class LivesScene
{
    public static SceneObject NoLife(SceneObject parent)
    {
        var frame = PopupScene.Build(parent, "No life", "NO LIVES LEFT", HudArt.Heart, "It takes a life to start a level.");
        // PopupScene.Build makes the rays itself and returns only the frame, so they are searched
        // for under the panel. First throws if the popup ever stops building LightRays.
        return frame.Root.With(new ViewWindowNoLifeToStartLevel
        {
            _buttonShowAdvertising = frame.AddWatch("WATCH"),
            _buttonClose = frame.AddClose(),
            _bgWindow = frame.Dimmer,
            _block = frame.Panel,
            _luch = frame.Panel.FindBelow<LightRays>().First(),
        });
    }

    public static SceneObject NoInternet(SceneObject parent)
    {
        var frame = PopupScene.NoVideo(parent, "No internet");
        // NoVideo adds no button of its own, so the one that closes the window has to be added
        // here.
        return frame.Root.With(new WarningInternetTrickShot { _buttonOk = frame.AddAction("Ok", "OK"), _bg = frame.Panel });
    }

    public static SceneObject NoMoreLives(SceneObject parent)
    {
        // The heart picture also selects the magenta accent and the pulsing glow inside
        // PopupScene.Build.
        var frame = PopupScene.Build(parent, "No more lives", "NO MORE LIVES", HudArt.Heart, "That was your last life.");
        return frame.Root.With(new NoMoreLivesWindow { _buttonClose = frame.AddClose(), _buttonWatchAdvertising = frame.AddWatch("WATCH") });
    }

    public static SceneObject Counter(SceneObject parent)
    {
        // Beside the map's star count, out of the way of the road.
        var counter = parent.Counter("Lives panel", HudArt.Heart).At(Side.TopRight, -760, -120).Hidden();
        var add = counter.RoundButton("Add", "plus-bold", 92, Palette.Go).At(Side.Right, -30, 0);
        return counter.With(new LivePanel { _textCountLives = counter.Amount(), _buttonAddLives = add });
    }
}
