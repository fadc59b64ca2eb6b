using SkiaSharp;

namespace Baize.Game;

/// <summary>
/// The game's colours, by role: the theme and what the screens share first, then a class for each family of pictures. A table
/// of designs, one row to an item (each cue, cue set, city, landmark, box kind, numbered ball or coin sector), stays with its painter.
/// </summary>
public static class Palette
{
    public static readonly Color NightDark = Color.Hex(0x0A0E22);
    public static readonly Color Night = Color.Hex(0x141B3C);
    public static readonly Color NightLight = Color.Hex(0x222C5C);
    public static readonly Color Cloth = Color.Hex(0x0F7F66);
    public static readonly Color ClothShade = Color.Hex(0x07463C);
    public static readonly Color Cyan = Color.Hex(0x2DE2FF);
    public static readonly Color Magenta = Color.Hex(0xFF3E9A);
    public static readonly Color Go = Color.Hex(0x2FD36B);
    public static readonly Color Coins = Color.Hex(0xFFC53D);
    public static readonly Color Rubies = Color.Hex(0xFF2D55);
    public static readonly Color Experience = Color.Hex(0x24FFFF);
    public static readonly Color Text = Color.Hex(0xF4F6FF);
    public static readonly Color QuietText = Color.Hex(0x9AA5D1);

    /// <summary>The thin lit edge of panels.</summary>
    public static readonly Color Edge = Color.Hex(0x6F86F0);

    /// <summary>Buttons that are not the screen's main action.</summary>
    public static readonly Color Plain = Color.Hex(0x4257C4);

    /// <summary>A tile on a panel, and a tab unchosen and chosen.</summary>
    public static readonly Color Tile = Color.Hex(0x2F3C7C);
    public static readonly Color Tab = Color.Hex(0x27316A);
    public static readonly Color ChosenTab = Color.Hex(0x1BA8D6);

    /// <summary>A tab not chosen, light enough for the dark labels that some bars give such tabs.</summary>
    public static readonly Color PaleTab = Color.Hex(0xC9D0F2);

    /// <summary>The deepest dark, at the top edge of a well or a slider's track.</summary>
    public static readonly Color WellTop = Color.Hex(0x04060F);

    /// <summary>Golden letters: their face, the warmer foot of their gradient, and their outline.</summary>
    public static readonly Color GoldLetters = Color.Hex(0xFFF6C8);
    public static readonly Color GoldFoot = Color.Hex(0xFFAE22);
    public static readonly Color GoldOutline = Color.Hex(0x5C2C00);

    /// <summary>The loading overlay's evening sky, from high up to the glow above the skyline.</summary>
    public static readonly Color DuskHigh = Color.Hex(0x2B2670);
    public static readonly Color DuskGlow = Color.Hex(0x8A3C88);

    /// <summary>The overlay's two skylines, the far one and the near one, and the street below them.</summary>
    public static readonly Color SkylineFar = Color.Hex(0x6A5AA8);
    public static readonly Color SkylineNear = Color.Hex(0xB4AEDC);
    public static readonly Color DuskStreet = Color.Hex(0x1A1644);

    /// <summary>The round badge that shows a player's level, and the online card's oval.</summary>
    public static readonly Color LevelBadge = Color.Hex(0x1593C4);
    public static readonly Color OnlineOval = Color.Hex(0x1583B5);

    /// <summary>A locked emblem in the profile, and the gold of a paid avatar's tile.</summary>
    public static readonly Color EmblemShade = Color.Hex(0x4A5280);
    public static readonly Color PaidTile = Color.Hex(0x7A5A1E);

    /// <summary>What darkens the result screen after a loss.</summary>
    public static readonly Color LossShade = Color.Hex(0x1C0616);

    /// <summary>The top bar's gift errand.</summary>
    public static readonly Color Gift = Color.Hex(0x7A3BC8);

    /// <summary>The outline of a settings page.</summary>
    public static readonly Color PageRule = Color.Hex(0xB4BEE6);

    /// <summary>The keys of the developers' panels.</summary>
    public static readonly Color DeveloperKey = Color.Hex(0x8892BC);

    /// <summary>The shade round the edges of a won match's show, and the gloom of a lost one.</summary>
    public static readonly Color WinVignette = Color.Hex(0x1A0A22);
    public static readonly Color LossGloom = Color.Hex(0x02030C);

