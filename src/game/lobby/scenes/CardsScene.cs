/*
 * Builds the stake cards and the cup cards on a shared frame. Stakes and Tournaments each call
 * List for the light, the scroll view and the dots, then add a scrolling component whose templates
 * build one card for each table or cup. Both kinds of card take their base from Body, their
 * amounts from Price and their lock, play button and rules from Face, and end in a component that
 * receives the widgets it drives.
 */
namespace Baize.Game;

/// <summary>The two card lists and their cards. Each list is built into a hidden panel, and returns the parts its lobby hides.</summary>
public static class CardsScene
{
    /// <summary>
    /// The size of a card before scaling. Children of the body are placed in these units, whatever
    /// scale the card gets.
    /// </summary>
    private const float Width = 760;
    private const float Height = 1020;
    /// <summary>
    /// The height shared by the cards, the light behind them and, with an offset, the dots; moving
    /// one alone would pull them apart.
    /// </summary>
    private const float Level = -70;

    public static SceneObject[] Stakes(SceneObject panel, SceneObject lobby)
    {
        // ToList builds the backdrops now. Left lazy, they would be created only when read, after
        // the light and the list that should lie over them.
        var backgrounds = LobbyArt.Lights.Select(lights => panel.Backdrop("Lights", lights).Object.Add(new CanvasGroup())).ToList();
        var (shadow, scroll, dots) = List(panel, StakeTable.All.Count);
        scroll.Content.Add(new SnapScrolling
        {
            Templates = [.. StakeTable.All.Select(table => new Template($"BotLevel_{table.Number}",
                card => StakeCard(card, table, panel, lobby)))],
            scrollRect = scroll,
            shadow = shadow,
            Dots = dots,
            Backgrounds = backgrounds,
            panOffset = 210,
            scaleOffset = 2.3f,
            MaxSxaleX = 1.1f,
            MaxSxaleY = 1.1f,
        });
        // The dots are children of the scroll view's object and go with it, while the light and
        // the backdrops aren't in the returned array.
        return [scroll.Object];
    }

    public static SceneObject[] Tournaments(SceneObject panel, SceneObject lobby)
    {
        var (shadow, scroll, dots) = List(panel, Tournament.All.Count);
        scroll.Content.Add(new ScrollingTourneyCard
        {
            Templates = [.. Tournament.All.Select(cup => new Template($"Tourney_{cup.Number}", card => CupCard(card, cup, panel, lobby)))],
            scrollRect = scroll,
            shadow = shadow,
            Dots = dots,
            panOffset = 160,
            scaleOffset = 3.8f,
            MaxSxaleX = 0.95f,
            MaxSxaleY = 0.95f,
        });
        return [scroll.Object];
    }

    private static (Image Shadow, ScrollView Scroll, List<Image> Dots) List(SceneObject panel, int count)
    {
        // The light is 30 larger than a card at its greatest scale of 1.1, which makes 866 by 1152
        // and leaves a rim of 15 around it.
        var shadow = panel.Picture("Light", Skins.Neon(Palette.Cyan.WithAlpha(0.7f), 66), Width * 1.1f + 30, Height * 1.1f + 30)
            .At(0, Level);
        var view = panel.Sheet("List");
        var scroll = view.Add(new ScrollView { Content = view.Child("Content"), Horizontal = true, DecelerationRate = 0.004f });
        // Centres the row for odd and even counts: five dots stand at -96, -48, 0, 48 and 96.
        // Dividing by 2f keeps the half step that an even count needs.
        Image Dot(int index) => view.Picture("Dot", LobbyArt.Dot, 22, 22).At((index - (count - 1) / 2f) * 48, Level - 640);
        return (shadow, scroll, [.. Enumerable.Range(0, count).Select(Dot)]);
    }

    private static void StakeCard(SceneObject card, StakeTable table, SceneObject panel, SceneObject lobby)
    {
        var body = Body(card, 1, table.Art, table.Room, table.Country);
        body.Picture("Emblem", table.Art.Emblem, 130, 143).At(-265, -130);
        var progress = body.Child("Progress").At(65, -140);
        var bar = progress.Bar("Bar", table.Art.Light.Darker(0.25f), 490, 54, Vector2.Zero);
        var wins = progress.Label("Wins", "", Lettering.Figure.Sized(34), 400);
        // Takes the same place as the progress bar. LevelBot receives both, and only one of them
        // can be readable at a time.
        var earned = body.Label("Earned", "EMBLEM EARNED", Lettering.Gold.Sized(46), 490).At(65, -140);
        var stake = Price(body, "Stake", "STAKE", table.Stake, -175);
        // The prize is both players' stakes, so a stake of 500 shows 1000.
        Price(body, "Prize", "PRIZE", 2 * table.Stake, 175);
        // The invariant form lowers the box's name in the same way under each system language.
        var extra = $"The winner takes both stakes and a {BoxArt.Of(table.Box).Name.ToLowerInvariant()}. {table.WinsForEmblem} wins earn the emblem.";
        // Tables numbered 5 and up make the player call a pocket for the eight; 1 to 4 accept any.
        // The number decides only the rules text here.
        card.Add(new LevelBot
        {
            Table = table,
            Face = Face(body, stake.Icon, Rules(callsPocket: table.Number >= 5, extra)),
            _panelLevelBot = panel,
            _searchPanelPlayer = lobby,
            _imageExpirience = bar,
            _textCurrentStage = wins,
            _progreeWinPanel = progress,
            Earned = earned.Object,
        });
    }

