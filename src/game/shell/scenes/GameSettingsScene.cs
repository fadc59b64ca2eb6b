/*
 * Builds the settings window shown at a table, in one form for trick shots and one for matches.
 * Both go through Build, which lays out the frame, the tabs, the general and quality pages and the
 * switches, and hands them to a ViewSettingsWindowGameMode. ForTrick and ForMatch then add their
 * own buttons to the general page, wire them to that component and return its object to the
 * caller.
 */
namespace Baize.Game;

/// <summary>Builds a table's settings window, hidden, on one of that table's canvases.</summary>
public static class GameSettingsScene
{
    private const float ButtonWidth = 720;

    /// <summary>
    /// The order must match QualitySamples.All, because QualityCard uses one index for both; a
    /// fourth level would need a fourth sample.
    /// </summary>
    private static readonly (string Name, string Promise)[] Levels =
        [("Simple", "Fastest"), ("Medium", "Smooth edges, glossy balls"), ("High", "Adds varnish and neon glow")];

    /// <summary>
    /// An outline with nothing inside, so the card shows through the button laid over it. Half of
    /// the 6 wide line falls outside the box, hence the bleed.
    /// </summary>
    private static readonly Sprite Frame =
        Sprite.Stretchy((canvas, box) => canvas.Box(box, 30, Brush.Line(Palette.PageRule, 6)), bleed: 4);

    /// <param name="leaving">What the table does the moment the player chooses to leave it or lay it out again.</param>
    /// <param name="cleanUp">What the table does before it is left or laid out again.</param>
    public static SceneObject ForTrick(SceneObject parent, TableQuality table, Action leaving, Action cleanUp, Action restartLevel)
    {
        var window = Build(parent, table, leaving);
        var page = window._panelGeneral;
        var again = Icons.Named("arrow-counter-clockwise-bold");
        var restart = page.Button("Restart", "RESTART LEVEL", Palette.Plain, ButtonWidth, icon: again);
        // Adding the delegates makes one that runs cleanUp first and restartLevel second. If
        // cleanUp throws, the level is not restarted.
        restart.At(-250, 0).Clicked += () => window.Restart(cleanUp + restartLevel);
        var menu = page.Button("Menu", "BACK TO MAP", Palette.Plain, ButtonWidth, icon: Icons.Named("map-trifold-fill"));
        menu.At(-250, -170).Clicked += () => window.Menu(cleanUp);
        return window.Object;
    }

    /// <summary>
    /// A match gives Build no leaving action, so the window's Leaving is null here. The forfeit
    /// action goes to the window, which is what the button calls.
    /// </summary>
    public static SceneObject ForMatch(SceneObject parent, TableQuality table, Action forfeit)
    {
        var window = Build(parent, table);
        var page = window._panelGeneral;
        page.Button("Forfeit", "LEAVE MATCH", Palette.Rubies, ButtonWidth).At(-250, -50).Clicked += () => window.ReturnLobbyBot(forfeit);
        page.Label("Warning", "Leaving counts as a loss.", Lettering.Quiet, ButtonWidth).At(-250, -180);
        return window.Object;
    }

    private static ViewSettingsWindowGameMode Build(SceneObject parent, TableQuality table, Action? leaving = null)
    {
        var frame = WindowFrame.Build(parent, "Settings window", "SETTINGS", 1420, 980);
        // Both pages sit at the same place, so they would overlap if shown together; the window
        // gets both, along with the tabs.
        var general = frame.Panel.Child("General page").At(0, -160);
        var quality = frame.Panel.Child("Quality page").At(0, -160);
        // The buttons on the general page reach from -610 to 110 and this panel from 170 to 610,
        // so wider buttons would run into it.
        var switches = general.Panel("Switches", 440, 476, Skins.Well).At(390, 0);
        return frame.Root.Add(new ViewSettingsWindowGameMode
        {
            _bgWindow = frame.Dimmer,
            _bg = frame.Panel,
            _buttonGeneral = frame.Panel.Tab("General", "GENERAL", 595).At(-312, 210),
            _buttonQuality = frame.Panel.Tab("Graphics", "GRAPHICS", 595).At(312, 210),
            _panelGeneral = general,
            _panelQulity = quality,
            _buttonContinue = general.Button("Continue", "CONTINUE", Palette.Go, ButtonWidth, icon: Icons.Named("play-fill"))
                .At(-250, 170),
            _buttonSound = Switch(switches, "Sound", 105),
            _buttonMusic = Switch(switches, "Music", -105),
            Qualities = [.. Levels.Select((_, index) => QualityCard(quality, index))],
            Table = table,
            Leaving = leaving,
        });
    }

    /// <summary>
    /// The button is made without a picture, because it has an on and an off look and neither is
    /// chosen here.
    /// </summary>
    private static Button Switch(SceneObject parent, string name, float y)
    {
        parent.Label("Caption", name.ToUpperInvariant(), Lettering.Heading.Sized(52).Left, 180).At(110, y);
        return parent.PictureButton(name, null, 150, 150).At(-95, y);
    }

    /// <summary>
    /// Cards stand at -420, 0 and 420, which leaves 40 between them. The index must be valid for
    /// both Levels and QualitySamples.All.
    /// </summary>
    private static (Button, SceneObject) QualityCard(SceneObject page, int index)
    {
        var (name, promise) = Levels[index];
        var card = page.Panel("Card", 380, 476, Skins.Tile).At((index - 1) * 420, 0);
        card.Picture("Sample", QualitySamples.All[index], 332, 220).At(0, 104);
        card.Label("Name", name.ToUpperInvariant(), Lettering.Heading, 340).At(0, -62);
        card.Label("Promise", promise, Lettering.Quiet.Sized(36), 330, 110).At(0, -160);
        // As large as the card and added after its contents, so a press on the sample or the text
        // lands on the button. The ring comes later still and is drawn on top.
        var button = card.PictureButton(name, Frame, 380, 476);
        var ring = card.Panel("Ring", 84, 84, Skins.RoundButton(Palette.Go, "check-bold")).At(Side.TopRight, -16, -16);
        return (button, ring);
    }
}
