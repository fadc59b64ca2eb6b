/*
 * Builds one window of sample widgets straight onto a canvas, without walking the game to any
 * screen first. Everything is placed before the root is shown, and a frame is then run so that the
 * snap comes after the game has had a turn to draw it. The tabs, the buttons and the disabled
 * state are there only to be looked at.
 */
namespace Baize.Lab;

internal static class WidgetTour
{
    /// <summary>The shared widgets side by side, for whoever builds a screen from them.</summary>
    [Tour("widgets")]
    public static void Walk(GameDriver game, Snap snap)
    {
        var frame = WindowFrame.Build(Scene.Kept.Canvas("Sampler", Depths.Notices), "Window", "WIDGETS", 2000, 1300);
        frame.AddClose();
        var panel = frame.Panel;
        panel.Tab("One", "CHOSEN").At(-700, 370).Image.Sprite = Skins.ChosenTab;
        panel.Tab("Two", "OTHER").At(-230, 370);
        panel.Counter("Coins", Icons.Coin).At(280, 370).Amount().Value = "12 500";
        panel.Counter("Rubies", Icons.Ruby).At(740, 370);
        panel.Bar("Bar", Palette.Experience, 900, 48, new Vector2(-470, 220)).FillAmount = 0.6f;
        panel.Field("Field", 900, 40).At(-470, 80).Value = "Anna Жанна محمد علي さくら";
        panel.Label("Body", "A sentence wraps at its box, and shrinks if it still does not fit there.", Lettering.Body, 900, 200).At(-470, -130);
        var list = panel.Panel("Well", 860, 520, Skins.Well).At(500, 0).List("List", 860, 510);
        list.Content.Sized(860, 900);
        // Rows 130 high stand 150 apart, centred at -90, -240, -390 and -540. The last ends at
        // -605, beyond the list's height of 510, so the picture shows a list that overflows.
        foreach (var (i, icon) in new[] { Icons.Star, Icons.EmptyStar, Icons.Experience, Icons.Gift }.Index())
            list.Content.Panel("Row", 780, 130, Skins.Tile).At(Side.Top, 0, -90 - i * 150).Picture("Icon", icon, 100, 100).At(Side.Left, 90, 0);
        panel.Button("Go", "PLAY", Palette.Go).At(Side.Bottom, -560, 150);
        panel.Button("Buy", "1 200", Palette.Coins, icon: Icons.Coin).At(Side.Bottom, 0, 150);
        panel.Button("Off", "DISABLED", Palette.Plain).At(Side.Bottom, 560, 150).Interactable = false;
        frame.Root.Show();
        game.Frame();
        snap("widgets");
    }
}
