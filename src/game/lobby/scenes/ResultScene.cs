/*
 * Builds the result screens of a stake match and a cup match as scene trees, and hands references
 * to their pieces to a panel component on each root. OneOnOne and Tourney both start with Stage,
 * which makes the hidden backdrop, the won and lost layers and the venue, and go on to Offer,
 * which adds the video offer and the Next button. OneOnOne then nests the prize box and the new
 * level screen under its root, and Tourney nests the bracket and the cup winner's screen. Many
 * amounts, names and pictures are blank or null here, because they depend on the match.
 */
using static Baize.Game.VenuePieces;

namespace Baize.Game;

/// <summary>The two result screens, with the prize box and the cup winner's screen that lie inside them.</summary>
public static class ResultScene
{
    /// <summary>
    /// The returned root is hidden, since Stage starts from CityScreen. The slots panel is only
    /// passed through to the prize box, and top and cards only supply the menu parts listed for the
    /// component.
    /// </summary>
    public static SceneObject OneOnOne(SceneObject parent, TopPanelStartMenu top, SceneObject cards, BottomBoxPanelStartMenu slots)
    {
        var (venue, won, lost) = Stage(parent, "Stake result", "POT", withRecord: true);
        var root = venue.Backdrop.Object;
        var experience = root.Child("Experience").At(0, -410);
        var bar = experience.Bar("Bar", Palette.Experience, 760, 52, new Vector2(50, 0));
        // The bar is 760 wide around its centre, so its left end is at -380; the icon's centre at
        // -385 makes it sit on that end.
        experience.Picture("Icon", Icons.Experience, 104, 104).At(-385, 0);
        var (offer, video, next) = Offer(root);
        // Both offer lines occupy the same place in the panel, so only one can be read at a time.
        // The component gets each line with its own amount and can switch them separately.
        var (winOffer, winAmount) = OfferLine(offer, "Win offer", "Watch a video to win twice your stake on top", "2 ×");
        var (loseOffer, loseAmount) = OfferLine(offer, "Loss offer", "Watch a video to get your stake back", "");
        var (gain, coins) = (root.Label("Gain", "", Lettering.Figure.Sized(72), 500).At(0, -310), Coins(root));
        var prize = PrizeBox(root, slots);
        // Called after PrizeBox and on the root, so the balances are not children of the box's
        // dimmer and do not vanish when it is hidden.
        Balances(root);
        return root.With(new WinsPlayerPanel
        {
            Venue = venue,
            MenuParts = [top._playerPanel, cards],
            _winsBg = won,
            _loseBG = lost,
            _buttonNext = next,
            _buttonWatchVideo = video,
            _bottomPanel = offer,
            _bottomMaskWin = winOffer,
            _bottomMaskLose = loseOffer,
            _textBottomWin = winAmount,
            _textBottomLose = loseAmount,
            _experiencePanel = experience,
            _imageLevel = bar,
            _textExperienceMatch = gain,
            Coins = coins,
            _prizeBoxPanel = prize,
            _panelNewLevel = NewLevelScene.Build(root).Object,
        });
    }

    /// <summary>
    /// Members of an object initializer run in the order written, so StageName, Bracket and Winner
    /// add their children to the root in that order, after the offer. Moving a line in the
    /// initializer also moves its piece among the siblings.
    /// </summary>
    public static SceneObject Tourney(SceneObject parent, TopPanelStartMenu top, SceneObject cards, Button back)
    {
        var (venue, won, lost) = Stage(parent, "Tourney result", "PRIZE", withRecord: false);
        var root = venue.Backdrop.Object;
        var (offer, video, next) = Offer(root);
        offer.Label("Text", "Watch a video to keep your stage", Lettering.Body.Sized(42), 900).At(-230, 48);
        return root.With(new WinPlayerPanelTourney
        {
            Venue = venue,
            MenuParts = [top._playerPanel, top._moneyPanel, back.Object, cards],
            _winsBg = won,
            _loseBG = lost,
            _buttonNext = next,
            _buttonWatchVideo = video,
            _bottomPanel = offer,
            _textProgreesInBottomPanel = offer.Label("Stage", "", Lettering.Gold.Sized(72), 400).At(-230, -38),
            _textCurrentStage = StageName(root),
            _bottomProgresTourney = Bracket(root),
            _winnerTourney = Winner(root),
        });
    }

