/*
 * Lays out the whole window once and hands the finished parts to a RatingWindow, which later only
 * switches, fills and recolours them. Build makes the frame, the list's well and the timer, then
 * one tab per entry of Ratings; each tab comes with its own prize card and own row, stacked at the
 * same places because RatingWindow shows one set at a time. Row serves both the own rows and,
 * through MakeRow, the rows of the list.
 */
namespace Baize.Game;

/// <summary>Builds the ratings window: tabs, list and own row on the left, prizes and the time left on the right.</summary>
public static class RatingScene
{
    /// <summary>
    /// The two columns fill the 2400 wide panel evenly: the list spans -1140 to 400 and the side
    /// column 440 to 1140, which leaves 60 at either edge and 40 between.
    /// </summary>
    private const float ListX = -370;
    private const float ListWidth = 1540;
    private const float RowWidth = 1480;
    private const float SideX = 790;
    private const float SideWidth = 700;

    /// <summary>
    /// Keep this in the order of RatingType, since RatingWindow indexes the tabs made from it by
    /// the enum's number.
    /// </summary>
    private static readonly (RatingWindow.RatingType Rating, RequestManager.RequestType Request)[] Ratings =
    [
        (RatingWindow.RatingType.Tournament, RequestManager.RequestType.GetCurrentTournament),
        (RatingWindow.RatingType.Country, RequestManager.RequestType.GetRatingCountry),
        (RatingWindow.RatingType.Global, RequestManager.RequestType.GetRatingGlobal),
    ];

    public static RatingWindow Build(SceneObject parent)
    {
        var frame = WindowFrame.Build(parent, WindowNames.Ratings, "RATINGS", 2400, 1420).Sliding();
        var panel = frame.Panel;
        var well = panel.Panel("Well", ListWidth, 860, Skins.Well).At(ListX, -60);
        // Hidden until RatingWindow has a table with rows, and so an end date to count down to.
        var timer = panel.Panel("Time left", SideWidth, 124, Skins.Well).At(SideX, -585).Hidden();
        timer.Label("Caption", "ENDS IN", Lettering.Caption.Left, 220).At(-200, 0);
        return frame.Root.Add(new RatingWindow
        {
            Tabs = [.. Ratings.Select(each => Tab(panel, each.Rating, each.Request))],
            List = well.List("List", ListWidth, 850),
            MakeRow = content => Row(content, "Row"),
            Waiting = Invitation(well),
            _spriteButtonActive = Skins.ChosenTab,
            _spriteButtonNoActive = Skins.PaleTab,
            _buttonClose = frame.AddClose(),
            _containerTimerTournament = timer,
            _textTimerTournament = timer.Label("Time", "", Lettering.Figure.Right.Colored(Palette.Cyan), 400).At(110, 0),
        });
    }

    private static SceneObject Invitation(SceneObject well) => well.Child("Invitation", invitation =>
    {
        invitation.Picture("Light", Skins.Glow, 1100, 640).At(0, 80).Color = Palette.Cyan.WithAlpha(0.25f);
        invitation.Picture("Floor", Skins.ContactShadow, 1000, 150).At(0, -150);
        // Listed from left to right, which puts first place in the middle. Steps 236 wide at a
        // spacing of 250 leave gaps of 14.
        foreach (var (place, x, height) in new[] { (2, -250, 220), (1, 0, 310), (3, 250, 170) })
        {
            var color = RateLine.MedalColor(place);
            // A step's top lies at height - 150, so the beam starts 40 below it and the step,
            // added next, covers its foot.
            var beam = invitation.Picture("Beam", Skins.Beam, 300, 430).Pivoted(Side.Bottom).At(x, height - 190);
            beam.Color = color.WithAlpha(0.6f);
            var step = invitation.Panel("Step", 236, height, RatingArt.Step(color)).Pivoted(Side.Bottom).At(x, -150);
            var number = Lettering.Title.Colored(color.Lighter(0.3f)) with { Outline = color.Darker(0.6f), OutlineWidth = 0.05f };
            // Centres the number on the front face, taking 46, the deepest lid that Step draws,
            // off the height: 310 gives 132.
            step.Label("Number", $"{place}", number, 200).At(0, (height - 46) / 2f);
            step.Picture("Medal", RatingArt.Medal, 140, 140).At(0, height + 90).Color = color;
        }
        invitation.Label("Hint", "The standings are on their way: tap a tab to see them.", Lettering.Body, 1400).At(0, -270);
    });

