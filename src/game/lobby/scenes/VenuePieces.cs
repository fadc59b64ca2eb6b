/*
 * Supplies the shared scene builders that give lobbies and result screens the same pieces at the
 * same spots. Venue makes the two seats through Seat and SeatPanel, adds the pot, and returns the
 * references in one object, while Reel fills the opponent's place during a search and Bracket
 * draws the stages of a cup. Positions are offsets from the parent's centre, with y growing
 * upwards. No state is kept between calls, so a repeated call creates a second set of children.
 */
namespace Baize.Game;

/// <summary>The pieces that the lobbies and the result screens are put together from.</summary>
internal static class VenuePieces
{
    /// <summary>
    /// Distance of each seat from the middle: the player sits at -780 and the opponent at 780.
    /// ResultScene aims its light rays with the same constants, so the rays follow when a seat is
    /// moved.
    /// </summary>
    public const float SeatX = 780;
    public const float SeatY = 100;

    /// <summary>A hidden screen that covers the whole menu with a city.</summary>
    public static Image CityScreen(this SceneObject parent, string name)
    {
        // The picture is null because the city depends on the table or cup. The backdrop takes the
        // pointer itself, so that a press beside the buttons does not reach the menu underneath.
        var backdrop = parent.Backdrop(name, null).Hidden();
        backdrop.TakesPointer = true;
        return backdrop;
    }

    /// <summary>
    /// The result is not added to the scene here; the caller stores it in its own component. With
    /// withRecord false, the seats are laid out without wins and losses.
    /// </summary>
    public static Venue Venue(Image backdrop, string potCaption, bool withRecord)
    {
        var root = backdrop.Object;
        var players = root.Child("Players").At(0, SeatY);
        // Each seat's neon shines on the river, and the badge gets a halo to lift it off the skyline behind.
        foreach (var (x, color) in new[] { (-SeatX, Palette.Cyan), (SeatX, Palette.Magenta) })
            players.Picture("Seat light", LobbyArt.WaterGlint, 640, 340).At(x, -640).Color = color.WithAlpha(0.7f);
        // The halo is a separate sibling at the same spot as the Versus picture, so hiding that
        // picture leaves the halo as it is.
        players.Picture("Versus halo", Skins.Glow, 760, 760).At(0, 180).Color = Palette.Magenta.WithAlpha(0.7f);
        var money = root.Child("Money");
        // The panel's top edge is 115 above its centre, half of 230, and the coin is centred at
        // 125, so it straddles the edge.
        var pot = money.Panel("Pot", 560, 230).At(0, -90);
        var amount = pot.Label("Amount", "0", Lettering.Gold.Sized(94), 490).At(0, -44);
        pot.Label("Caption", potCaption, Lettering.Caption.Sized(34), 400).At(0, 38);
        return new Venue
        {
            Backdrop = backdrop,
            _textNameRoom = root.Label("Room", "", Lettering.Neon(Palette.Cyan, 128), 900).At(0, 640),
            Subtitle = root.Label("Subtitle", "", Lettering.Caption.Sized(50).Colored(Palette.Text), 800).At(0, 526),
            _blockPlayers = players,
            _player = Seat(players, "You", -SeatX, Palette.Cyan, withRecord),
            _opponent = Seat(players, "Opponent", SeatX, Palette.Magenta, withRecord),
            _vsIcon = players.Picture("Versus", LobbyArt.Versus, 300, 300).At(0, 180),
            _stavka = pot,
            _textResultMoney = amount,
            PotCoin = pot.Picture("Coin", Icons.Coin, 112, 112).At(0, 125),
        };
    }

    /// <summary>
    /// Shared by the seats and the search reel, so that the reel matches the opponent's seat in
    /// width, place and frame. The neon tube has the panel's own size and must change with it.
    /// </summary>
    public static SceneObject SeatPanel(this SceneObject parent, string name, float x, Color color, float height = 680)
    {
        var panel = parent.Panel(name, 560, height).At(x, 0);
        panel.Picture("Tube", Skins.Neon(color), 560, height);
        return panel;
    }

    public static SearchReel Reel(Venue venue)
    {
        // Equal to the seat's avatar size, and the window has the avatar's offset of (0, 80), so
        // the reel spins just where the opponent's face will appear.
        const float face = 420;
        var panel = venue._blockPlayers.SeatPanel("Search", SeatX, Palette.Magenta).Hidden();
        var strip = panel.Panel("Window", face, face, Skins.Well).At(0, 80).With(new Mask { Radius = 56 }).Child("Faces");
        // Faces stand 430 apart, and the mask shows about one at a time. Stepping by 17 round the
        // 43 avatars mixes their order without a repeat, since 43 is prime and only 26 are taken:
        // the row starts 1, 18, 35, 9.
        for (var i = 0; i < 26; i++)
            strip.Picture("Face", Constance.GetIcon($"{i * 17 % OpponentGenerator.AvatarCount + 1}"), face, face).At(0, i * (face + 10));
        panel.Label("Caption", "SEARCHING", Lettering.Heading.Sized(54), 480).At(0, -196);
        Image Circle(int index) => panel.Picture("Circle", LobbyArt.Dot, 26, 26).At((index - 1) * 64, -276);
        return panel.Add(new SearchReel { _container = strip, Circles = [.. Enumerable.Range(0, 3).Select(Circle)] });
    }

