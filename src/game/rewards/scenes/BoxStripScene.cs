/*
 * Lays out one panel for each box slot and hands their parts to BoxSlotView objects, which
 * BottomBoxPanelStartMenu collects. Parts for different states of a slot share the same places, so
 * the view has to show only those that fit the current state.
 */
namespace Baize.Game;

/// <summary>Builds the four box slots in a row 300 units high, centred on the parent's origin.</summary>
public static class BoxStripScene
{
    public static BottomBoxPanelStartMenu Build(SceneObject parent)
    {
        var strip = parent.Child("BoxStrip");
        // The query is lazy: the panels are built when the list below is filled. Going through it
        // a second time would build them again.
        var slots = Enumerable.Range(1, BoxSlots.Count).Select(slot => Slot(strip, slot));
        return strip.Add(new BottomBoxPanelStartMenu { Slots = [.. slots] });
    }

    private static BoxSlotView Slot(SceneObject strip, int number)
    {
        const float SideX = 128;
        // Slots 1 to 4 stand at -918, -306, 306 and 918; at 580 wide they leave gaps of 32.
        var slot = strip.Panel($"Slot{number}", 580, 236, Skins.PanelOf(Palette.NightLight, 32, 14)).At((number - 2.5f) * 612, 0);
        var empty = slot.Panel("Empty", 548, 204, Skins.Well);
        // An empty slot still shows where a box will stand: a dim chest in a faint pool of light, and how to fill it.
        empty.Picture("Pool", Skins.Glow, 300, 120).At(-150, -58).Color = Palette.Cyan.WithAlpha(0.16f);
        empty.Picture("Ghost", BoxArt.Steel.Closed, 190, 178).At(-150, 10).Color = Palette.Edge.WithAlpha(0.34f);
        empty.Label("Hint", "WIN A MATCH", Lettering.Heading.Sized(44).Colored(Palette.Text), 300).At(100, 26);
        empty.Label("Then", "to get a box", Lettering.Quiet, 300).At(100, -30);
        var speedUp = slot.Button("SpeedUp", "", Palette.Plain, 264, 96, Icons.Ruby).At(SideX, -46);
        var open = slot.Button("Open", "OPEN", Palette.Go, 264, 120).At(SideX, 0);
        open.Face().Glint().RepeatSeconds = 3;
        // Initializers run from top to bottom, so the rays are created before the chest they
        // belong behind. The timer overlays the length, and START overlays the ruby button.
        return new BoxSlotView
        {
            _bgBoxContainer = empty,
            _shadowContainer = LightRays.Build(slot, 330, Color.White).At(-146, 0),
            _box = slot.Picture("Box", null, 260, 244).At(-146, 16),
            _textOpeningTime = slot.Label("Length", "", Lettering.Figure.Colored(Palette.QuietText), 260).At(SideX, 56),
            _textTimerContainer = slot.Label("Timer", "", Lettering.Figure, 260).At(SideX, 56),
            _buttonSpeedUpContainer = speedUp,
            _textCountMoneyForOpenContainer = speedUp.Label!,
            _buttonStartTimeContainer = slot.Button("Start", "START", Palette.Coins, 264, 96).At(SideX, -46),
            _buttonOpenBoxContainer = open,
        };
    }
}
