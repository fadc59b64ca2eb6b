/*
 * Holds the layout of the city as data: Blocks lists the pictures from west to east, each with its
 * lots and their signs. Row cuts a stretch between two borders into equal blocks, and
 * CityBlock.Buildings later divides a block among its lots by their shares. The district methods
 * supply the lots, with Word, Icon, Blade, Outline, Strip and Hotel as shorthands for common signs
 * and buildings. BuildingPainter reads the result, so heights and sign positions here must suit
 * the rows and margins that it uses. Positions are world units, with the ground at y 0.
 */
using SkiaSharp;
using static Baize.Game.Palette.NightCity.Neon;
using static Baize.Game.Palette.NightCity.Walls;

namespace Baize.Game;

/// <summary>The outline of a building.</summary>
public enum Roof { Flat, Gable, Mansard, Stepped, Dome, Clock, Pagoda, Glass, Slant, Spire, Deco, Pyramid, Lattice, Wheel }

/// <summary>What a sign is made of.</summary>
public enum SignKind { Word, Icon, Blade, Outline, Windows, Bulbs, Lanterns, Band }

/// <summary>A sign on a building, at a height and a step aside from its middle. One with a name is switched by the night lights.</summary>
public sealed record CitySign(SignKind Kind, string Text, SKColor Colour, float Y, float Size, float Aside = 0, string? Name = null);

/// <summary>A building of the front row. Its share is its width relative to its neighbours in the block.</summary>
public sealed record CityLot(Roof Roof, float Share, float Height, SKColor Wall, params CitySign[] Signs);

/// <summary>One picture of the city: a few buildings, known by the number of its night sprite.</summary>
public sealed record CityBlock(int Number, int District, float Left, float Width, CityLot[] Lots)
{
    /// <summary>
    /// The gap between two neighbours. Half of it is taken from each side of a lot, so a block also
    /// begins and ends with half a gap and the spacing carries on into the next block.
    /// </summary>
    private const float Alley = 0.14f;

    /// <summary>
    /// The bottom of the picture goes into Top and its upper edge into Bottom, as CityPen.Picture
    /// expects. The 0.5 on either side leaves room for overhangs and glows, so the pictures of
    /// neighbouring blocks overlap by 1. Roofs and signs have to stay below 5.
    /// </summary>
    public SKRect Area => new(Left - 0.5f, -0.55f, Left + Width + 0.5f, 5);

    /// <summary>Each building with the box it stands in.</summary>
    public IEnumerable<(CityLot Lot, SKRect Body)> Buildings()
    {
        // Shares count only against their own block. In a block 6 wide, shares of 2, 2.4 and 2.6
        // add up to 7, so a unit is about 0.857 and the first lot gets 1.714, or 1.574 of wall
        // once the alley is taken off.
        var unit = Width / Lots.Sum(lot => lot.Share);
        var x = Left;
        foreach (var lot in Lots)
        {
            yield return (lot, SKRect.Create(x + Alley / 2, 0, lot.Share * unit - Alley, lot.Height));
            // Steps by the full slot, alley included, so that the lots together fill the block's
            // Width exactly.
            x += lot.Share * unit;
        }
    }
}

/// <summary>The town plan: every block of the four districts, from west to east.</summary>
public static class CityPlan
{
    /// <summary>
    /// Also the border between the first two districts, so the stretch up to RiverRight counts as
    /// district 1.
    /// </summary>
    public const float RiverLeft = 27;
    /// <summary>
    /// Not a district border: it only parts the two FarBank blocks from the Riverside ones, which
    /// are both in district 1 and share its haze and back roofs.
    /// </summary>
    public const float RiverRight = 39;

    /// <summary>The x at which each district begins, and the end of the last.</summary>
    public static readonly float[] Borders = [MapRoute.Left, RiverLeft, 80, 119, MapRoute.Right];

