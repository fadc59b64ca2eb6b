/*
 * Builds the whole window under a hidden dimmer and hands its pieces to one ViewTrickLevelWin,
 * which fills in the texts and decides what is seen. Pieces that are needed more than once, or
 * that must lie behind others, are made first as locals; the rest are made inside the component's
 * initialiser. Sheets group what appears together: the first clear's confetti, the replay's note
 * and close button, and the video offer. Badge adds the three trick badges, each in a lit and an
 * unlit form.
 */
namespace Baize.Game;

/// <summary>Builds the result window of a trick level.</summary>
public static class ResultWindowScene
{
    public static ViewTrickLevelWin Build(SceneObject parent, GameController referee)
    {
        var backdrop = parent.Dimmer("Result window", 0).Hidden();
        var root = backdrop.Object;
        var rays = LightRays.Build(root, 1500, Palette.Coins.WithAlpha(0.6f), 1 / 0.2f).At(0, 330).Hidden().Object;
        var firstClear = root.Sheet("First clear");
        Confetti.Build(firstClear);
        var panel = root.Panel("Panel", 1500, 960).At(0, -170);
        panel.Picture("Spill", Skins.Glow, 1400, 700).At(0, 260).Color = Palette.Coins.WithAlpha(0.12f);
        var crest = panel.Child("Stars").At(Side.Top, 0, 70);
        // Spreading into an array runs the Select at once, so the rays are made before the stars
        // they shine behind. Sides -1, 0 and 1 give x of -330, 0 and 330.
        SceneObject[] effects = [.. new[] { -1, 0, 1 }.Select(side => LightRays.Build(crest, 620, Palette.Coins, 25).At(side * 330, 0).Hidden().Object)];
        var stars = StarFan.Build(crest, 350);
        // The stars stay active but start at scale zero, so they are unseen until something scales
        // them up.
        Array.ForEach(stars, star => star.Scaled(0));
        panel.Label("Complete", "COMPLETE", Lettering.Neon(Palette.Cyan, 52), 600).At(0, 150);

        // This counter and the balance below serve twice: their amounts are shown as texts, and
        // both are passed to FlyingTokens.Build.
        var reward = panel.Counter("Reward", Icons.Coin, 440, 120).At(0, -130);
        // The window's own top bar covers the play counters, whose see-through pills would otherwise mix with its own.
        var bar = root.Picture("Top bar", TopBarScene.SolidBand, 0, 0).Across(TopBarScene.Height)
            .At(Side.Top, 0, -TopBarScene.Height / 2).Object;
        var balance = bar.Counter("Balance", Icons.Coin, 470, 92).At(Side.Right, -280, 0);
        var player = bar.Panel("Player", 700, 160, Skins.Tile).At(Side.Left, 390, 0);
        var experience = player.Bar("Experience", Palette.Experience, 400, 44, new Vector2(115, -32));
        var levelBadge = player.Panel("Level", 84, 84, Skins.RoundButton(Palette.Plain)).At(-115, -32);

        // Replay and offer share the foot of the panel. The note spans x -230 to 190 and the video
        // button -310 to 170 at the same height, so only one of the two sheets may be shown at a
        // time.
        var replay = panel.Sheet("Replay").Hidden();
        replay.Label("Note", "Cleared before: no experience", Lettering.Quiet, 420, 130).At(-20, -335);
        var offer = panel.Sheet("Offer").Hidden();
        // The caption starts empty, but the button must still have a label, because watch.Label is
        // handed over below as the text for the amount.
        var watch = offer.Button("Watch", "", Palette.Coins, 480, 150, Icons.Named("video-fill")).At(-70, -335);
        // What Next pays without the video, in a small pill over the button.
        offer.Panel("Take pill", 200, 70, Skins.Track).At(455, -222);
        // The pill spans x 355 to 555 and the coin 365 to 421, so this text begins at 432. It is
        // set from the left so that a longer amount grows away from the coin.
        var take = offer.Label("Take", "0", Lettering.Figure.Sized(46).Colored(Palette.Coins).Left, 140).At(502, -222);
        offer.Picture("Coin", Icons.Coin, 56, 56).At(393, -222);
        // The initialiser runs from top to bottom and many of its lines create scene objects, so
        // moving a line also changes the order of the children. The new level panel is built last,
        // after the pieces it has to cover.
        return root.Add(new ViewTrickLevelWin
        {
            _gameController = referee,
            Backdrop = backdrop,
            TopBar = bar.Add(new CanvasGroup()),
            _luch = rays,
            Stars = stars,
            StarEffects = effects,
            _textNameLevel = panel.Label("Title", "", Lettering.Gold.Sized(116), 1000).At(0, 255),
            _trickShot = Badge(panel, "TRICK SHOT", Palette.Cyan, -450),
            _combo = Badge(panel, "COMBO", Palette.Coins, 0),
            _amazing = Badge(panel, "AMAZING", Palette.Magenta, 450),
            _textCountMoneyRewardPanel = reward.Amount(),
            _textCountMoneySimple = balance.Amount(),
            _imageUserIcon = player.Picture("Avatar", null, 132, 132).At(Side.Left, 86, 0),
            _textNamePlayer = player.Label("Name", "", Lettering.Name.Left, 460).At(90, 34),
            _textCurrentLevel = levelBadge.Label("Number", "", Lettering.Figure.Sized(42) with { Outline = Palette.Night }, 80),
            _imageLevel = experience,
            _textCountExperience = panel.Label("Gain", "", Lettering.Figure.Sized(84).Colored(Palette.Experience), 400).At(470, -130),
            _maskFirst = firstClear,
            _maskLast = replay,
            _buttonNextLast = replay.RoundButton("Close", "x-bold", 112).At(Side.TopRight, -84, -84),
            _bottomButtonsPanel = offer,
            _buttonWatch = watch,
            _textCountMoneyButtonWatch = watch.Label!,
            _textMnoz = watch.Face().Panel("Multiplier", 130, 84, Skins.Button(Palette.Magenta)).At(Side.TopRight, -30, 0).Turned(-8)
                .Label("Times", "", Lettering.Figure.Sized(50), 110).At(0, 4),
            _textCountMoneyButtonTake = take,
            _buttonResturtLevel = panel.RoundButton("Restart", "arrow-counter-clockwise-bold", 150).At(-560, -335),
            _buttonNextLevel = panel.Button("Next", "NEXT", Palette.Go, 440, 150).At(460, -335),
            Coins = FlyingTokens.Build(root, Icons.Coin, reward, balance, 1.6f, 0.3f, 1.6f),
            _panelNewLevel = NewLevelScene.Build(root).Object,
        });
    }

    /// <summary>
    /// Returns only the lit badge, so showing or hiding the result never touches the socket behind
    /// it. With x of -450, 0 and 450 and a width of 400, neighbours stand 50 apart.
    /// </summary>
    private static SceneObject Badge(SceneObject panel, string name, Color color, float x)
    {
        // The socket stays visible with the name in a dim colour, marking the place of a trick
        // that was not made. The lit badge has the same size and position and covers it when
        // shown.
        panel.Panel("Socket", 400, 110, Skins.Track).At(x, 30).Label("Name", name, Lettering.Caption.Colored(Palette.Edge.Darker(0.4f)), 340);
        var badge = panel.Panel(name, 400, 110, Skins.PanelOf(color.Darker(0.6f), 55, 10)).At(x, 30).Hidden();
        badge.Picture("Tube", Skins.Neon(color, 55), 400, 110);
        // The count starts empty and is not returned, so whoever fills it has to find it under the
        // badge.
        badge.Label("Count", "", Lettering.Gold.Sized(64), 130).At(Side.TopRight, -30, 0).Turned(-8);
        badge.Label("Name", name, Lettering.Neon(color, 54), 340);
        return badge;
    }
}
