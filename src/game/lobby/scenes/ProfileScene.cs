/*
 * Builds the profile window and the editor that covers it. Build lays out the identity panel, the
 * record, the emblems and the cue, and gives their empty labels and pictures to a
 * ViewUserInfoWindow to fill. Editor makes three pages under tabs, for avatar, name and country,
 * of which Avatars and Countries fill theirs through the shared Grid. Each cell gets its own
 * component with the avatar number or country id it stands for.
 */
namespace Baize.Game;

/// <summary>The profile window and its editor.</summary>
public static class ProfileScene
{
    private const float Width = 2440;
    private const float Height = 1380;
    /// <summary>
    /// The height of the editor's wells; the clipped page area in Editor is derived from it.
    /// </summary>
    private const float PageHeight = 960;
    /// <summary>
    /// Avatars 1 to 31 are free and the paid ones follow on, so changing this renumbers the paid
    /// avatars and needs pictures to match.
    /// </summary>
    private const int FreeAvatars = 31;

    /// <summary>
    /// Entry i is the price of avatar 32 + i, and the length sets how many paid cells are built:
    /// twelve prices give avatars 32 to 43. A new price at the end needs a picture with the next
    /// number.
    /// </summary>
    private static readonly int[] AvatarPrices = [500, 500, 1000, 1000, 2500, 2500, 5000, 5000, 10000, 25000, 50000, 100000];

