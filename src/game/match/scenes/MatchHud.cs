/*
 * Builds the panels over the table and gathers the parts that the referee works with. Build makes
 * the two sides, the stake, the buttons, the chat and the banners on one canvas, then adds the
 * components that drive them. Bubbles, clocks, potted balls and banners start hidden and are shown
 * by those components or by the referee. Positions are offsets from the named side of the parent,
 * so nested ones add up.
 */
namespace Baize.Game;

/// <summary>Everything over the match table but its shot controls: the two sides, the stake, the chat, the windows and the shows.</summary>
public sealed record MatchHud(
    PlayerUIInGameWithBot Player,
    BotUIInGame Bot,
    PocketBalls PlayerRow,
    PocketBalls BotRow,
    PlayerPanels Stake,
    SceneObject ChatPanel,
    Button CueButton,
    SceneObject ConnectionLost,
    SceneObject CallPocketHint,
    MatchShows Shows)
{
    private const float BarY = -102;
    private const float SideX = 610;
    private const float FaceX = 255;

    private static readonly TextStyle Spoken = Lettering.Name.Sized(54).Colored(Palette.Night);

    public static MatchHud Build(SceneObject root, TableQuality quality)
    {
        // PocketBalls asks for its sprites under this same prefix with the ball's number added, so
        // the two strings must stay alike.
        Resources.Provide("PottedBalls/potedball_", MatchArt.RowBall);
        var canvas = root.Canvas("Match panels", Depths.Table + 40);
        var (playerPanel, playerParts, playerRow) = BuildSide(canvas, "Player", -1);
        var (botPanel, botParts, botRow) = BuildSide(canvas, "Opponent", 1);
        var stake = BuildStake(canvas);

        var settings = canvas.RoundButton("Settings", "gear-six-fill", 124).At(Side.TopLeft, 100, BarY);
        var cue = canvas.RoundButton("Cues", "swap-bold", 124).At(Side.TopRight, -100, BarY);
        var chat = canvas.RoundButton("Chat", "chat-circle-dots-fill", 124).At(Side.TopLeft, 250, BarY);
        // Under the panels, over the far wall: at the foot of the picture it would hide the pocket behind the cue ball.
        var hint = Banner(canvas, "Call a pocket", "CLICK A POCKET TO CALL THE EIGHT", Palette.Cyan, 104).At(Side.Top, 0, -246);
        var outsideChat = BuildChat(canvas);
        canvas.Add(new MatchButtons { _buttonSettings = settings, _buttonChat = chat, _outsideChat = outsideChat, _buttonOpenSelectCuePanel = cue });
        MatchWindowsScene.Build(canvas, stake, quality);

        // The panel components join only now, when their widgets exist, since Parts is required at
        // creation.
        return new MatchHud(
            playerPanel.Add(new PlayerUIInGameWithBot { Parts = playerParts }),
            botPanel.Add(new BotUIInGame { Parts = botParts }),
            playerRow,
            botRow,
            stake,
            outsideChat.Object,
            cue,
            Banner(canvas, "Connection lost", "CONNECTION LOST: THE MATCH IS FORFEIT", Palette.Rubies),
            hint,
            MatchShowsScene.Build(root, canvas));
    }

    /// <param name="side">-1 on the left, 1 on the right; faces are towards the middle.</param>
    private static (SceneObject Panel, SidePanelParts Parts, PocketBalls Row) BuildSide(SceneObject canvas, string name, int side)
    {
        var root = canvas.Child(name).At(Side.Top, side * SideX, BarY);
        root.Panel("Backing", 720, 176, MatchArt.Backing);
        var plate = root.Panel("Plate", 720, 176, MatchArt.Plate);
        // Turned against the side: the player's face lies at -610 + 255 = -355 and the opponent's
        // at 355.
        var faceX = -side * FaceX;
        var avatar = plate.Child("Face").Sized(134, 134).At(faceX, 0).With(new Mask { Radius = 24 }).Picture("Avatar", null, 134, 134);
        var label = plate.Label("Name", "", side < 0 ? Lettering.Name.Right : Lettering.Name.Left, 470).At(side * 85, 40);
        var balls = new Image[7];
        // Seven slots match the seven balls of a group, and PocketBalls finds a ball by its place
        // here. Ball 12 of the stripes is 12 - 9 = 3, the middle slot.
        for (var i = 0; i < balls.Length; i++)
        {
            var slot = plate.Panel("Slot", 62, 62, Skins.Track).At(side * 85 + (i - 3) * 68, -36);
            balls[i] = slot.Picture("Ball", null, 62, 62).Hidden();
        }
        // Both bubbles hang from the root and not from the plate, so they stay bright when the
        // referee dims the plate's group for the waiting side.
        var phrase = Bubble(root, "Phrase", 380, faceX);
        var smile = Bubble(root, "Smile", 170, faceX);
        // Several neighbours share a type, so a swapped pair would still compile. The smiles are
        // stored from index 0, and SidePanel takes 1 from a message's number to match.
        var parts = new SidePanelParts(
            plate.Add(new CanvasGroup()),
            avatar,
            label,
            Clock("Clock", MatchArt.Clock),
            Clock("Clock warning", MatchArt.ClockWarning),
            phrase,
            phrase.Object.Label("Text", "", Spoken, 330),
            smile,
            smile.Object.Picture("Picture", null, 104, 104),
            [.. Enumerable.Range(1, 6).Select(MatchArt.Smile)]);
        return (root, parts, plate.Add(new PocketBalls { ContainerImage = balls }));

        // Both clocks lie on the same spot round the face, so the warning takes the place of the
        // plain one without a jump.
        Image Clock(string clockName, Sprite frame) =>
            plate.Child(clockName).Sized(144, 144).At(faceX, 0).Add(new Image { Sprite = frame, Fill = Fill.CounterClockwise }).Hidden();
    }

    /// <summary>
    /// Hidden at first; whoever speaks sets the group's alpha to 0, shows the bubble and fades it
    /// in.
    /// </summary>
    private static CanvasGroup Bubble(SceneObject parent, string name, float width, float x, float y = -190) =>
        parent.Panel(name, width, 130, MatchArt.Bubble).At(x, y).Hidden().Add(new CanvasGroup());

    private static PlayerPanels BuildStake(SceneObject canvas)
    {
        var panel = canvas.Panel("Stake", 440, 176, MatchArt.Plate).At(Side.Top, 0, BarY);
        var pot = panel.Child("Pot");
        var amount = pot.Label("Amount", "", Lettering.Gold.Sized(62), 290).At(34, 42);
        amount.Object.Picture("Coin", Icons.Coin, 62, 62).With(new BeforeText { Text = amount, Gap = 44 });
        var raise = pot.Button("Raise", "RAISE", Palette.Plain, 260, 76).At(0, -40);
        // Has the place and size of the raise button, which it stands in for while an offer is
        // open.
        var countdown = pot.Panel("Countdown", 260, 76, Skins.Tab).At(0, -40).Hidden();
        // Built whatever the mode; PlayerPanels shows either the pot or the cup when it is
        // enabled.
        var cup = panel.Child("Cup");
        cup.Label("Caption", "TOURNAMENT", Lettering.Caption, 380).At(0, 48);
        // Hung on the panel and not on the pot. The offsets of -770 and 770 bring the bubbles
        // under the panels of the side that speaks.
        var asked = Bubble(panel, "Raise asked", 380, -SideX - 160, -190);
        var accepted = Bubble(panel, "Raise accepted", 380, SideX + 160, -190);
        return panel.Add(new PlayerPanels
        {
            _maskBot = pot,
            _maskTourney = cup,
            _textCurrentStage = cup.Label("Stage", "", Lettering.Gold.Sized(80), 380).At(0, -24),
            _textCurrentBet = amount,
            _buttonAnteUpTimer = countdown,
            _textTimer = countdown.Label("Seconds", "", Lettering.Figure.Sized(46), 200).At(0, 3),
            _buttonAnteUp = raise,
            _playerQuastionAnteUp = asked,
            _textCountPlayerQuastionAnteUp = RaiseAmount(asked, "Raise?"),
            _botAnsverAnteUp = accepted,
            _textCountbotAnsverAnteUp = RaiseAmount(accepted, "Deal!"),
        });

        // The words are fixed here, while the returned amount stays empty until PlayerPanels fills
        // it for the current stake.
        static Text RaiseAmount(CanvasGroup bubble, string words)
        {
            bubble.Object.Label("Words", words, Spoken.Sized(44), 160).At(-90, 0);
            return bubble.Object.Label("Amount", "", Spoken.Sized(44).Colored(Palette.StakeInChat), 170).At(84, 0);
        }
    }

    private static Button BuildChat(SceneObject canvas)
    {
        // The panel is a child of this shade, so showing or hiding the shade opens or closes the
        // whole chat.
        var shade = canvas.Dimmer("Chat panel", 0.25f).Hidden();
        var panel = shade.Object.Panel("Panel", 1060, 560).Pivoted(Side.TopLeft).At(Side.TopLeft, 180, -210);
        // The panel catches taps between its buttons; otherwise they would reach the shade behind
        // and close the chat.
        panel.Get<Image>().TakesPointer = true;
        for (var number = 1; number <= 6; number++)
        {
            var i = number - 1;
            // Two rows of three: phrase 5 has i = 4, so column 4 % 3 - 1 = 0 and row 4 / 3 = 1,
            // which gives x 0 and y -244. The whole-number division must come before the
            // multiplication.
            var phrase = panel.Button($"Phrase {number}", Constance.GetPharaseChatForNumber(number), Palette.Plain, 316, 120)
                .At(Side.Top, (i % 3 - 1) * 336, -100 - i / 3 * 144);
            phrase.With(new ChatButtonPhrase { _numberPhrase = number, _buttonClick = phrase });
            // One row centred on the panel, from -415 for smile 1 to 415 for smile 6.
            var smile = panel.PictureButton($"Smile {number}", MatchArt.Smile(number), 130, 130).At(Side.Bottom, (i - 2.5f) * 166, 120);
            smile.With(new ChatButtonSmile { _numberSmile = number, _buttonClick = smile });
        }
        // This button serves twice: MatchButtons closes the chat on its click, and its object is
        // the ChatPanel that the referee shows and hides.
        return shade.Object.Add(new Button { Image = shade });
    }

    /// <summary>
    /// Returned hidden and without a position of its own; the caller moves it if need be, as with
    /// the pocket hint.
    /// </summary>
    private static SceneObject Banner(SceneObject canvas, string name, string text, Color color, float height = 130)
    {
        var banner = canvas.Panel(name, 1300, height, MatchArt.Plate).Hidden();
        banner.Picture("Tube", Skins.Neon(color, 34), 0, 0).Filling();
        banner.Label("Text", text, Lettering.Heading, 1200);
        return banner;
    }
}