    /// <summary>The stake that a chat bubble offers.</summary>
    public static readonly Color StakeInChat = Color.Hex(0xB86A06);

    /// <summary>The hall's banners, unlit and a little greyed so that they stay behind the table.</summary>
    public static readonly Color HallBanners = Color.Hex(0x9492A4);

    /// <summary>A closed pocket's cap, from its middle to its rim.</summary>
    public static readonly Color BlockerRed = Color.Hex(0x4A1020);
    public static readonly Color BlockerRim = Color.Hex(0x15080E);

    /// <summary>The soft shadow under a ball, in the cloth's darkest green.</summary>
    public static readonly Color BallShadow = Color.Hex(0x01100D);

    /// <summary>The black eight ball on the game's icon and on the rating cup: its lit side, and the icon's ball in shadow.</summary>
    public static readonly Color EightBallSheen = Color.Hex(0x5A6078);
    public static readonly Color EightBallShade = Color.Hex(0x151826);

    /// <summary>The chests. Each kind's own metal, wood and glow are in its row in the box art.</summary>
    public static class Boxes
    {
        /// <summary>The lock: a black eight ball, from its lit side into its shade.</summary>
        public static readonly Color LockSheen = Color.Hex(0x5A6180);
        public static readonly Color LockShade = Color.Hex(0x0B0D18);

        /// <summary>The light that spills from the open chest onto the underside of its lid.</summary>
        public static readonly Color LidLight = Color.Hex(0xFFF3C0);

        /// <summary>The golden bed that the coins lie on.</summary>
        public static readonly Color TreasureBed = Color.Hex(0xFFE9A0);

        /// <summary>A coin's rim below it, and the pale shine on its face.</summary>
        public static readonly Color CoinEdge = Color.Hex(0xB9700A);
        public static readonly Color CoinShine = Color.Hex(0xFFF6C8);

        /// <summary>The haze of light over the heap of coins.</summary>
        public static readonly Color TreasureGlow = Color.Hex(0xFFF6C8);
    }

    /// <summary>What every cue has, whatever its design: the butt's bumper, the ferrule and the tip.</summary>
    public static class Cues
    {
        public static readonly Color Bumper = Color.Hex(0x15151A);
        public static readonly Color Ferrule = Color.Hex(0xFAF7EE);

        /// <summary>The tip: its leather, and the chalk on its face.</summary>
        public static readonly Color TipLeather = Color.Hex(0x3B2A20);
        public static readonly Color TipChalk = Color.Hex(0x3F8FE0);

        /// <summary>The violet that a sunset figure rises from.</summary>
        public static readonly Color SunsetDusk = Color.Hex(0x6A2BD9);

        /// <summary>The two veneers round each of a cue's points, the dark outer one and the pale inner one.</summary>
        public static readonly Color PointsOuterVeneer = Color.Hex(0x20120A);
        public static readonly Color PointsInnerVeneer = Color.Hex(0xF6E7C6);
    }

    /// <summary>The balls on the table and in the level pictures. Each number's colour is in the table of ball faces.</summary>
    public static class Balls
    {
        /// <summary>The cue ball, and the ground of stripes and of the numbers' spots.</summary>
        public static readonly Color Ivory = Color.Hex(0xFFFBEE);

        /// <summary>The numbers.</summary>
        public static readonly Color Ink = Color.Hex(0x101014);

        /// <summary>The cue ball's dots, which show its spin.</summary>
        public static readonly Color SpinDots = Color.Hex(0xDE2233);
    }

    /// <summary>The level nodes on the map, which are pool balls, and the level pictures' table.</summary>
    public static class Levels
    {
        /// <summary>The white spot on a node's ball.</summary>
        public static readonly Color NodeSpot = Color.Hex(0xFFFDF4);

        /// <summary>A locked node's ball and its spot, in the night's blues.</summary>
        public static readonly Color LockedNode = Color.Hex(0x39427A);
        public static readonly Color LockedNodeSpot = Color.Hex(0x1A2048);

        /// <summary>The black ball of a match node.</summary>
        public static readonly Color EightNode = Color.Hex(0x1A1D2E);

