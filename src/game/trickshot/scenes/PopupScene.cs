namespace Baize.Game;

/// <summary>The look that the trick-shot mode's small popups share: a glowing picture, a sentence and one button.</summary>
public static class PopupScene
{
    public static WindowFrame Build(SceneObject parent, string name, string title, Sprite picture, string text)
    {
        var frame = WindowFrame.Build(parent, name, title, 1200, 1060, Palette.Magenta);
        var middle = frame.Panel.Child("Picture").At(0, 115);
        LightRays.Build(middle, 520, (picture == HudArt.Heart ? Palette.Magenta : Palette.Cyan).WithAlpha(0.55f));
        if (picture == HudArt.Heart)
            GlowPulse.Build(middle, 520);
        middle.Picture("Icon", picture, 320, 320);
        frame.Panel.Label("Text", text, Lettering.Body, 980, 150).At(0, -170);
        return frame;
    }

    public static WindowFrame NoVideo(SceneObject parent, string name) =>
        Build(parent, name, "NO VIDEO", Icons.Named("wifi-slash-bold"), "The video did not play to its end. Check your connection.");

    public static Button AddAction(this WindowFrame frame, string name, string caption, Sprite? icon = null) =>
        frame.Panel.Button(name, caption, Palette.Go, 640, 156, icon).At(Side.Bottom, 0, 150);

    public static Button AddWatch(this WindowFrame frame, string caption) => frame.AddAction("Watch", caption, Icons.Named("video-fill"));
}