    public static ViewUserInfoWindow Build(SceneObject parent)
    {
        var frame = WindowFrame.Build(parent, "Profile window", "PROFILE", Width, Height).Sliding();
        var panel = frame.Panel;
        var close = frame.AddClose();

        var who = panel.Panel("Identity", 660, 1100, Skins.Tile).At(-830, -80);
        var edit = who.Button("Edit", "EDIT", Palette.Go, 520, icon: Icons.Named("pencil-simple-fill")).At(0, -430);
        who.Picture("Flag", null, 108, 81).At(-210, -120).With(new ContainerFlag());

        var record = panel.Child("Record").At(350, 350);
        var emblems = panel.Panel("Emblems", 1620, 370, Skins.Well).At(350, 5);
        emblems.Label("Caption", "EMBLEMS", Lettering.Caption, 600).At(0, 132);

        var cue = panel.Panel("Cue", 1620, 410, Skins.Tile).At(350, -425);
        var editor = Editor(panel);
        // Added to the panel after the editor's cover, so the balance lies over it and can be seen
        // while avatars are bought.
        var coins = panel.Counter("Coins", Icons.Coin, 470).At(Side.TopLeft, 310, -84);
        coins.Add(new Balances { _textCountMoneySimple = coins.Amount().Sized(280, 80).At(0, 0) });
        return frame.Root.Add(new ViewUserInfoWindow
        {
            _buttonCloseWindowUserInfo = close,
            _buttonAddMoneySimple = coins.RoundButton("Add coins", "plus-bold", 96, Palette.Go).At(Side.Right, -40, 0),
            _buttonOpenPlayerPanel = edit,
            _panelChangePlayerInformation = editor,
            _imageUserIcon = who.Picture("Avatar", null, 440, 440).At(0, 280),
            _textNamePlayer = who.Label("Name", "", Lettering.Name.Sized(64), 590).At(0, -8),
            _textNameCountry = who.Label("Country", "", Lettering.Name.Sized(44).Left.Colored(Palette.QuietText), 420).At(80, -120),
            _imageLevel = who.Bar("Experience", Palette.Experience, 460, 48, new Vector2(36, -258)),
            _textCurrentLevel = who.LevelDisc(108, -212, -258),
            _textCountMatch = Figure(0, "MATCHES", Icons.Named("users-fill"), Palette.Cyan),
            _textCountWins = Figure(1, "WINS", Icons.Named("trophy-fill"), Palette.Go),
            _textCountLost = Figure(2, "LOSSES", Icons.Named("thumbs-down-fill"), Palette.Rubies),
            _textCountMoney = Figure(3, "COINS WON", Icons.Coin, Color.White),
            _textCurrentLevelTrickShot = Figure(4, "TRICK LEVEL", Icons.Star, Color.White),
            _allEmblemCard = [.. StakeTable.All.Select(Emblem)],
            _textNameCue = cue.Label("Name", "", Lettering.Heading, 1400).At(0, 135),
            _imageCue = cue.Picture("Picture", null, 1340, 80).Scaled(1.11f).At(0, 25),
            _textCountLongLine = Rating(0, "AIM", "ruler-fill"),
            _textCountStrikePower = Rating(1, "POWER", "lightning-fill"),
            _textCountXp = Rating(2, "XP", "star-fill"),
            _textCountTime = Rating(3, "TIME", "timer-fill"),
        });

        Text Figure(int index, string caption, Sprite icon, Color tint)
        {
            // Five tiles are centred on the third: index 0 stands at -660, 2 at 0 and 4 at 660. A
            // pitch of 330 leaves 30 between tiles 300 wide. A sixth would need a new middle.
            var tile = record.Panel(caption, 300, 240, Skins.Tile).At((index - 2) * 330, 0);
            var figure = tile.Label("Figure", "", Lettering.Figure, 260).At(0, -14);
            tile.Picture("Icon", icon, 68, 68).At(0, 66).Color = tint;
            tile.Label("Caption", caption, Lettering.Caption.Sized(32), 270).At(0, -82);
            return figure;
        }

        Image Emblem(StakeTable table)
        {
            // Placed by the table's number, not by its position in the list. The middle of 5.5
            // centres numbers 1 to 10, which run from -702 to 702.
            var emblem = emblems.Picture($"Emblem {table.Number}", table.Art.Emblem, 140, 154).At((table.Number - 5.5f) * 156, 0);
            emblem.Object.Label("Room", table.Room, Lettering.Caption.Sized(26), 148).At(0, -116);
            // Each emblem starts under a dark shade; the window holds the images in _allEmblemCard
            // and can change their colour there.
            emblem.Color = Palette.EmblemShade.WithAlpha(0.8f);
            return emblem;
        }

        Text Rating(int index, string caption, string icon)
        {
            // Four pills centre on 1.5, so they stand at -570, -190, 190 and 570.
            var pill = cue.Panel(caption, 350, 92, Skins.Track).At((index - 1.5f) * 380, -115);
            var figure = pill.Label("Figure", "", Lettering.Figure.Sized(54), 80).At(118, 0);
            pill.Picture("Icon", Icons.Named(icon), 50, 50).At(-122, 0).Color = Palette.Cyan;
            pill.Label("Caption", caption, Lettering.Caption.Left, 160).At(0, 0);
            return figure;
        }
    }