        /// <summary>The picture's rails and the diamonds in them.</summary>
        public static readonly Color PictureRails = Color.Hex(0x6B3519);
        public static readonly Color PictureDiamonds = Color.Hex(0xFFFBEE);
    }

    /// <summary>The floodlit landmarks of the cities. Each city's light is in its row of the stake and tournament tables.</summary>
    public static class Cities
    {
        /// <summary>The warm light of lit windows, lamps and gilded lines.</summary>
        public static readonly Color WarmLight = Color.Hex(0xFFE7A3);

        /// <summary>The glow deep inside a lit arch, between the warm light and the shade.</summary>
        public static readonly Color ArchGlow = Color.Hex(0xB8501C);
    }

    /// <summary>
    /// The night map's town. Its painters draw with Skia straight, so these are Skia's colours; what is only ever seen through
    /// is given whole here and takes its alpha where it is painted.
    /// </summary>
    public static class NightCity
    {
        /// <summary>The tubes, bulbs and boards of the signs: the theme's cyan, magenta and gold, and five more.</summary>
        public static class Neon
        {
            public static readonly SKColor Cyan = Palette.Cyan;
            public static readonly SKColor Pink = Magenta;
            public static readonly SKColor Gold = Coins;
            public static readonly SKColor Green = 0xFF3DF58A;
            public static readonly SKColor Red = 0xFFFF4048;
            public static readonly SKColor Violet = 0xFFB86BFF;
            public static readonly SKColor Orange = 0xFFFF8A30;
            public static readonly SKColor Blue = 0xFF4D8DFF;
        }

        /// <summary>What the buildings of the town plan are built of.</summary>
        public static class Walls
        {
            public static readonly SKColor Brick = 0xFF7C3F4C;
            public static readonly SKColor Sand = 0xFF86675A;
            public static readonly SKColor Slate = 0xFF3F4D85;
            public static readonly SKColor Teal = 0xFF2A6470;
            public static readonly SKColor Plum = 0xFF5C3578;
            public static readonly SKColor Steel = 0xFF25508F;
            public static readonly SKColor Ink = 0xFF263070;
            public static readonly SKColor Wine = 0xFF7A2458;
            public static readonly SKColor Brass = 0xFF84582F;
        }

        /// <summary>The warm light of lit windows, lamps and bulbs.</summary>
        public static readonly SKColor Lamplight = 0xFFFFD27A;

        /// <summary>What colours darken towards, and the shadows on the ground.</summary>
        public static readonly SKColor Darkness = 0xFF070A1C;

        /// <summary>The outlines of the buildings, their shaded sides and the lines between roof tiles.</summary>
        public static readonly SKColor Shade = 0xFF050818;

        /// <summary>Each district's colour, west to east: the far buildings' haze, the paving, the kerbs' glow and the trees' leaves.</summary>
        public static readonly SKColor[] Haze = [0xFF2B2A62, 0xFF1C3660, 0xFF1B2F6B, 0xFF3F1F68];
        public static readonly SKColor[] Paving = [0xFF3B3160, 0xFF23465C, 0xFF222E62, 0xFF45225F];
        public static readonly SKColor[] Kerbs = [0xFFE9B872, 0xFFFF9A55, Neon.Cyan, Neon.Pink];
        public static readonly SKColor[] Leaves = [0xFF1F7A62, 0xFFD9679F, 0xFF1E6F86, 0xFF1FA070];

        /// <summary>The sky from the skyline up: its glow, the dusk's violet and blue, and the night at the top.</summary>
        public static readonly SKColor[] Dusk = [0xFFB04A8C, 0xFF63358A, DuskHigh, 0xFF151A4C, 0xFF0A0E2C];

        /// <summary>The moon, which also lights the windows of the wheel's cabins; its halo; the shadows of its seas.</summary>
        public static readonly SKColor Moon = 0xFFFFF6DC;
        public static readonly SKColor MoonHalo = 0xFFA9BEFF;
        public static readonly SKColor MoonSeas = 0xFF705F80;

        public static readonly SKColor Clouds = 0xFF8C7BD8;

        /// <summary>The haze of the far towers that stand behind the whole town.</summary>
        public static readonly SKColor SkylineHaze = 0xFF3E3180;