    /// <summary>
    /// The first number of a row must follow the last of the row before: 8 blocks in OldTown take 1
    /// to 8, FarBank 9 and 10, Riverside 11 to 18, Towers 19 to 26 and CasinoQuarter 27 to 40. A
    /// block added in the middle shifts the numbers after it, and with them the seeds of their
    /// pictures. Static fields are set in the order they are written, so Borders has to stay above
    /// this one.
    /// </summary>
    public static readonly CityBlock[] Blocks =
    [
        .. Row(1, 0, MapRoute.Left, RiverLeft, OldTown()),
        .. Row(9, 1, RiverLeft, RiverRight, FarBank()),
        .. Row(11, 1, RiverRight, Borders[2], Riverside()),
        .. Row(19, 2, Borders[2], Borders[3], Towers()),
        .. Row(27, 3, Borders[3], Borders[4], CasinoQuarter()),
    ];

    /// <summary>
    /// Counts the inner borders at or before x, so a border belongs to the district that it opens:
    /// 26.9 gives 0, 27 gives 1 and 100 gives 2. The outer ends are left out, which keeps the
    /// result within 0 to 3 even for an x beyond the map.
    /// </summary>
    public static int DistrictAt(float x) => Borders[1..^1].Count(border => x >= border);

    /// <summary>
    /// Numbers the blocks upwards from first and lays them side by side from left to right.
    /// </summary>
    private static IEnumerable<CityBlock> Row(int first, int district, float left, float right, CityLot[][] blocks)
    {
        // All blocks in a row are equally wide, whatever they hold, so adding one narrows the
        // rest. FarBank has 12 for two blocks, which gives 6 each, starting at 27 and 33.
        var width = (right - left) / blocks.Length;
        return blocks.Select((lots, index) => new CityBlock(first + index, district, left + index * width, width, lots));
    }

    /// <summary>
    /// The order of the signs matters. The first one colours the shop below, so the BOOKS building
    /// gets a blue awning from its outline and not a gold one from its word. Of signs at one place,
    /// such as the two cookies, the first is also the one painted. The three arrows stand at
    /// different steps aside, so all of them are.
    /// </summary>
    private static CityLot[][] OldTown() =>
    [
        [
            new(Roof.Gable, 2, 2.2f, Sand, Word("INN", Gold)),
            new(Roof.Stepped, 2, 2.9f, Brick),
            new(Roof.Flat, 3, 2.1f, Slate, Word("DOWNTOWN", Cyan), Icon("caret-double-right", Gold, 2.5f, 0.6f, -0.6f, "_arrow_1"),
                Icon("caret-double-right", Gold, 2.5f, 0.6f, 0, "_arrow_2"), Icon("caret-double-right", Gold, 2.5f, 0.6f, 0.6f, "_arrow_3")),
        ],
        [
            new(Roof.Mansard, 2, 3.1f, Slate, Outline(Blue, "buildBlue"), Word("BOOKS", Gold)),
            new(Roof.Gable, 2, 2.3f, Teal, Word("OPEN", Green, "_open")),
            new(Roof.Flat, 2.3f, 2, Plum, Word("DONUTS", Pink), Icon("cookie", Pink, 2.5f, 0.9f, 0, "_donatePink"),
                Icon("cookie", Cyan, 2.5f, 0.9f, 0, "_donateBlue")),
        ],
        [
            new(Roof.Mansard, 2.2f, 2.7f, Brick, Word("FASHION", Pink, "_fashionStore")),
            new(Roof.Stepped, 1.7f, 3.2f, Teal, Word("CHEMIST", Green), Icon("first-aid", Green, 2.1f, 0.7f, 0, "_apteka")),
            new(Roof.Dome, 2, 2.9f, Slate, Word("MODERN ART", Cyan, "_modernCenter")),
            new(Roof.Flat, 1.6f, 1.9f, Plum, Word("BAR", Orange, "_bar_1"), Icon("beer-stein", Gold, 2.35f, 0.8f, 0, "_bar_2")),
        ],
        [
            new(Roof.Gable, 2, 2.5f, Sand, Word("BAKERY", Gold, "_bakery")),
            new(Roof.Clock, 1.5f, 4.3f, Brick, Strip(SignKind.Bulbs, Gold, 1.05f, "_bottomMid")),
            new(Roof.Flat, 2.2f, 2.1f, Teal, Word("CAFE", Pink, "_cafe"), Icon("coffee", Cyan, 2.55f, 0.85f, 0, "_cafeMid")),
        ],
        [
            new(Roof.Mansard, 2.6f, 2.8f, Slate, Word("POOL HALL", Green, "_pool"),
                Icon("number-circle-eight", Cyan, 3.35f, 1.1f, 0, "_iconPoolStatic")),
            new(Roof.Stepped, 1.6f, 2.6f, Sand, Word("STORE", Cyan, "_store")),
            new(Roof.Deco, 2.3f, 3, Wine, Word("CINEMA", Gold, "_cinema"), Strip(SignKind.Bulbs, Gold, 1.5f),
                Icon("star", Gold, 3.35f, 0.7f, 0, "_star")),
        ],
        [
            new(Roof.Dome, 2.2f, 3.6f, Teal, Word("THEATRE", Violet)),
            new(Roof.Gable, 1.7f, 2.6f, Brick, Blade("HOTEL", Pink, 1.75f)),
            new(Roof.Flat, 2.2f, 1.5f, Slate, Word("GAS 24", Red), Icon("gas-pump", Orange, 1.98f, 0.85f, 0, "_gas")),
        ],
        [
            new(Roof.Stepped, 2, 3.1f, Plum, Word("RECORDS", Cyan)),
            new(Roof.Mansard, 2, 2.6f, Sand, Word("BARBER", Red)),
            new(Roof.Flat, 2, 1.9f, Brick, Word("RIVERSIDE", Gold), Icon("arrow-fat-right", Green, 2.3f, 0.8f, 0, "_arrow")),
        ],
        [new(Roof.Gable, 2, 2.7f, Teal, Word("FLOWERS", Pink)), new(Roof.Stepped, 2, 2.4f, Brick), new(Roof.Clock, 1.4f, 3.6f, Slate)],
    ];