    private static ProfileEditor Editor(SceneObject window)
    {
        // As large as the whole window and hidden until the editor opens.
        var cover = window.Picture("Editor", Skins.Panel, Width, Height).Hidden();
        // Keeps clicks on the open editor from reaching the profile's buttons underneath.
        cover.TakesPointer = true;
        var root = cover.Object;
        root.Label("Title", "EDIT PROFILE", Lettering.Title.Sized(80), 1000).At(Side.Top, 0, -84);
        // The mask cuts off what lies outside this area, such as a page that is moved aside. It is
        // 20 higher than a well, which leaves 10 above and below.
        var pages = root.Child("Pages").Sized(Width - 20, PageHeight + 20).At(0, -160).With(new Mask());
        var (avatars, name, country) = (pages.Child("Avatar page"), pages.Child("Name page"), pages.Child("Country page"));
        Avatars(avatars);
        // The flag sprites are gathered while the country buttons are built, so this call must
        // come before the ProfileEditor is made.
        var flags = Countries(country);

        // The name is written on a lit card, like the tag the other players will see.
        name.Picture("Light", Skins.Glow, 1900, 1000).At(0, 60).Color = Palette.Cyan.WithAlpha(0.18f);
        name.Panel("Card", 1560, 820, Skins.Tile).At(0, 20);
        var badge = name.Picture("Badge", Skins.Medallion(Palette.Cyan), 190, 190).At(0, 330).Object;
        badge.Picture("Pencil", Icons.Named("pencil-simple-fill"), 86, 86).Color = Palette.Cyan.Lighter(0.5f);
        name.Label("Caption", "What should other players call you?", Lettering.Body.Sized(56), 1400).At(0, 175);
        // The field and the hint below read the same LongestName, so the limit and the text can't
        // drift apart.
        var field = name.Field("Field", 1200, ProfileEditor.LongestName, 140).At(0, 40);
        name.Label("Hint", $"Up to {ProfileEditor.LongestName} characters", Lettering.Quiet, 1200).At(0, -72);
        ProfileEditor.Tab[] tabs = [Tab(0, "AVATAR", avatars), Tab(1, "NAME", name), Tab(2, "COUNTRY", country)];
        // Index 2 is the country tab; if the tabs are reordered, this flag has to follow.
        tabs[2].Button.Face().Picture("Flag", null, 76, 57).At(-180, 4).With(new ContainerFlag());
        return root.Add(new ProfileEditor
        {
            Tabs = tabs,
            _buttonCloseChangePlayerPanel = root.RoundButton("Done", "check-bold", 112, Palette.Go).At(Side.TopRight, -84, -84),
            _inputNameObject = field,
            Placeholder = field.Object.Label("Placeholder", "", Lettering.Name.Left.Colored(Palette.QuietText.WithAlpha(0.6f)), 1110),
            _buttonCloseChangeName = name.Button("Cancel", "CANCEL", Palette.Plain, 440).At(-260, -245),
            _buttonAplyChangeName = name.Button("Apply", "APPLY", Palette.Go, 440).At(260, -245),
            Flags = flags,
        });

        ProfileEditor.Tab Tab(int index, string caption, SceneObject page)
        {
            // The tabs stand at -560, 0 and 560. The mark is returned apart from the button, so
            // the editor can show it on the chosen tab alone.
            var button = root.Tab(caption, caption, 520).At((index - 1) * 560, 430);
            return new(button, button.Face().Picture("Mark", Skins.Neon(Palette.Cyan, 30), 520, 112).Object, page);
        }
    }

    private static void Avatars(SceneObject page)
    {
        // Some forty pictures come into view at once when the editor opens.
        var numbers = Enumerable.Range(1, FreeAvatars + AvatarPrices.Length);
        // Asks for the pictures in one batch before the cells use them. OfType drops the nulls of
        // numbers that have no picture.
        Sprite.ReadAhead([.. numbers.Select(number => Constance.GetIcon($"{number}")).OfType<Sprite>()]);
        // The two wells split the page: this one spans -1160 to 180 and the paid one 220 to 1160.
        var free = Grid(page, "Free avatars", -490, 1340, FreeAvatars, 6, 216);
        // Index counts from 0 and avatars from 1, hence the + 1 in the name, the picture and
        // NumberIcon.
        foreach (var (index, cell) in free.Index())
        {
            var button = cell.PictureButton($"{index + 1}", Constance.GetIcon($"{index + 1}"), 186, 186);
            button.Object.Add(new IconUser { NumberIcon = index + 1, Picture = button, Frame = Frame(button.Object, 196, 196) });
        }

        foreach (var (index, cell) in Grid(page, "Paid avatars", 690, 940, AvatarPrices.Length, 3, 360).Index())
        {
            // Continues after the free avatars: the first paid cell is 32 and the last 43.
            var number = FreeAvatars + 1 + index;
            var tile = cell.Panel($"{number}", 270, 332, Skins.PanelOf(Palette.PaidTile, 28, 10));
            var face = tile.Picture("Avatar", Constance.GetIcon($"{number}"), 200, 200).At(0, 48);
            var buy = tile.Button("Buy", Constance.GetValueToFormat(AvatarPrices[index]), Palette.Rubies, 240, 84, Icons.Coin).At(0, -108);
            // A paid avatar carries two numbers: avatar 32 is NumberIcon 32 but
            // NumberIconInDataBase 1. The component also gets the price label, its coin and the
            // empty state label on the same button, so it can swap the price for a state. The coin
            // is taken as the first image below the label, and First throws if there is none.
            tile.Add(new IconUserPaid
            {
                NumberIcon = number,
                NumberIconInDataBase = index + 1,
                _price = AvatarPrices[index],
                Frame = Frame(face.Object, 206, 206),
                _buttonBuy = buy,
                _textCountMoney = buy.Label!,
                _iconCoin = buy.Label!.Object.FindBelow<Image>().First(),
                _textUsedOrInUse = buy.Face().Label("State", "", Lettering.Button.Sized(42), 200).At(0, 4),
                _spriteButtonBlue = Skins.Button(Palette.Plain),
                _spriteButtonRed = Skins.Button(Palette.Rubies),
                _spriteButtonUsed = Skins.Button(Palette.Go),
            });
        }
    }