        /// <summary>The cool light of office windows, which the toll house's windows rise into.</summary>
        public static readonly SKColor OfficeLight = 0xFFA8E6FF;

        /// <summary>A pane of a curtain wall that no light is on behind.</summary>
        public static readonly SKColor DarkPane = 0xFF081030;

        /// <summary>The tiles of a dome, of a pagoda's roof and of every other pitched roof.</summary>
        public static readonly SKColor DomeTiles = 0xFF2F8C8A;
        public static readonly SKColor PagodaTiles = 0xFF1C5A58;
        public static readonly SKColor RoofTiles = 0xFF353A6E;

        /// <summary>A pagoda's eaves, which gold lines.</summary>
        public static readonly SKColor Eaves = 0xFF17494C;

        /// <summary>A window's frame and bars, and the glass of one that is not lit, on walls and on signs.</summary>
        public static readonly SKColor WindowFrames = 0xFF1A1733;
        public static readonly SKColor UnlitWindows = 0xFF2A3768;

        /// <summary>A shop front's frame and the shade under its awning.</summary>
        public static readonly SKColor ShopFrames = 0xFF171430;

        /// <summary>The light in a shop or a stall, from its warm foot to its pale top; the pale top lines the highway's lanes too.</summary>
        public static readonly SKColor ShopLightFoot = 0xFFE88A45;
        public static readonly SKColor ShopLight = 0xFFFFE9B0;

        /// <summary>The people seen against that light.</summary>
        public static readonly SKColor Guests = 0xFF392440;

        /// <summary>The pale stripes of an awning and of a stall's roof.</summary>
        public static readonly SKColor AwningStripes = 0xFFD9CDD0;
        public static readonly SKColor StallStripes = 0xFFF3E4DC;

        public static readonly SKColor StallCounter = 0xFF6B3A3A;

        /// <summary>The clock: its rim, marks and hands, and its face.</summary>
        public static readonly SKColor ClockHands = 0xFF2A1B33;
        public static readonly SKColor ClockDial = 0xFFFFF0C4;

        /// <summary>The bed of earth or stone that each thing beside the road stands on.</summary>
        public static readonly SKColor Beds = 0xFF14484A;

        /// <summary>The river's edge, and its water from the near bank to the far one.</summary>
        public static readonly SKColor QuayEdge = 0xFF59628F;
        public static readonly SKColor[] River = [0xFF0F4A86, 0xFF11306E, 0xFF4A3488];

        /// <summary>A boat: its white hull, the red steel it shares with the bridge, its lit portholes and its keel.</summary>
        public static readonly SKColor BoatHull = 0xFFD9D6EE;
        public static readonly SKColor RedSteel = 0xFFC8465E;
        public static readonly SKColor Portholes = 0xFFFFB13D;
        public static readonly SKColor Keel = 0xFF5A2A44;

        /// <summary>The road: its edge, its surface, and the marks down its middle.</summary>
        public static readonly SKColor RoadEdge = 0xFF10132E;
        public static readonly SKColor RoadSurface = 0xFF1B2044;
        public static readonly SKColor RoadMarks = Text;

        public static readonly SKColor LampPosts = 0xFF0E1128;
        public static readonly SKColor TreeTrunks = 0xFF3A2438;
        public static readonly SKColor PalmTrunks = 0xFFB07A48;

        /// <summary>A fountain's basin and its lit rim.</summary>
        public static readonly SKColor FountainBasin = 0xFF565C90;
        public static readonly SKColor FountainRim = 0xFF9AA0CF;

        /// <summary>The foot of the bridge's piers, from the water up.</summary>
        public static readonly SKColor PierFoot = 0xFF1B2248;
        public static readonly SKColor PierTop = 0xFF4B4F80;

        /// <summary>The highway's pillars, its lamp arms and guard rail (the toll house's roof too), and its deck from shade to light.</summary>
        public static readonly SKColor Pillars = 0xFF39437A;
        public static readonly SKColor PaleSteel = 0xFF7C88BE;
        public static readonly SKColor DeckShade = 0xFF252C5A;
        public static readonly SKColor DeckLight = 0xFF5763A0;
        public static readonly SKColor HighwayDeck = 0xFF1A1F42;

        /// <summary>The toll house's wall, which runs down into the deck's shade.</summary>
        public static readonly SKColor TollHouse = 0xFF46508C;

