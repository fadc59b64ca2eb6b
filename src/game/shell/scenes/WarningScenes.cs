/*
 * Builds three warning windows from one shared layout. Warning makes the frame, the glowing icon,
 * the text and the OK button; Connection fills in the wording that the menu and the map share; the
 * public methods attach the component that works each window.
 */
namespace Baize.Game;

/// <summary>The small windows that bring bad news.</summary>
public static class WarningScenes
{
    public static SceneObject MenuConnection(SceneObject parent)
    {
        var (frame, ok) = Connection(parent, "No connection");
        return frame.Root.With(new NoInternetConnectionStartMenu { _buttonOk = ok, _bg = frame.Panel, _dimmer = frame.Dimmer });
    }

    public static SceneObject MapConnection(SceneObject parent)
    {
        var (frame, ok) = Connection(parent, "No connection on the map");
        // The field names cross over from the menu's version: here _bgWindow takes the dimmer and
        // _block the panel, while there _bg is the panel.
        return frame.Root.With(new ViewWindowCheckInternetConnection { _buttonClose = ok, _block = frame.Panel, _bgWindow = frame.Dimmer });
    }

    public static void Notices(SceneObject scene)
    {
        var canvas = scene.Canvas("Notices", Depths.Notices);
        var (frame, ok, text) = Warning(canvas, "Notice", "PLEASE NOTE", "warning-fill", "");
        // The component sits on the canvas and not on the window's root, so hiding the root does
        // not switch off the component with it.
        canvas.Add(new NoticeWindow { _window = frame.Root, _text = text, _buttonOk = ok });
    }

    private static (WindowFrame Frame, Button Ok) Connection(SceneObject parent, string name)
    {
        var (frame, ok, _) = Warning(parent, name, "NO CONNECTION", "wifi-slash-bold",
            "The game server cannot be reached just now. Check your connection and try again.");
        return (frame, ok);
    }

    private static (WindowFrame Frame, Button Ok, Text Text) Warning(SceneObject parent, string name, string title, string icon, string text)
    {
        var frame = WindowFrame.Build(parent, name, title, 1300, 900, Palette.Magenta);
        // Glow, socket and icon are added from back to front around one point, 135 above the
        // panel's centre.
        frame.Panel.Picture("Glow", Skins.Glow, 900, 520).At(0, 135).Color = Palette.Magenta.WithAlpha(0.2f);
        frame.Panel.Picture("Socket", Skins.Medallion(Palette.Magenta), 270, 270).At(0, 135);
        frame.Panel.Picture("Icon", Icons.Named(icon), 150, 150).At(0, 138);
        var label = frame.Panel.Label("Text", text, Lettering.Body, 1100, 210).At(0, -118);
        return (frame, frame.Panel.Button("OK", "OK", Palette.Go).At(Side.Bottom, 0, 130), label);
    }
}
