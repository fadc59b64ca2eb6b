namespace Baize.Game;

/// <summary>A hidden window: a dimmer on its root, and on that a titled panel. The window's own component animates the two.</summary>
public sealed record WindowFrame(SceneObject Root, Image Dimmer, SceneObject Panel, Text Title)
{
    /// <summary>The title takes this much of the panel's top.</summary>
    public const float TitleHeight = 170;

    public static WindowFrame Build(SceneObject parent, string name, string title, float width, float height, Color? accent = null)
    {
        var dimmer = parent.Dimmer(name).Hidden();
        var panel = dimmer.Object.Panel("Panel", width, height);
        var label = panel.Label("Title", title, Lettering.Title.Sized(80), width - 300).At(Side.Top, 0, -84);
        panel.Picture("Rule", Skins.Neon(accent ?? Palette.Cyan), Math.Min(width - 200, 900), 1).At(Side.Top, 0, -TitleHeight + 12);
        return new WindowFrame(dimmer.Object, dimmer, panel, label);
    }

    public Button AddClose() => Panel.RoundButton("Close", "x-bold", 112, Palette.Rubies.Darker(0.1f)).At(Side.TopRight, -84, -84);

    /// <summary>For a window that slides in as a whole: its dimmer covers the screen all the way, and deepens as the window arrives.</summary>
    public WindowFrame Sliding()
    {
        Dimmer.Enabled = false;
        var dimmer = Root.Dimmer("Dimmer");
        Panel.SetParent(Root);
        return this with { Dimmer = dimmer.With(new SlidingDimmer { Dimmer = dimmer }) };
    }
}