        /// <summary>The wheel's spokes and the legs it stands on.</summary>
        public static readonly SKColor Spokes = 0xFFD8D0FF;
        public static readonly SKColor WheelLegs = 0xFFB9B4E8;

        /// <summary>A car's windows and tyres.</summary>
        public static readonly SKColor CarWindows = 0xFFBFE9FF;
        public static readonly SKColor Tyres = NightDark;

        /// <summary>A sign's brackets and its dark glass board, the backing of a row of windows, and a lantern's brass caps.</summary>
        public static readonly SKColor SignBrackets = 0xFF151934;
        public static readonly SKColor SignBoards = 0xFF100F2A;
        public static readonly SKColor WindowRows = 0xFF1B2250;
        public static readonly SKColor LanternCaps = 0xFFB98A2E;
    }

    /// <summary>The ratings' cup.</summary>
    public static class Ratings
    {
        /// <summary>The cup's gold across it, from its shaded edge past its shine to the theme's gold and its far edge.</summary>
        public static readonly Color CupGoldShade = Color.Hex(0xE09A1B);
        public static readonly Color CupGoldShine = Color.Hex(0xFFF2B0);
        public static readonly Color CupGoldFoot = Color.Hex(0xB36A0C);

        public static readonly Color CupHandles = Color.Hex(0xE8A825);

        /// <summary>The wooden plinth, from its top down.</summary>
        public static readonly Color PlinthTop = Color.Hex(0x7A3E1F);
        public static readonly Color PlinthFoot = Color.Hex(0x3A170B);
    }

    /// <summary>The match's chat bubbles and its result.</summary>
    public static class Match
    {
        /// <summary>The foot of a chat bubble, which is white at the top.</summary>
        public static readonly Color BubbleFoot = Color.Hex(0xD5DCFA);

        /// <summary>The rosy face and the dark outline of the letters of a loss.</summary>
        public static readonly Color LossLetters = Color.Hex(0xFFD9E2);
        public static readonly Color LossOutline = Color.Hex(0x40041A);
    }

    /// <summary>The prize windows.</summary>
    public static class Rewards
    {
        /// <summary>The premium cues' card and lock block. The three collection sets have theirs in the reward art.</summary>
        public static readonly Color PremiumCues = Color.Hex(0x9B5CFF);

        /// <summary>The light on the two stages that prizes are shown on.</summary>
        public static readonly Color BlueStage = Color.Hex(0x2448C8);
        public static readonly Color PurpleStage = Color.Hex(0x7226B8);

        /// <summary>The foot of the video icon's white frame.</summary>
        public static readonly Color VideoFrameFoot = Color.Hex(0xB9C4F0);

        /// <summary>The lit side of the dark ball on a card's back.</summary>
        public static readonly Color CardBackSheen = Color.Hex(0x535B7E);

        /// <summary>The level badge's star, from its pale top to its foot, its rim from shade to shine, and its blue face.</summary>
        public static readonly Color BadgeStarShine = Color.Hex(0xFFF6C8);
        public static readonly Color BadgeStarFoot = Color.Hex(0xC2700C);
        public static readonly Color BadgeRimShade = Color.Hex(0x9A5606);
        public static readonly Color BadgeRimShine = Color.Hex(0xFFF0B0);
        public static readonly Color BadgeFace = Color.Hex(0x2F7BE8);
    }

    /// <summary>The table in the hall, besides the theme's cloth and the balls.</summary>
    public static class Table
    {
        /// <summary>The cloth's material, which the nearly white weave shades.</summary>
        public static readonly Color Cloth = Color.Hex(0x108B70);

        /// <summary>The pockets' leather.</summary>
        public static readonly Color Leather = Color.Hex(0x34302F);

        /// <summary>The unlit dark down in the pockets and under the apron.</summary>
        public static readonly Color Depths = Color.Hex(0x040507);

        /// <summary>The mother-of-pearl diamonds in the rails, and the screws in the corner caps.</summary>
        public static readonly Color Diamonds = Color.Hex(0xEFE9DA);
        public static readonly Color Screws = Color.Hex(0x30333F);