    /// <summary>
    /// Low buildings, none above 2.2, mostly with Ink walls. No sign here has a name, so none is
    /// switched by the night lights.
    /// </summary>
    private static CityLot[][] FarBank() =>
    [
        [new(Roof.Gable, 2, 1.5f, Ink), new(Roof.Stepped, 2.4f, 1.9f, Ink), new(Roof.Flat, 2.6f, 1.5f, Slate, Word("FERRY", Cyan))],
        [new(Roof.Gable, 2.6f, 2.2f, Teal, Word("FISH MARKET", Gold)), new(Roof.Dome, 2.4f, 2.2f, Ink), new(Roof.Flat, 2, 1.4f, Ink)],
    ];

    /// <summary>
    /// Names may repeat between blocks, as _pizza does here and again in Towers, so a name alone
    /// does not single out a sign. The range gives rows 2 to 8 of lit windows at y 1.6 to 3.4,
    /// under the roof at 3.6, while FOOD COURT stands above it at 3.85.
    /// </summary>
    private static CityLot[][] Riverside() =>
    [
        [
            new(Roof.Dome, 3, 2.9f, Slate, Word("POLICE", Blue), Icon("siren", Red, 3.2f, 0.6f, 0, "_police")),
            new(Roof.Pagoda, 2.6f, 2.7f, Brick, Word("NOODLES", Gold), Strip(SignKind.Lanterns, Red, 1.6f)),
        ],
        [
            new(Roof.Flat, 2, 1.8f, Teal, Word("SUSHI", Pink), Icon("fish", Cyan, 2.25f, 0.95f)),
            new(Roof.Pagoda, 2, 3.5f, Wine, Word("TEA HOUSE", Green), Strip(SignKind.Lanterns, Orange, 1.6f)),
            new(Roof.Flat, 1.6f, 1.6f, Plum, Word("GELATO", Cyan), Icon("ice-cream", Pink, 2.05f, 0.85f)),
        ],
        [
            new(Roof.Flat, 2, 1.9f, Brick, Word("BURGERS", Gold, "_burg_off"), Icon("hamburger", Orange, 2.35f, 0.9f, 0, "_burg_On"),
                Icon("pizza", Red, 1.65f, 0.45f, 0, "_pizza")),
            new(Roof.Flat, 2, 3.6f, Ink, [Word("BIG BITE", Green, "_big"), Word("FOOD COURT", Pink, "_bunner_1", 3.85f),
                .. Enumerable.Range(2, 7).Select(row => Strip(SignKind.Windows, Gold, 1 + row * 0.3f, $"_window_{row}"))]),
            new(Roof.Flat, 2, 2.4f, Plum, Word("CANDY", Pink, "_candy_1"), Icon("cake", Cyan, 2, 0.55f, 0, "_candy_2"),
                Strip(SignKind.Lanterns, Red, 1.6f, "_china_lamp"), Icon("martini", Green, 2.8f, 0.7f, -0.35f, "_cocktail_1"),
                Icon("martini", Pink, 2.8f, 0.7f, 0.35f, "_cocktail_3")),
        ],
        [
            new(Roof.Mansard, 2, 2.7f, Teal, Word("LIVE JAZZ", Violet), Icon("guitar", Gold, 3.15f, 0.95f, 0, "_guitar")),
            new(Roof.Flat, 2, 1.7f, Brass, Word("GRILL", Red), Word("HOT DOGS", Gold, "_hotDog_1", 2),
                Word("HOT DOGS", Red, "_hotDog_2", 2)),
            new(Roof.Pagoda, 1.8f, 2.9f, Brick, Word("DIM SUM", Gold), Strip(SignKind.Lanterns, Red, 1.6f)),
        ],
        [
            new(Roof.Gable, 1.8f, 2.6f, Sand, Word("PIZZA", Green, "_bunner_2"), Icon("pizza", Orange, 1.85f, 0.7f, 0, "_pizza")),
            new(Roof.Flat, 2.4f, 2.5f, Slate, Word("BILLIARDS", Cyan, "_billiards"),
                Icon("number-circle-eight", Pink, 3.05f, 1.1f, 0, "_billiards_circle")),
            new(Roof.Flat, 1.6f, 1.7f, Wine, Word("COFFEE", Gold, "_caffe_1"), Icon("coffee", Orange, 2.1f, 0.75f, 0, "_caffe_2")),
        ],
        [
            new(Roof.Pagoda, 2.2f, 3.8f, Wine, Word("RAMEN", Gold), Strip(SignKind.Lanterns, Red, 1.6f)),
            new(Roof.Flat, 2.4f, 1.7f, Teal, Word("SEAFOOD", Cyan), Icon("shrimp", Orange, 2.15f, 0.9f)),
        ],
        [
            new(Roof.Stepped, 2, 2.9f, Brick, Word("BREWERY", Gold)),
            new(Roof.Flat, 2, 1.8f, Plum, Word("WINE BAR", Pink), Icon("wine", Violet, 2.25f, 0.85f)),
            new(Roof.Gable, 1.6f, 2.4f, Teal, Blade("DELI", Green, 1.6f)),
        ],
        [new(Roof.Flat, 2, 2.3f, Slate, Word("DINER", Red), Strip(SignKind.Band, Cyan, 2.2f)), new(Roof.Deco, 2, 3.3f, Ink, Word("MOTEL", Cyan))],
    ];