    private static List<Sprite> Countries(SceneObject page)
    {
        var flags = new List<Sprite>();
        // Sorted by name with ordinal comparison, so the order is the same under each system
        // language; a name that starts with an accented letter comes after Z.
        var countries = CountryNames.ById.OrderBy(country => country.Value, StringComparer.Ordinal).ToList();
        // Zip pairs cell and country by position. The grid is made with exactly countries.Count
        // cells, so no country is cut off.
        foreach (var (cell, (id, name)) in Grid(page, "Countries", 0, 2320, countries.Count, 3, 142).Zip(countries))
        {
            var button = cell.PictureButton(name, Skins.Tile, 730, 120);
            button.Face().Picture("Flag", FlagsCountry.GetSprite(id), 108, 81).At(Side.Left, 82, 0);
            // A country without a flag picture still gets its button but adds nothing to the
            // result, so a place in flags need not match a place in countries.
            if (FlagsCountry.GetSprite(id) is { } flag)
                flags.Add(flag);
            button.Face().Label("Name", name, Lettering.Name.Sized(52).Left, 540).At(70, 0);
            button.Object.Add(new Flag { ID = id, _buttonSelectCountry = button, Frame = Frame(button.Object, 730, 120) });
        }
        return flags;
    }

    private static Image Frame(SceneObject parent, float width, float height) =>
        parent.Picture("Chosen", Skins.Neon(Palette.Go, 30), width, height);

    /// <summary>A scrolling well with so many empty cells, row by row.</summary>
    private static List<SceneObject> Grid(SceneObject page, string name, float x, float width, int count, int columns, float rowHeight)
    {
        const float margin = 20;
        var content = page.Panel(name, width, PageHeight, Skins.Well).At(x, 0).List("List", width, PageHeight - 10).Content;
        // Rounds the rows up: 31 cells in 6 columns give (31 + 5) / 6 = 6 rows, and at 216 each
        // plus both margins a height of 1336. The scrolling range depends on it, so too small a
        // value would leave the last row out of reach.
        content.Sized(width, (count + columns - 1) / columns * rowHeight + 2 * margin);
        var pitch = (width - 2 * margin) / columns;
        // Gives each cell its centre, measured from the top left with y going down. In the free
        // grid the pitch is about 216.7, so cell 7 is in column 1 of row 1, at about 345 and -344.
        // The whole-number division i / columns gives the row, and 0.5 moves from the cell's edge
        // to its middle.
        return [.. Enumerable.Range(0, count).Select(i =>
            content.Child("Cell").At(Side.TopLeft, margin + (i % columns + 0.5f) * pitch, -margin - (i / columns + 0.5f) * rowHeight))];
    }
}