        /// <summary>The rails' mahogany, from its pale grain to its dark figure.</summary>
        public static readonly Color MahoganyGrain = Color.Hex(0xC9702F);
        public static readonly Color MahoganyFigure = Color.Hex(0x43160A);
    }

    /// <summary>The room round the table: its furniture, lamps, carpet and walls, and what hangs on them.</summary>
    public static class Hall
    {
        /// <summary>The bar's counter and its top.</summary>
        public static readonly Color BarCounter = Color.Hex(0x3A2C55);
        public static readonly Color BarTop = Color.Hex(0xD99A66);

        /// <summary>The leather of the sofas by the bar and in the lounge.</summary>
        public static readonly Color BarSofas = Color.Hex(0x3BA7C9);
        public static readonly Color LoungeSofas = Color.Hex(0xE0456B);

        /// <summary>The bar stools' seats and their chrome stems.</summary>
        public static readonly Color StoolSeats = Color.Hex(0xB83A5C);
        public static readonly Color StoolStems = Color.Hex(0x9098B0);

        /// <summary>The lamps' green enamel shades, and the light inside them.</summary>
        public static readonly Color LampShades = Color.Hex(0x0E5A48);
        public static readonly Color LampLight = Color.Hex(0xFFF4D6);

        /// <summary>The carpet, and the rims and studs of its fans.</summary>
        public static readonly Color Carpet = Color.Hex(0x39468C);
        public static readonly Color CarpetFanRims = Color.Hex(0x7B74B0);
        public static readonly Color CarpetFanStuds = Color.Hex(0xB08A70);

        /// <summary>The walls: the mortar between the bricks, the bricks from dark to light, and the panelling below.</summary>
        public static readonly Color Mortar = Color.Hex(0x2C2B4A);
        public static readonly Color DarkBricks = Color.Hex(0x4D4A7E);
        public static readonly Color LightBricks = Color.Hex(0x6B5A8C);
        public static readonly Color Panelling = Color.Hex(0x6A4552);

        /// <summary>The bar's front: behind its slats, the slats in shade and in their deepest fold, and its brass rail.</summary>
        public static readonly Color BarFront = Color.Hex(0x1A1030);
        public static readonly Color BarSlatsShade = Color.Hex(0x5A1A5E);
        public static readonly Color BarSlatsFold = Color.Hex(0x24143E);
        public static readonly Color BarRail = Color.Hex(0xB98A55);

        /// <summary>The bottle shelves, from their dark top to their lit foot, the amber bottles, and the bottles' labels.</summary>
        public static readonly Color ShelvesTop = Color.Hex(0x1D1233);
        public static readonly Color ShelvesFoot = Color.Hex(0x9A5540);
        public static readonly Color AmberBottles = Color.Hex(0xC9702F);
        public static readonly Color BottleLabels = Color.Hex(0xB8A890);

        /// <summary>The cue rack's wood, the lit edge of its rests, and the dim light on the cues in it.</summary>
        public static readonly Color CueRackWood = Color.Hex(0x3E2216);
        public static readonly Color CueRestsLight = Color.Hex(0x8A5230);
        public static readonly Color RackedCues = Color.Hex(0xC8C0B8);

        /// <summary>The jukebox: its wood from top to foot, its amber tube, its window from lit top to foot, and its grille.</summary>
        public static readonly Color JukeboxWood = Color.Hex(0x5A2C1A);
        public static readonly Color JukeboxWoodFoot = Color.Hex(0x24120E);
        public static readonly Color JukeboxAmber = Color.Hex(0xFF8A2B);
        public static readonly Color JukeboxWindow = Color.Hex(0xFFE2A0);
        public static readonly Color JukeboxWindowFoot = Color.Hex(0xB06A30);
        public static readonly Color JukeboxGrille = Color.Hex(0xA08048);

        /// <summary>The black and the blue ball on the banners.</summary>
        public static readonly Color BannerEightBall = Color.Hex(0x16161C);
        public static readonly Color BannerBlueBall = Color.Hex(0x1552E0);

        /// <summary>The broadcast screen's bezel, and the rails of the table it shows.</summary>
        public static readonly Color ScreenBezel = Color.Hex(0x05060C);
        public static readonly Color ScreenRails = Color.Hex(0x6A3418);
    }

