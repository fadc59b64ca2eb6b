/*
 * Builds the rows that show a cue with its name, ratings and button, for the shop and for the
 * player's own collection. Both lists get their rows from Row and differ in the component they put
 * on them. ForSale also places its rows through Stack, while Owned hands list and tiles to
 * OwnedCuePanel without placing them.
 */
namespace Baize.Game;

/// <summary>Builds scrolling lists of cues.</summary>
public static class CueListScene
{
    public const float Width = 2520;
    private const float RowStep = 270;

    /// <summary>The shop's tiles for one kind of cue.</summary>
    public static SceneObject ForSale(SceneObject parent, eTypeCue kind, float height)
    {
        var list = parent.List($"{kind}Cues", Width, height).Hidden();
        var tiles = ConstanceCue.Ids.Where(id => ConstanceCue.KindOf(id) == kind).Select(id =>
        {
            var (row, tile) = Row(list, id, Ratings(id));
            if (kind == eTypeCue.Collection)
                tile._buttomBuy.Face().Glint().RepeatSeconds = 4;
            return row.With(new CueInShop { Tile = tile });
        });
        // Filling this list is what runs the lazy query and creates the rows, so it is done just
        // once.
        Stack(list, [.. tiles]);
        return list.Object;
    }

    /// <summary>The player's own cues, <see cref="Width"/> wide.</summary>
    public static OwnedCuePanel Owned(SceneObject parent, float height)
    {
        var list = parent.List("OwnedCues", Width, height);
        var tiles = ConstanceCue.Ids.Select(id =>
        {
            // Cue 0 has fixed ratings here instead of those from ConstanceCue.
            var (row, tile) = Row(list, id, id == 0 ? [1, 1, 0, 0] : Ratings(id));
            return row.Add(new OwnedStandartAndPremiumCues { Tile = tile });
        });
        return list.Object.Add(new OwnedCuePanel { _list = list, StandartAndPremiumCues = [.. tiles] });
    }

    internal static void Stack(ScrollView list, IReadOnlyList<SceneObject> rows)
    {
        // The content is never shorter than the list itself. Three rows need 810 and have their
        // centres at -135, -405 and -675 from the top.
        list.Content.Sized(Width, Math.Max(list.Object.Size.Y, rows.Count * RowStep));
        foreach (var (index, row) in rows.Index())
            row.At(Side.Top, 0, -(index + 0.5f) * RowStep);
    }

    /// <summary>
    /// The order is aim, power, XP, time, and Row reads the values by index, so the two must change
    /// together.
    /// </summary>
    private static int[] Ratings(int id) =>
    [
        ConstanceCue.GetCueLineLenghtForID(id),
        ConstanceCue.GetCueStrikePowerForID(id),
        ConstanceCue.GetCueStrikeXPForID(id),
        ConstanceCue.GetCueTimeForID(id),
    ];

    private static (SceneObject Row, CueTile Tile) Row(ScrollView list, int id, int[] ratings)
    {
        const float CaseX = -500;
        const float CaseWidth = 1400;
        var tint = Color.Lerp(Palette.NightLight, RewardArt.ColorOf(id), 0.3f);
        var row = list.Content.Panel($"Cue{id}", Width - 60, RowStep - 24, Skins.PanelOf(tint, 28, 8));
        var name = ProfilePlayerMultiplayer.GetNameCueForNumberInDataBase(id);
        row.Label("TextFirstNameCue", name, Lettering.Heading.Left, CaseWidth - 20).At(CaseX, 72);
        // Only set numbers above zero get a label.
        if (ConstanceCue.SetOf(id) is > 0 and var set)
            row.Label("Set", $"SET {set}", Lettering.Caption.Right, CaseWidth - 20).At(CaseX, 70);
        Rating(row, 78, "AIM", ratings[0], Palette.Cyan);
        Rating(row, 26, "POWER", ratings[1], Palette.Magenta);
        Rating(row, -26, "XP", ratings[2], Palette.Go);
        Rating(row, -78, "TIME", ratings[3], Palette.Coins);
        var button = row.Button("Buy", "", Palette.Coins, 340, 128).At(1020, 0);
        var price = Constance.GetValueToFormat(ConstanceCue.GetPriceCueForID(id));
        // The button carries two texts, its own label and a price with a coin, so the tile can
        // show either. The price sits 36 to the right to balance its icon.
        return (row, new CueTile
        {
            _numberInDataBase = id,
            _case = row.Case(CaseWidth, 126).At(CaseX, -40),
            _buttomBuy = button,
            _textUseOrUsed = button.Label!,
            _money = button.Face().Label("Price", price, button.Label!.Style, 220).At(36, 5).WithIcon(Icons.Coin).Object,
        });
    }

    private static void Rating(SceneObject row, float y, string name, int value, Color color)
    {
        var line = row.Child(name).At(250, y);
        line.Label("Value", $"{value}", Lettering.Figure.Sized(42), 60).At(520, 0);
        line.Label("Name", name, Lettering.Caption.Sized(36).Left, 150).At(75, 0);
        // Ratings run up to 10, so 7 fills 0.7 of the bar. Dividing by a float matters, as
        // whole-number division would leave 7 at zero.
        line.Bar("Bar", color, 330, 30, new Vector2(315, 0)).FillAmount = value / 10f;
    }
}