    private static RatingWindow.Tab Tab(SceneObject panel, RatingWindow.RatingType rating, RequestManager.RequestType request)
    {
        // The centres come to -890, -370 and 150. With tabs 500 wide and gaps of 20, the three
        // span exactly the width of the list.
        var button = panel.Tab($"{rating}", $"{rating}".ToUpperInvariant(), 500).At(ListX + 520 * ((int)rating - 1), 456);
        button.Label!.Style = button.Label.Style with { Font = Lettering.Display, Shadow = null };
        return new(button, Prizes(panel, rating), Row(panel, "Own row").At(ListX, -585), request);
    }

    private static SceneObject Prizes(SceneObject panel, RatingWindow.RatingType rating)
    {
        var card = panel.Panel("Prizes", SideWidth, 1002, Skins.Tile).At(SideX, 11);
        card.Picture("Light", Skins.Glow, 620, 400).At(0, 310).Color = Palette.Coins.WithAlpha(0.45f);
        card.Picture("Cup", RatingArt.Cup, 270, 270).At(0, 335);
        card.Label("Heading", "WEEKLY PRIZES", Lettering.Gold.Sized(66), 620).At(0, 145);
        card.Label("Rule", "Win coins in matches to climb.", Lettering.Quiet.Sized(36), 640).At(0, 75);
        // The fourth line stands for the places from 4 to LastPrizePlace and shows the prize of
        // place 4.
        for (var place = 1; place <= 4; place++)
        {
            var line = card.Panel($"Place {place}", 640, 108, Skins.Well).At(0, 88 - 120 * place);
            var (coins, rubies) = ConstanceRating.Prize(rating, place);
            line.Picture("Medal", RatingArt.Medal, 88, 88).At(-245, 0).Color = RateLine.MedalColor(place);
            line.Label("Place", place <= 3 ? $"{place}" : $"4-{ConstanceRating.LastPrizePlace}", Lettering.Figure.Sized(46), 130)
                .At(-245, 0);
            Amount(line, Icons.Coin, coins, -115, 190);
            // A prize without rubies gets no icon, rather than a zero.
            if (rubies > 0)
                Amount(line, Icons.Ruby, rubies, 170, 90);
        }
        return card;
    }

    private static void Amount(SceneObject line, Sprite icon, int amount, float x, float width)
    {
        line.Picture("Icon", icon, 64, 64).At(x, 0);
        // The label is placed by its middle, so half its width is added to start it 46 right of
        // the icon's centre: coins at -115 run from -69 to 121, clear of the ruby icon at 170.
        line.Label("Amount", Constance.GetValueToFormat(amount), Lettering.Figure.Left.Sized(50), width).At(x + 46 + width / 2, 0);
    }

    private static RateLine Row(SceneObject parent, string name)
    {
        var row = parent.Panel(name, RowWidth, RatingWindow.RowPitch - 12, RatingArt.Row);
        // Added before the other parts so that it lies behind them; Filling sizes it, hence the
        // zeros.
        var highlight = row.Picture("Highlight", RatingArt.OwnRow, 0, 0).Filling().Object;
        var medal = row.Picture("Medal", RatingArt.Medal, 98, 98).At(-660, 0);
        // Clear at first, so an own row that has not been filled yet shows "Your place" and a dash
        // without a medal.
        medal.Color = Color.Clear;
        row.Picture("Coin", Icons.Coin, 60, 60).At(680, 0);
        return row.Add(new RateLine
        {
            Highlight = highlight,
            _positionIcon = medal,
            _positionText = row.Label("Place", "-", Lettering.Figure.Sized(50), 120).At(-660, 0),
            _iconPlayer = row.Picture("Avatar", null, 96, 96).At(-530, 0),
            _countryIcon = row.Picture("Flag", null, 80, 60).At(-410, 0),
            _name = row.Label("Name", "Your place", Lettering.Name.Left.Sized(48), 680).At(0, 0),
            _score = row.Label("Score", "-", Lettering.Figure.Right.Sized(54).Colored(Palette.Coins), 270).At(500, 0),
        });
    }
}