    /// <summary>The start screen's pictures: the hall behind the menus, the mode cards, and the balls and cue they paint.</summary>
    public static class StartScreen
    {
        /// <summary>The sky in the hall's windows, from high up to the glow that the hall's mood tints.</summary>
        public static readonly Color WindowSkyTop = Color.Hex(0x151A55);
        public static readonly Color WindowSkyGlow = Color.Hex(0x3A2A8A);

        /// <summary>The skylines in the windows, the far one and the near one, and the warm ones of their lit windows.</summary>
        public static readonly Color FarSkyline = Color.Hex(0x232868);
        public static readonly Color NearSkyline = Color.Hex(0x0F1334);
        public static readonly Color LitWindows = Color.Hex(0xFFD98A);

        /// <summary>The light from the lamps over the hall's tables.</summary>
        public static readonly Color LampLight = Color.Hex(0xFFE6A8);

        /// <summary>A hall table's rails from their shaded far side to their lit near one, and its cloth under the lamp.</summary>
        public static readonly Color TableRailsShade = Color.Hex(0x4C2412);
        public static readonly Color TableRailsLight = Color.Hex(0x8A4A24);
        public static readonly Color TableClothLight = Color.Hex(0x18A583);

        /// <summary>A pocket's mouth, on the hall's tables and on the trick-shot card.</summary>
        public static readonly Color Pockets = Color.Hex(0x03040A);

        /// <summary>A hall table's apron, and its wood in shadow: the legs, and the apron's foot.</summary>
        public static readonly Color Apron = Color.Hex(0x52260F);
        public static readonly Color WoodInShadow = Color.Hex(0x1E0E0A);

        /// <summary>Each mode card's sky, which its neon lights.</summary>
        public static readonly Color TrickShotsSky = Color.Hex(0x4A1259);
        public static readonly Color MultiplayerSky = Color.Hex(0x0D3A78);
        public static readonly Color TournamentsSky = Color.Hex(0x6A3410);

        /// <summary>The brass rim of the trick-shot card's pocket, lit and shaded.</summary>
        public static readonly Color PocketRimLight = Color.Hex(0xE8D9A8);
        public static readonly Color PocketRimShade = Color.Hex(0x6B5A30);

        /// <summary>The cards' cloth where the light falls on it.</summary>
        public static readonly Color CardClothLight = Color.Hex(0x1AB08C);

        /// <summary>The cards' far rail, from its lit top to its shaded foot, and its diamonds.</summary>
        public static readonly Color CardRailLight = Color.Hex(0xC07A44);
        public static readonly Color CardRail = Color.Hex(0x6E3418);
        public static readonly Color CardRailShade = Color.Hex(0x3C1A0C);
        public static readonly Color CardRailDiamonds = Color.Hex(0xF5EED8);

        /// <summary>The tournament card's cup across it: shaded edge, shine, the theme's gold, a warmer gold, far edge.</summary>
        public static readonly Color CupGoldShade = Color.Hex(0xA9650A);
        public static readonly Color CupGoldShine = Color.Hex(0xFFF4BC);
        public static readonly Color CupGoldWarm = Color.Hex(0xD98A12);
        public static readonly Color CupGoldFoot = Color.Hex(0x7A4204);

        /// <summary>The cup's handles from top to foot, and the inside of its mouth from its shaded to its lit side.</summary>
        public static readonly Color CupHandlesLight = Color.Hex(0xFFE38A);
        public static readonly Color CupHandlesShade = Color.Hex(0xB8700C);
        public static readonly Color CupMouthShade = Color.Hex(0x5C3000);
        public static readonly Color CupMouthLight = Color.Hex(0xD89A28);

        /// <summary>The cup's dark plinth across it, lit in the middle, and the ring round the ball on the cup.</summary>
        public static readonly Color PlinthEdge = Color.Hex(0x1A1020);
        public static readonly Color PlinthLit = Color.Hex(0x4A3450);
        public static readonly Color PlinthFarEdge = Color.Hex(0x120A18);
        public static readonly Color CupRing = Color.Hex(0xFFF0B0);

        /// <summary>The painted balls' ivory, which the match's rows show too.</summary>
        public static readonly Color BallIvory = Color.Hex(0xFAF6E8);