    /// <summary>
    /// The won and lost layers are made before the venue, which places them ahead of the seats and
    /// the pot among the backdrop's children. Both are returned, so that the component can pick the
    /// one that suits the result.
    /// </summary>
    private static (Venue Venue, SceneObject Won, SceneObject Lost) Stage(SceneObject parent, string name, string potCaption,
        bool withRecord)
    {
        var backdrop = parent.CityScreen(name);
        var won = backdrop.Object.Sheet("Won");
        // The rays are centred on the player's own seat: Venue puts its players block at height
        // SeatY and the player at -SeatX, which gives (-780, 100).
        LightRays.Build(won, 1500, Palette.Coins.WithAlpha(0.55f)).At(-SeatX, SeatY);
        Confetti.Build(won);
        var lost = backdrop.Object.Dimmer("Lost");
        lost.Color = Palette.LossShade.WithAlpha(0.5f);
        return (Venue(backdrop, potCaption, withRecord), won, lost.Object);
    }

    /// <summary>
    /// Next is a child of the root and not of the panel, so hiding the offer leaves the way onward
    /// in place. The panel ends at 740, half of 1480, and the button, 420 wide at 1050, begins at
    /// 840.
    /// </summary>
    private static (SceneObject Panel, Button Video, Button Next) Offer(SceneObject root)
    {
        var panel = root.Panel("Offer", 1480, 220).At(0, -600);
        var video = panel.Button("Watch", "WATCH", Palette.Coins, 440, icon: Icons.Named("video-camera-fill")).At(480, 0);
        return (panel, video, root.Button("Next", "NEXT", Palette.Go, 420).At(1050, -600));
    }

    /// <summary>
    /// The line is centred at -230 to leave room for the Watch button: its text, 940 wide, runs
    /// from -700 to 240, and the button, 440 wide at 480, starts at 260. The returned amount is the
    /// text inside the counter, to be set once the stake is known.
    /// </summary>
    private static (SceneObject Line, Text Amount) OfferLine(SceneObject offer, string name, string text, string times)
    {
        var line = offer.Child(name).At(-230, 0);
        line.Label("Text", text, Lettering.Body.Sized(42), 940, 56).At(0, 52);
        line.Label("Times", times, Lettering.Gold.Sized(64).Right, 140).At(-290, -38);
        return (line, line.Counter("Stake", Icons.Coin, 380, 84).At(0, -38).Amount());
    }

    /// <summary>
    /// Returns the component rather than its object, because the result panel keeps it by type. It
    /// sits on the dimmer's object, which starts hidden.
    /// </summary>
    private static PrizePanelWinPanel PrizeBox(SceneObject parent, BottomBoxPanelStartMenu slots)
    {
        var dimmer = parent.Dimmer("Prize box").Hidden();
        dimmer.Color = Palette.NightDark;
        var root = dimmer.Object;
        // The box is shown on the same lit stage as the boxes that open.
        root.Backdrop("Stage", RewardArt.BlueStage);
        var rays = LightRays.Build(root, 1500, Color.White);
        root.Picture("Shadow", Skins.ContactShadow, 800, 140).At(0, -300);
        // Take and OK share one position and size, as they answer two different cases: a free slot
        // and full slots. Each hint is a child of its button, so it appears and disappears with
        // it.
        var take = root.Button("Take", "", Palette.Go, 480, 150, Icons.Named("timer-fill")).At(0, -570);
        take.Object.Label("Hint", "Opening time. Press to take the box.", Lettering.Quiet.Sized(44), 1200).At(0, 140);
        var full = root.Button("OK", "OK", Palette.Go, 480, 150).At(0, -570);
        full.Object.Label("Hint", "This box was not kept. Open a box to make room for the next.", Lettering.Quiet.Sized(44), 1500)
            .At(0, 140);
        var reward = root.Counter("Video reward", Icons.Coin, 460, 110).At(0, 410);
        // The Take button's label is handed over as never null; the null-forgiving mark checks
        // nothing at run time, so the button has to be built with a label.
        return root.Add(new PrizePanelWinPanel
        {
            SlotsFullButton = full,
            _luch = rays,
            _iconBoxWins = root.Picture("Box", null, 720, 672),
            _youGot = root.Label("You got", "", Lettering.Gold.Sized(110), 1400).At(0, 560),
            _buttonStartTimer = take,
            _textInButtonStartTimer = take.Label!,
            _rewardContainer = reward,
            _textRewardMoney = reward.Amount(),
            _bottomBoxPanelStartMenu = slots,
        });
    }

