/*
 * Lays out the window for a chosen level and hands its parts to LevelSelectWindow, which receives
 * every piece that changes later. The texts that depend on the level start empty. For each kind of
 * target, Build prepares a goal sheet and a result sheet in advance, and Figure makes the counted
 * phrase on each.
 */
namespace Baize.Game;

/// <summary>Builds the level window.</summary>
public static class LevelWindowScene
{
    // Three stars read as a sentence under the stars: "in 1 strike", "with 90 seconds left".
    private static readonly (eTarget Target, string Task, string Lead, Units ThreeStarUnit, Units ResultUnit)[] Kinds =
    [
        (eTarget.BallStrike, "POT ALL THE BALLS", "in", Units.Strikes, Units.Strikes),
        (eTarget.BallTime, "BEAT THE CLOCK", "with", new("second left", "seconds left"), new("second", "seconds")),
        (eTarget.CoinsStrike, "COLLECT THE COINS", "in", Units.Strikes, Units.Strikes),
    ];

    public static LevelSelectWindow Build(SceneObject parent)
    {
        var frame = WindowFrame.Build(parent, "Level window", "", 1800, 1060);
        var panel = frame.Panel;
        var light = LightRays.Build(frame.Root, 1100, Palette.Coins.WithAlpha(0.7f)).At(0, 470).Object;
        // The rays were built after the panel, so the panel is attached again to come after them;
        // otherwise they would be drawn over the window.
        panel.SetParent(frame.Root);

        var crest = panel.Child("Stars").At(Side.Top, 0, 90);
        crest.Panel("Frame", 640, 150, Skins.PanelOf(Palette.NightLight, 75)).At(0, -30).Picture("Edge", Skins.Neon(Palette.Coins, 75), 640, 150);
        var task = panel.Panel("Task", 560, 310, Skins.Tile).At(560, 165);
        // The three-star goal is the window's headline, so its tile is lit in gold like the star crest.
        task.Picture("Glow", Skins.Glow, 520, 260).At(0, 20).Color = Palette.Coins.WithAlpha(0.12f);
        task.Picture("Edge", Skins.Neon(Palette.Coins.WithAlpha(0.55f), 28), 560, 310);
        // The two tiles line up with the picture well: the task spans 10 to 320 in height and the
        // result -250 to -20, while the well spans -250 to 320. Change one and the others need
        // adjusting.
        var result = panel.Panel("Result", 560, 230, Skins.Tile).At(560, -135);
        // Blocks has one entry per row of Kinds and none for eTarget.None. The sheets of all kinds
        // share the same two tiles, so they overlap if more than one kind is shown.
        return frame.Root.Add(new LevelSelectWindow
        {
            _bgWindow = frame.Dimmer,
            _mainWindow = panel,
            _textNumberLevel = frame.Title,
            _buttonClose = frame.AddClose(),
            _buttonStartLevel = panel.Button("Start", "START", Palette.Go, 560, 156, Icons.Named("play-fill")).At(Side.Bottom, 0, 140),
            _imageTackScreenLevel = panel.Panel("Well", 1080, 570, Skins.Well).At(-300, 35).Picture("Picture", null, 1040, 540),
            _definitionStar = crest,
            _light = light,
            Stars = StarFan.Build(crest, 200),
            _blockTask = task,
            _blockResult = result,
            _textNameSmallBlock = result.Label("Heading", "", Lettering.Heading.Sized(50).Colored(Palette.QuietText), 500).At(Side.Top, 0, -55),
            Blocks = Kinds.ToDictionary(kind => kind.Target, kind =>
            {
                var (goal, done) = (task.Sheet($"{kind.Target}"), result.Sheet($"{kind.Target}"));
                goal.Label("Caption", kind.Task, Lettering.Heading.Sized(50), 500).At(Side.Top, 0, -55);
                // Stars 76 wide at steps of 80 leave a gap of 4 between them.
                foreach (var x in new[] { -80, 0, 80 })
                    goal.Picture("Star", Icons.Star, 76, 76).At(x, 15);
                return new TaskBlocks(goal, Figure(goal, kind.ThreeStarUnit, Palette.Coins, kind.Lead), done,
                    Figure(done, kind.ResultUnit, Palette.Text));
            }),
        });
    }

    /// <summary>
    /// Without a lead the first part is null, as on the result sheets. All parts are placed at x 0
    /// and differ only in height. The unit label starts in the plural, and the units go along whole
    /// because the label holds just that one form.
    /// </summary>
    private static CountedFigure Figure(SceneObject block, Units units, Color color, string lead = "")
    {
        var words = Lettering.Quiet.Sized(44);
        Text Part(string name, string value, TextStyle style, float y) => block.Label(name, value, style, 0).At(Side.Bottom, 0, y);
        return new CountedFigure(
            lead.Length > 0 ? Part("Lead", lead, words, 58) : null,
            Part("Value", "", Lettering.Figure.Sized(96).Colored(color), 78),
            Part("Unit", units.Many, words, 58),
            units);
    }
}