    private static void CupCard(SceneObject card, Tournament cup, SceneObject panel, SceneObject lobby)
    {
        // This list scales its cards to 0.95 at most, so the body is enlarged by 1.1 / 0.95. The
        // two multiply to 1.1, and a cup card fits the same light as a stake card.
        var body = Body(card, 1.1f / 0.95f, cup.Art, cup.Room, cup.Cup);
        body.Picture("Cup", cup.Art.Cup, 240, 304).At(0, -50);
        var fee = Price(body, "Fee", "ENTRY FEE", cup.Fee, -175);
        Price(body, "Reward", "REWARD", cup.Reward, 175);
        // Stands where the fee stands. TourneyCard gets this label and the fee's block, so it can
        // put one in place of the other.
        var running = body.Label("Continue", "CONTINUE", Lettering.Neon(Palette.Coins, 60), 320).At(-175, -268);
        const string extra =
            "Win four matches to lift the cup. A loss sets you back a stage, or out of the cup at 1/8. The first title brings a cue.";
        // Cups begin to call the pocket at number 3, not at 5 as the stake tables do.
        card.Add(new TourneyCard
        {
            Cup = cup,
            Face = Face(body, fee.Icon, Rules(callsPocket: cup.Number >= 3, extra)),
            _panelLevelBot = panel,
            _searchPanelPlayer = lobby,
            _continue = running.Object,
            _spriteOpenCard = Skins.Button(Palette.Go),
            _spriteNoOpenCard = Skins.Button(Palette.Coins),
            Fee = fee.Block,
        });
    }

    private static string Rules(bool callsPocket, string extra) =>
        "Pot your seven balls, then the eight. A foul gives your opponent the cue ball in hand.\n\n"
        + (callsPocket ? "Call a pocket for the eight: any other loses." : "The eight may go in any pocket.")
        + " Potting it early loses.\n\n" + extra;

    private static SceneObject Body(SceneObject card, float scale, CityArt art, string room, string subtitle)
    {
        // The card takes the scaled size, so the list can space it rightly, while the picture
        // keeps its plain size and is scaled as a whole. A cup card becomes about 880 by 1181, yet
        // its labels keep the same coordinates.
        var body = card.Sized(Width * scale, Height * scale).At(0, Level).Picture("Body", LobbyArt.Card(art), Width, Height).Scaled(scale)
            .Object;
        body.Label("Room", room, Lettering.Title with { Glow = art.Light }, 520).At(0, 432);
        body.Label("Subtitle", subtitle, Lettering.Caption.Sized(36).Colored(art.Light.Lighter(0.5f)), 520).At(0, 358);
        return body;
    }

    private static (SceneObject Block, Image Icon) Price(SceneObject body, string name, string caption, int amount, float x)
    {
        var block = body.Child(name).At(x, -262);
        var figure = block.Label("Amount", Constance.GetValueToFormat(amount), Lettering.Gold.Sized(56), 250).At(32, -26);
        block.Label("Caption", caption, Lettering.Caption.Sized(30), 300).At(0, 34);
        // The coin gets no fixed position: BeforeText ties it to the figure, whose width changes
        // with the amount.
        return (block, figure.Object.Picture("Coin", Icons.Coin, 56, 56).With(new BeforeText { Text = figure, Gap = 38 }));
    }

    private static CardWidgets Face(SceneObject body, Image coin, string rules)
    {
        var blocker = body.Child("Lock");
        blocker.Picture("Veil", Skins.PanelOf(Palette.NightDark, LobbyArt.CardRadius, 0), Width, Height)
            .Color = Color.White.WithAlpha(0.45f);
        blocker.Picture("Padlock", Skins.RoundButton(Palette.NightLight, "lock-simple-fill"), 170, 170).At(0, 215);
        var level = blocker.Panel("Plate", 520, 112, Skins.Track).At(0, -398).Label("Level", "", Lettering.Heading, 460);
        // Shares its place with the level plate of the lock, so the card must show either the
        // blocker or this button.
        var play = body.Button("Play", "PLAY", Palette.Go, 520, 116).At(0, -398);
        var online = body.Label("Online", "", Lettering.Quiet.Sized(28), 600).At(0, -482);
        // The rules panel's close button has the same corner offset, so one spot opens and closes
        // the rules.
        var open = body.RoundButton("Rules", "info-fill", 84).At(Side.TopRight, -66, -70);
        // Created after the other widgets and as large as the card, so that it covers them when
        // shown.
        var panel = body.Picture("Rules panel", Skins.PanelOf(Palette.NightLight, LobbyArt.CardRadius, 0), Width, Height).Hidden();
        // Catches clicks on the open panel, which would otherwise reach the play button beneath.
        panel.TakesPointer = true;
        panel.Object.Label("Title", "RULES", Lettering.Title.Sized(72), 500).At(0, 435);
        panel.Object.Label("Text", rules, Lettering.Body.Sized(44).Left, Width - 110, 820).At(0, -50);
        return new CardWidgets
        {
            _buttonPlay = play,
            _iconMoney = coin,
            _blocker = blocker,
            _textBlocker = level,
            _textUserOnline = online,
            _panelRules = panel.Object,
            _buttonOpenRules = open,
            _buttonCloseRules = panel.Object.RoundButton("Close", "x-bold", 84, Palette.Rubies).At(Side.TopRight, -66, -70),
        };
    }
}
