/*
 * Build lays two canvases over the table: the HUD with its counters and star bar, and above it the
 * one for windows. The HUD's pieces go to a GameSceneUIController, the star bar's to a
 * StarController and the heart's to a LifeHeart. Windows then builds the result window and the
 * failure popups and returns the switch that holds them. The referee is passed through so that
 * buttons and popups can act on the game.
 */
namespace Baize.Game;

/// <summary>Builds what lies over the trick table: its counters, its star bar and its windows.</summary>
public static class TrickHud
{
    /// <summary>
    /// Height, measured from the top edge, on which the settings button, level label, counters and
    /// star bar line up.
    /// </summary>
    private const float Row = -105;

    // A dusk along the top edge, so that the counters read against a bright room.
    private static readonly Sprite Shade = Sprite.Stretchy((canvas, box) => canvas.Box(box, 0, Brush.Vertical(0, box.Height,
        Palette.NightDark.WithAlpha(0.8f), Palette.NightDark.WithAlpha(0.45f), Palette.NightDark.WithAlpha(0))));

    /// <summary>Returns the window switch; its object is the canvas on which the table's windows lie.</summary>
    public static WindowControllerTrickShot Build(SceneObject table, GameController referee, TrickCoinsObjectController coins, SceneObject spinButton)
    {
        // The greater depth lies on top, so the windows canvas at Overlay - 10 covers this one and
        // both stay under a loading overlay.
        var hud = table.Canvas("HUD", Depths.Overlay - 20);
        // The position is that of the centre, so 150 down for a height of 300 puts the shade's
        // upper side on the screen's edge.
        hud.Picture("Shade", Shade, 0, 0).Across(300).At(Side.Top, 0, -150);
        var settings = hud.RoundButton("Settings", "gear-six-fill").At(Side.TopLeft, 110, Row);
        settings.Clicked += referee.OpenAllSettings;
        var panel = hud.Sheet("Trick panel");
        // The level must be opened before the table is built, as TutorialStartMenu.Enter does;
        // without a TrickUIController or a current level this line throws. The number is read once
        // and the label does not follow later changes.
        var level = $"LEVEL {TrickUIController.Instance!._currentLevel.NumberLevel}";
        panel.Label("Level", level, Lettering.Heading.Sized(54).Right, 280).At(Side.TopRight, -180, Row);
        StarBar(panel);

        // Lives, time and strikes all sit at x -720, and potted balls and collected coins nearly
        // coincide on the right. At most one counter of each group can therefore be shown at a
        // time.
        var lives = panel.Counter("Lives", HudArt.Heart, 300, 100).At(Side.Top, -720, Row);
        hud.Add(new GameSceneUIController
        {
            _gameController = referee,
            _trickCoinsController = coins,
            _pointStrikeWhiteBall = spinButton,
            _trickPanel = panel,
            _buttonOpenSettings = settings.Object,
            _countLivePanel = lives,
            _countTimePanel = panel.Counter("Time", HudArt.Stopwatch, 300, 100).At(Side.Top, -720, Row),
            _countStrikePanel = panel.Counter("Strikes", HudArt.Strike, 340, 100).At(Side.Top, -720, Row),
            _countBallInPocketPanel = panel.Counter("Potted", HudArt.Ball, 340, 100).At(Side.Top, 740, Row),
            _countCoinsPanel = panel.Counter("Collected", Icons.Coin, 460, 100).At(Side.Top, 760, Row),
            Heart = Heart(lives),
        });
        return Windows(table.Canvas("Windows", Depths.Overlay - 10), referee);
    }

    private static void StarBar(SceneObject panel)
    {
        var bar = panel.Child("Star bar").At(Side.Top, -10, Row);
        // Bar returns the filling image. Its parent is handed over below as the background, so the
        // fill must stay a child of the track.
        var fill = bar.Bar("Track", Palette.Coins, 840, 56, Vector2.Zero);
        var glint = bar.Picture("Glint", Skins.Glow, 420, 26).At(0, 10);
        glint.Color = Color.White.WithAlpha(0.25f);
        // The three stars start stacked at (0, 4) without a sprite; their places along the bar and
        // their pictures have to be set afterwards.
        bar.Add(new StarController
        {
            _imageStarProgress = fill,
            _starBackground = fill.Object.Parent!,
            _yellowProgress = glint.Object,
            Stars = [.. Enumerable.Range(1, 3).Select(number => bar.Picture($"Star {number}", null, 92, 92).At(0, 4))],
        });
    }

    private static LifeHeart Heart(SceneObject lives)
    {
        // The counter makes its own icon, which is found here by name. First throws if that name
        // changes.
        var icon = lives.Tree().First(each => each.Name == "Icon");
        // The icon becomes an empty holder and the heart is drawn again as its last child. That
        // puts the glow behind the heart, and lets the heart be hidden while the shards, at the
        // same size and centre, are shown.
        icon.Get<Image>().Sprite = null;
        var glow = GlowPulse.Build(icon, 220).Object;
        var shards = icon.Child("Shards").Hidden();
        foreach (var shard in HudArt.Shards)
            shards.Picture("Shard", shard, 116, 116);
        return icon.Add(new LifeHeart { _imageHeartBlur = glow, _crashHeartBlock = shards, _iconHeart = icon.Picture("Heart", HudArt.Heart, 116, 116).Object });
    }

    private static WindowControllerTrickShot Windows(SceneObject canvas, GameController referee)
    {
        // The name gives the title in capitals, and the offer completes the sentence: "more lives"
        // reads "Watch a video to get more lives and carry on from here." The factory gets the
        // close button and referee inside the parts, and the video button separately.
        SceneObject Fail(string name, Sprite picture, string offer, Func<PopupParts, Button, FailPopup> popup)
        {
            var frame = PopupScene.Build(canvas, name, name.ToUpperInvariant(), picture, $"Watch a video to get {offer} and carry on from here.");
            return frame.Root.With(popup(new PopupParts(frame, frame.AddClose(), referee), frame.AddWatch("CONTINUE")));
        }

        var noVideo = PopupScene.NoVideo(canvas, "No video");
        // The settings window is not set here: it needs this switch's object and restart method,
        // so TrickTable.Build assigns it once the switch exists.
        return canvas.Add(new WindowControllerTrickShot
        {
            _trickLevelWin = ResultWindowScene.Build(canvas, referee).Object,
            _notEnoughtLifes = Fail("Out of lives", HudArt.Heart, "more lives", (parts, watch) => new ViewNotEnoughtLifes(parts, watch)),
            _notEnoughtTime = Fail("Out of time", HudArt.Stopwatch, $"{ViewNotEnoughtTime.ExtraSeconds} more seconds",
                (parts, watch) => new ViewNotEnoughtTime(parts, watch)),
            _notEnoughtStrike = Fail("Out of strikes", HudArt.Strike, $"{ViewNotEnoughtStrike.ExtraStrikes} more strikes",
                (parts, watch) => new ViewNotEnoughtStrike(parts, watch)),
            _gameCheckInternetWindow = noVideo.Root.With(
                new ViewGameCheckInternetWindow(new PopupParts(noVideo, noVideo.AddAction("Close", "BACK TO THE MAP"), referee))),
        });
    }
}