    /// <summary>
    /// Except for the Pagoda, these all get the glass front, Deco included, since the district is
    /// above 1. That front leaves no gap for a sign low down, so each Word here gives its own y.
    /// The nine bands run from 1.78 to 3.22 and stay under the words at 3.5.
    /// </summary>
    private static CityLot[][] Towers() =>
    [
        [new(Roof.Glass, 2, 3.5f, Steel), new(Roof.Spire, 2, 4.7f, Ink, Word("BANK", Gold, y: 2.8f))],
        [new(Roof.Slant, 2, 4.2f, Teal, Outline(Cyan)), new(Roof.Glass, 2, 3, Slate, Word("NEWS 24", Red, y: 3.25f)), new(Roof.Deco, 2, 4.3f, Steel)],
        [
            new(Roof.Glass, 2, 2.9f, Plum, Word("ROCK CLUB", Pink, y: 2.4f), Icon("guitar", Orange, 3.4f, 1, 0, "_guitar_1")),
            new(Roof.Slant, 2, 4.5f, Steel, Word("SKY BAR", Cyan, y: 2.7f), Icon("martini", Green, 3.45f, 0.8f, 0, "_cocktail_2")),
        ],
        [
            new(Roof.Spire, 2, 4.8f, Ink, Outline(Pink, "_neon_1"), Outline(Cyan, "_neon_4")),
            new(Roof.Glass, 2, 2.8f, Teal, Word("PIZZA", Gold, y: 2.4f), Icon("pizza", Orange, 3.3f, 0.9f, 0, "_pizza")),
        ],
        [
            new(Roof.Glass, 2, 3.7f, Steel, Word("HOTEL", Cyan, y: 3.2f), Icon("letter-circle-h", Cyan, 4.15f, 0.85f, 0, "_h"),
                Icon("letter-circle-h", Red, 4.15f, 0.85f, 0, "_h_red")),
            new(Roof.Pagoda, 2, 4.2f, Wine, Word("JADE WOK", Green, "_china_2", 2.9f), Strip(SignKind.Lanterns, Red, 2.5f, "_china_3")),
        ],
        [
            new(Roof.Glass, 2.4f, 4.2f, Ink, [Word("8 POOL ROOM", Green, "_8_poolRoom", 3.5f), Outline(Violet, "_pool_build_2"),
                .. Enumerable.Range(1, 9).Select(row => Strip(SignKind.Band, Cyan, 1.6f + row * 0.18f, $"_pool_build_line_{row}"))]),
            new(Roof.Glass, 2, 2.8f, Slate, Word("POLICE", Blue, y: 2.4f), Icon("siren", Red, 3.1f, 0.6f, 0, "_police")),
        ],
        [new(Roof.Deco, 2, 4.5f, Teal, Blade("RADIO", Pink, 2.8f)), new(Roof.Slant, 2, 3.6f, Steel), new(Roof.Spire, 1.6f, 4.4f, Plum)],
        [new(Roof.Glass, 2, 3.2f, Ink, Word("CASINO MILE", Gold, y: 3.45f)), new(Roof.Slant, 2, 4.1f, Plum, Outline(Pink))],
    ];

