namespace Baize.Game;

/// <summary>Builds the level window.</summary>
public static class LevelWindowScene
{
    private static readonly (eTarget Target, string Task, string ThreeStarUnit, string ResultUnit)[] Kinds =
    [
        (eTarget.BallStrike, "POT ALL THE BALLS", "strike limit", "strikes"),
        (eTarget.BallTime, "BEAT THE CLOCK", "seconds left", "seconds"),
        (eTarget.CoinsStrike, "COLLECT THE COINS", "strike limit", "strikes"),
    ];

    public static LevelSelectWindow Build(SceneObject parent)
    {
        var frame = WindowFrame.Build(parent, "Level window", "", 1800, 1060);
        var panel = frame.Panel;
        var light = LightRays.Build(frame.Root, 1100, Palette.Coins.WithAlpha(0.7f)).At(0, 470).Object;
        panel.SetParent(frame.Root);

        var crest = panel.Child("Stars").At(Side.Top, 0, 90);
        crest.Panel("Frame", 640, 150, Skins.PanelOf(Palette.NightLight, 75)).At(0, -30).Picture("Edge", Skins.Neon(Palette.Coins, 75), 640, 150);
        var task = panel.Panel("Task", 560, 310, Skins.Tile).At(560, 165);
        var result = panel.Panel("Result", 560, 230, Skins.Tile).At(560, -135);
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
                foreach (var x in new[] { -80, 0, 80 })
                    goal.Picture("Star", Icons.Star, 76, 76).At(x, 15);
                return new TaskBlocks(goal, Figure(goal, kind.ThreeStarUnit, Palette.Coins), done, Figure(done, kind.ResultUnit, Palette.Text));
            }),
        });
    }

    private static Text Figure(SceneObject block, string unit, Color color)
    {
        var style = Lettering.Quiet.Sized(44).Left;
        var split = 55 - style.Measure(unit) / 2;
        var figure = block.Label("Value", "", Lettering.Figure.Sized(96).Colored(color).Right, 190).At(Side.Bottom, split - 110, 78);
        block.Label("Unit", unit, style, 300).At(Side.Bottom, split + 155, 58);
        return figure;
    }
}