    /// <summary>
    /// The screen has two groups, the picture with the trophy and cue, and the rewards with the box
    /// and money. Their Continue, Take and Next buttons all stand at (0, -610), so the component
    /// has to show one at a time.
    /// </summary>
    private static WinnerTourney Winner(SceneObject parent)
    {
        var backdrop = parent.CityScreen("Winner");
        var root = backdrop.Object;
        LightRays.Build(root, 1700, Palette.Coins.WithAlpha(0.7f)).At(0, 130);
        Confetti.Build(root);

        var picture = root.Child("Win picture");
        // Caption and name share a row without touching: the caption, 400 wide at -490, ends at
        // -290, and the name, 800 wide at 290, starts at -110.
        var cue = picture.Panel("Prize cue", 1500, 200).At(0, -370);
        cue.Label("Caption", "NEW CUE", Lettering.Caption.Left, 400).At(-490, 50);

        var rewards = root.Child("Rewards");
        // The box stands in a pool of gold light, and the prize reads on a plate of its own against the lit towers.
        rewards.Picture("Pool", Skins.Glow, 1100, 260).At(0, -150).Color = Palette.Coins.WithAlpha(0.35f);
        rewards.Picture("Shadow", Skins.ContactShadow, 760, 130).At(0, -140);
        // The plate covers -483 to -153 in height, which takes in both the caption at -210 and the
        // money counter, whose 150 around -380 reach from -455 to -305. The buttons begin below
        // it, at -535.
        rewards.Panel("Plate", 980, 330, Skins.PanelOf(Palette.Night, radius: 40, shadow: 16)).At(0, -318);
        rewards.Label("Caption", "You got prize box", Lettering.Heading, 900).At(0, -210);
        // In the corner, on the line where every other screen keeps its balances.
        var purse = root.Counter("Coins", Icons.Coin, 420).At(Side.TopRight, -260, -95);
        // The purse goes in twice, as the whole counter and as the text inside it, so that the
        // component can move or hide the one and rewrite the other.
        return root.Add(new WinnerTourney
        {
            Backdrop = backdrop,
            _textWinTourney = root.Label("Title", "", Lettering.Gold.Sized(104), 1700).At(0, 600),
            WinPicture = picture,
            Trophy = picture.Picture("Trophy", null, 570, 722).At(0, 140),
            PrizeCue = cue,
            CuePicture = cue.Picture("Cue", null, 1400, 80).At(0, -36),
            CueName = cue.Label("Name", "", Lettering.Heading.Sized(52).Right, 800).At(290, 50),
            PictureButton = picture.Button("Continue", "CONTINUE", Palette.Go, 560, 150).At(0, -610),
            _maskRewardBox = rewards,
            Box = rewards.Picture("Box", null, 660, 616).At(0, 170),
            _textResultMoney = rewards.Counter("Reward", Icons.Coin, 620, 150).At(0, -380).Amount(),
            _buttonTakeRewards = rewards.Button("Take", "TAKE REWARDS", Palette.Coins, 620, 150).At(0, -610),
            _buttonNext = rewards.Button("Next", "NEXT", Palette.Go, 560, 150).At(0, -610),
            _moneyPlayer = purse,
            _textCountMoneySimple = purse.Amount(),
        });
    }
}