    /// <summary>
    /// Lattice and Wheel appear only here, and LandmarkPainter draws them; it is given the wall
    /// colour of the first but not of the second. Where a block has a single lot, its share makes
    /// no difference, since it fills the block whatever the number.
    /// </summary>
    private static CityLot[][] CasinoQuarter() =>
    [
        [new(Roof.Deco, 3, 3.2f, Wine, Word("WELCOME", Gold), Outline(Gold), Icon("spade", Cyan, 3.6f, 0.7f)), Hotel("LUCKY", Green, Plum)],
        [
            new(Roof.Lattice, 2.2f, 4.7f, Gold),
            new(Roof.Mansard, 2.4f, 2.9f, Plum, Outline(Pink, "_build_1"), Outline(Cyan, "_build_2"), Word("PARIS", Gold, "_paris", 3.2f),
                Word("SALON", Pink, "_salon_caffe"), Icon("coffee", Cyan, 1.85f, 0.7f, 0, "_caffe")),
        ],
        [
            new(Roof.Dome, 3, 3.7f, Brass, Word("BILLIARDS", Green, "_billiard_1"), Word("BILLIARDS", Gold, "_billiard_2"),
                Strip(SignKind.Bulbs, Gold, 1.55f)),
            new(Roof.Flat, 2.4f, 2.2f, Wine, Word("COCKTAILS", Cyan), Icon("martini", Pink, 2.8f, 1.15f, 0, "_coctail_1"),
                Icon("martini", Green, 2.8f, 1.15f, 0, "_coctail_2")),
        ],
        [
            new(Roof.Flat, 2, 2.1f, Brass, Word("SALOON", Red), Icon("cowboy-hat", Gold, 2.55f, 1.05f, 0, "_cowboy")),
            new(Roof.Deco, 2.2f, 3.6f, Plum, Word("CLUB", Pink, "_coctail_club_1"), Word("CLUB", Cyan, "_coctail_club_2"),
                Icon("number-circle-eight", Gold, 2.2f, 1, 0, "_billiard2_2"), Icon("number-circle-eight", Green, 2.2f, 1, 0, "_billiard2_3")),
            new(Roof.Flat, 2, 1.8f, Teal, Word("BURRITO", Orange, "_cheboritto"), Word("TACOS", Green, "_taco_0", 2.1f)),
        ],
        [
            new(Roof.Pagoda, 3, 4.2f, Wine, [Word("RED DRAGON", Red, "_china_1"), Word("RED DRAGON", Gold, "_china_2"),
                .. Enumerable.Range(1, 3).Select(row => Strip(SignKind.Lanterns, Orange, 1.05f + row * 0.6f, $"_dragon_{row}"))]),
            new(Roof.Flat, 2.4f, 2.9f, Ink, [Word("CANTEEN", Cyan), Icon("fork-knife", Gold, 3.3f, 0.75f),
                .. Enumerable.Range(1, 4).Select(row => Strip(SignKind.Bulbs, Pink, 1.3f + row * 0.35f, $"_canteen_{row}"))]),
        ],
        [new(Roof.Pyramid, 1, 3.6f, Brass, Outline(Gold), Word("PHARAOH", Cyan, "_pape"), Icon("eye", Cyan, 2.2f, 0.8f))],
        [
            new(Roof.Deco, 3.4f, 3.7f, Wine, Word("CASINO", Gold), Outline(Gold, "_casino_2"), Strip(SignKind.Bulbs, Gold, 1.55f, "_casino_3"),
                Icon("poker-chip", Cyan, 4.15f, 0.9f, 0, "_casino_4")),
            Hotel("POKER", Pink, Ink),
        ],
        [new(Roof.Wheel, 3, 4.5f, Pink), new(Roof.Flat, 1.2f, 1.7f, Plum, Word("RIDES", Gold))],
        [new(Roof.Dome, 3, 3.8f, Plum, Word("ROULETTE", Red), Outline(Violet)), Hotel("ACES", Cyan, Wine)],
        [
            new(Roof.Flat, 2, 2.2f, Teal, Word("DICE", Gold), Icon("dice-five", Pink, 2.75f, 1)),
            new(Roof.Deco, 3, 3.8f, Brass, Word("JACKPOT", Pink), Word("7 7 7", Red, y: 2.3f), Outline(Orange)),
        ],
        [Hotel("GRAND", Gold, Plum), new(Roof.Dome, 3, 3.4f, Wine, Word("CABARET", Pink), Strip(SignKind.Bulbs, Gold, 1.55f))],
        [new(Roof.Deco, 1, 3.6f, Brass, Word("HALL OF CHAMPIONS", Gold), Outline(Gold), Icon("trophy", Gold, 4.15f, 1.1f))],
        [Hotel("ROYAL", Violet, Ink), new(Roof.Pyramid, 3.4f, 2.8f, Teal, Outline(Cyan))],
        [new(Roof.Dome, 3, 3.3f, Plum, Word("ENCORE", Pink)), Hotel("STAR", Gold, Wine)],
    ];