    /// <summary>
    /// Lines, glows and sockets are created in that order, so each later kind follows the earlier
    /// one among the bar's children. Three lines join four stages.
    /// </summary>
    public static Bracket Bracket(SceneObject root)
    {
        const float gap = 300;
        var bar = root.Panel("Bracket", 1480, 290).At(0, -560);
        // A line is 190 long and the space between two sockets is 176, so each end reaches 7 under
        // a socket.
        var lines = Enumerable.Range(0, 3).Select(i => bar.Picture("Line", Skins.Bar(Palette.Cyan), gap - 110, 16).At(X(i) + gap / 2, 36))
            .ToList();
        // ToList creates the pictures at once and only once. A lazy query would build a new set on
        // every pass, and the glows are walked twice below, for the colour and for the component.
        var glows = Enumerable.Range(0, 4).Select(i => bar.Picture("Glow", Skins.Glow, 260, 260).At(X(i), 36)).ToList();
        glows.ForEach(glow => glow.Color = Palette.Coins.WithAlpha(0.6f));
        // Each marker is a child of its socket, which lets Bracket bring a marker home by moving
        // it to the local origin.
        var sockets = Enumerable.Range(0, 4).Select(i => bar.Panel("Socket", 124, 124, Skins.Track).At(X(i), 36)).ToList();
        return bar.Add(new Bracket
        {
            Lines = lines,
            Glows = [.. glows.Select(glow => glow.Object)],
            Markers = [.. sockets.Select(socket => socket.Picture("Marker", null, 112, 112))],
            Captions = [.. Tournament.StageNames.Select((name, i) => bar.Label("Stage", name, Lettering.Heading.Sized(54), 240)
                .At(X(i), -84))],
            Trophy = bar.Picture("Cup", null, 250, 316).At(560, 40),
            _spriteIconActiveBottom = LobbyArt.StagePassed,
            _spriteIconNoActiveBottom = LobbyArt.StageToPlay,
        });

        // Centre of a stage counted from 0: -580, -280, 20 and 320, which leaves the right end of
        // the bar to the cup at 560.
        static float X(int stage) => stage * gap - 580;
    }

    public static Text StageName(SceneObject root) =>
        root.Panel("Current stage", 340, 116, Skins.Button(Palette.Night)).At(0, -296)
            .Label("Name", "", Lettering.Neon(Palette.Magenta, 72), 300).At(0, 4);

    /// <summary>
    /// Makes one side's worth of coins, five, all hidden until they fly.
    /// </summary>
    public static List<Image> Coins(SceneObject root) =>
        [.. Enumerable.Range(0, SearchPlayerPanel.CoinsPerSide).Select(_ => root.Picture("Flying coin", Icons.Coin, 110, 110).Hidden())];

    /// <summary>Both balances in the top right corner, where the top bar has them.</summary>
    public static void Balances(SceneObject root) => root.Child("Balances", corner => corner.At(Side.TopRight, 0, -95).Add(new Balances
    {
        _textCountMoneySimple = corner.Counter("Coins", Icons.Coin, 420).At(-580, 0).Amount(),
        _textCountMoneyHard = corner.Counter("Rubies", Icons.Ruby, 260).At(-180, 0).Amount(),
    }));

    /// <summary>The player's level on a disc.</summary>
    public static Text LevelDisc(this SceneObject parent, float size, float x, float y) =>
        parent.Picture("Level", Skins.RoundButton(Palette.LevelBadge), size, size).At(x, y).Object
            .Label("Number", "", Lettering.Figure.Sized(size * 0.54f), size * 0.8f).At(0, size * 0.04f);

    /// <summary>
    /// The avatar's lower corners carry the level disc and the flag. Without a record the name
    /// grows from 56 to 64 and drops from -196 to -240, into the space that the tallies leave free.
    /// </summary>
    private static Seat Seat(SceneObject players, string name, float x, Color color, bool withRecord)
    {
        var seat = players.SeatPanel(name, x, color);
        return seat.Add(new Seat
        {
            Avatar = seat.Picture("Avatar", null, 420, 420).At(0, 80),
            Name = seat.Label("Name", "", Lettering.Name.Sized(withRecord ? 56 : 64), 490).At(0, withRecord ? -196 : -240),
            Level = seat.LevelDisc(112, -196, -96),
            Flag = seat.Picture("Flag", null, 116, 87).At(190, -96),
            Wins = Tally("Wins", "trophy-fill", -120),
            Losses = Tally("Losses", "thumbs-down-fill", 120),
            WinnerMark = seat.Picture("Winner", LobbyArt.Crown, 220, 156).At(0, 352).Object,
        });

        // The pill is built even without a record and merely switched off, so Wins and Losses are
        // filled in either case and code that writes to them needs no null check.
        Seat.Tally Tally(string title, string icon, float at)
        {
            var pill = seat.Panel(title, 210, 70, Skins.Track).At(at, -280);
            pill.SetActive(withRecord);
            return new(pill.Picture("Icon", Icons.Named(icon), 44, 44).At(-62, 0), pill.Label("Count", "", Lettering.Figure.Sized(44), 110)
                .At(26, 0));
        }
    }
}