        /// <summary>The painted cue's maple from lit to shaded, its ferrule's shade, and its tip.</summary>
        public static readonly Color CueMapleLight = Color.Hex(0xFFEBC0);
        public static readonly Color CueMaple = Color.Hex(0xD9A760);
        public static readonly Color CueMapleShade = Color.Hex(0x7C5220);
        public static readonly Color FerruleShade = Color.Hex(0xA8AEC0);
        public static readonly Color CueTip = Color.Hex(0x2A7FD8);
    }

    /// <summary>The settings: the sample of each graphics quality, and a switch that is off.</summary>
    public static class Settings
    {
        /// <summary>The sample's rail and its ball.</summary>
        public static readonly Color SampleRail = Color.Hex(0x7A3C18);
        public static readonly Color SampleBall = Color.Hex(0xE81E25);

        public static readonly Color SwitchOff = Color.Hex(0x4A5278);
    }

    /// <summary>The table's controls.</summary>
    public static class Controls
    {
        /// <summary>The steel at the top of the slider's and the wheel's housings.</summary>
        public static readonly Color HousingSteel = Color.Hex(0xAEB9E8);

        /// <summary>The power scale between go at the top and rubies at the foot.</summary>
        public static readonly Color PowerWarm = Color.Hex(0xE8F23C);
        public static readonly Color PowerHot = Color.Hex(0xFF9A1F);

        /// <summary>The wheel's ribbed drum, dark at its edges and lit in the middle.</summary>
        public static readonly Color WheelRibsEdge = Color.Hex(0x39447C);
        public static readonly Color WheelRibsMiddle = Color.Hex(0x7B88C6);

        /// <summary>The spin picker's cue ball, from its lit resin into its shade and its rim.</summary>
        public static readonly Color CueBallResin = Color.Hex(0xF1EEE4);
        public static readonly Color CueBallShade = Color.Hex(0xC3C5CC);
        public static readonly Color CueBallRim = Color.Hex(0x747C9C);

        /// <summary>The shaded side of the pointing hand's glove.</summary>
        public static readonly Color GloveShade = Color.Hex(0xC8D2F5);
    }

    /// <summary>The trick shots' pictures.</summary>
    public static class TrickShots
    {
        /// <summary>The stopwatch's face.</summary>
        public static readonly Color StopwatchFace = Color.Hex(0xC9D4F5);

        /// <summary>The strike icon's cue from its lit end to its dark one, and its ball's shade and rim.</summary>
        public static readonly Color StrikeCueLight = Color.Hex(0xF6DDA8);
        public static readonly Color StrikeCueDark = Color.Hex(0xB5692B);
        public static readonly Color StrikeBallShade = Color.Hex(0xE6EAFB);
        public static readonly Color StrikeBallRim = Color.Hex(0x7C88BE);

        /// <summary>The ribbons behind a combo's praise and a trick shot's. The coin sectors' colours are in the trick table art.</summary>
        public static readonly Color ComboRibbon = Color.Hex(0xFF8A1F);
        public static readonly Color TrickShotRibbon = Color.Hex(0x14A9E8);
    }

    /// <summary>The little table that tips are played on.</summary>
    public static class Tips
    {
        /// <summary>Its cue ball, object ball and eight ball, and the shade of a number's spot.</summary>
        public static readonly Color CueBall = Color.Hex(0xF6F1E2);
        public static readonly Color ObjectBall = Color.Hex(0xE8323C);
        public static readonly Color EightBall = Color.Hex(0x1B1E2C);
        public static readonly Color NumberSpotShade = Color.Hex(0xC9CCDA);

        /// <summary>Its wooden frame from lit top to shaded foot, and the diamonds in it.</summary>
        public static readonly Color RailLight = Color.Hex(0x8A4A26);
        public static readonly Color Rail = Color.Hex(0x5E2C16);
        public static readonly Color RailShade = Color.Hex(0x40190C);
        public static readonly Color Diamonds = Color.Hex(0xF3E7CF);

        /// <summary>A pocket's chrome rim from lit top to shaded foot, and the dark at its edge.</summary>
        public static readonly Color PocketRimLight = Color.Hex(0xE4E9F5);
        public static readonly Color PocketRimShade = Color.Hex(0x6B7390);
        public static readonly Color PocketDepth = Color.Hex(0x1A1D29);
    }
}