    /// <summary>
    /// The blade comes first, so its neon also tints the shop. The bulbs sit at 4.1, the same as
    /// the height, and so mark the roof line; change the two together.
    /// </summary>
    private static CityLot Hotel(string name, SKColor neon, SKColor wall) =>
        new(Roof.Glass, 2, 4.1f, wall, Blade(name, neon, 2.6f), Strip(SignKind.Bulbs, Gold, 4.1f));

    /// <summary>
    /// The default y fits the gap that BuildingPainter.Masonry leaves by starting its windows at
    /// 1.47 instead of 1.05. It does so for a Word at any height, so moving the default means
    /// moving that row too.
    /// </summary>
    private static CitySign Word(string text, SKColor colour, string? name = null, float y = 1.12f) =>
        new(SignKind.Word, text, colour, y, 0.46f, 0, name);

    /// <summary>
    /// Text carries the icon's name here, so two different icons at one place count as different
    /// signs and both are painted.
    /// </summary>
    private static CitySign Icon(string icon, SKColor colour, float y, float size, float aside = 0, string? name = null) =>
        new(SignKind.Icon, icon, colour, y, size, aside, name);

    /// <summary>
    /// Takes no name, so a blade is not switched by the night lights.
    /// </summary>
    private static CitySign Blade(string text, SKColor colour, float y) => new(SignKind.Blade, text, colour, y, 0.3f);

    /// <summary>
    /// An outline follows the building and needs no place or size, hence the zeros. Two on one
    /// building differ only in colour and name, so the picture shows the first, as with _build_1
    /// and _build_2.
    /// </summary>
    private static CitySign Outline(SKColor colour, string? name = null) => new(SignKind.Outline, "", colour, 0, 0, 0, name);

    /// <summary>
    /// For the kinds that run in a row across a building. Strips of one kind on the same building
    /// are told apart only by y, so each needs its own to be painted.
    /// </summary>
    private static CitySign Strip(SignKind kind, SKColor colour, float y, string? name = null) => new(kind, "", colour, y, 0.3f, 0, name);
}
