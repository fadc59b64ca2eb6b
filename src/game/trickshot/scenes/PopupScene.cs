namespace Baize.Game;

/// <summary>The look that the trick-shot mode's small popups share: a glowing picture, a sentence and one button.</summary>
public static class PopupScene
{
    public static WindowFrame Build(SceneObject parent, string name, string title, Sprite picture, string text)
    {
        var frame = WindowFrame.Build(parent, name, title, 1200, 1060, Palette.Magenta);
        var accent = picture == HudArt.Heart ? Palette.Magenta : Palette.Cyan;
        // The picture sits in a lit socket, with the accent's light spilling across the panel behind it.
        frame.Panel.Picture("Spill", Skins.Glow, 1100, 620).At(0, 115).Color = accent.WithAlpha(0.16f);
        var middle = frame.Panel.Child("Picture").At(0, 115);
        LightRays.Build(middle, 620, accent.WithAlpha(0.5f));
        if (picture == HudArt.Heart)
            GlowPulse.Build(middle, 480);
        middle.Picture("Socket", Skins.Medallion(accent), 380, 380);
        middle.Picture("Icon", picture, 270, 270);
        frame.Panel.Label("Text", text, Lettering.Body.Sized(50), 980, 150).At(0, -170);
        return frame;
    }

    public static WindowFrame NoVideo(SceneObject parent, string name) =>
        Build(parent, name, "NO VIDEO", Icons.Named("wifi-slash-bold"), "The video did not play to its end. Check your connection.");

    public static Button AddAction(this WindowFrame frame, string name, string caption, Sprite? icon = null) =>
        frame.Panel.Button(name, caption, Palette.Go, 640, 156, icon).At(Side.Bottom, 0, 150);

    public static Button AddWatch(this WindowFrame frame, string caption) => frame.AddAction("Watch", caption, Icons.Named("video-fill"));
}
