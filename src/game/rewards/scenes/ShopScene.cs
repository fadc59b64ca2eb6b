/*
 * Builds the full-screen shop: a top bar with a purse and three tabs, and one page under each tab
 * for cues, boxes and money packs. Every page starts hidden, and the PageBar given to
 * ViewShopWindow shows the chosen one. The cue page repeats the pattern with a PageBar of its own
 * for four lists. Tabs and pages are paired by position, so both lists must keep the same order.
 */
namespace Baize.Game;

/// <summary>Builds the shop, hidden.</summary>
public static class ShopScene
{
    /// <summary>
    /// Money lays these out four to a line in this order, so the coin packs fill the upper line and
    /// the ruby packs the lower. Rows is passed on to draw the heap and has no effect on the
    /// amount.
    /// </summary>
    private static readonly (eTypeMoney Money, int Amount, int Rows)[] Packs =
    [
        (eTypeMoney.Simple, 5_000, 2), (eTypeMoney.Simple, 30_000, 3), (eTypeMoney.Simple, 150_000, 4), (eTypeMoney.Simple, 1_000_000, 6),
        (eTypeMoney.Hard, 30, 1), (eTypeMoney.Hard, 100, 2), (eTypeMoney.Hard, 300, 3), (eTypeMoney.Hard, 1_000, 5),
    ];

    public static ViewShopWindow Build(SceneObject parent)
    {
        var window = parent.Stage("ShopWindow", RewardArt.BlueStage).Object;
        window.Panel("Bar", 0, 0, Skins.PanelOf(Palette.NightLight, 0)).Across(210).At(Side.Top, 0, -95);
        // The margin makes room for the close button: it moves the ruby counter from -240 to -410
        // and the coin counter from -720 to -890, measured from the right edge.
        var purse = window.Purse(margin: 170);
        string[] tabs = ["Cues", "Boxes", "Money"];
        // The order cues, boxes, money must match the tab numbers in ViewShopWindow. The coin icon
        // is found as the counter's second child, so a change in the order of a counter's children
        // would make another object pulse.
        return window.Add(new ViewShopWindow
        {
            _tabs = new PageBar([.. tabs.Select(Tab)], [Cues(window), Boxes(window), Money(window)]),
            _purse = purse,
            _iconMoneySimple = purse.Coins.Object.Parent!.Children[1],
            _buttonAddMoneySimple = purse.Coins.AddButton(),
            _buttonClose = window.CornerClose(),
            _shield = window.Dimmer("Shield", 0).Object,
        });

        // Tabs are 400 wide and 424 apart, so they stand at 336, 760 and 1184 from the left with a
        // gap of 24.
        Button Tab(string name, int i) => window.Tab($"{name}Tab", name.ToUpperInvariant(), 400, 124).At(Side.TopLeft, 336 + i * 424, -100);
    }

    private static SceneObject Cues(SceneObject window)
    {
        const float Height = 1140;
        var page = window.Child("CuePage").Hidden().With(new AllCuesInShop());
        var lists = page.Child("Lists").At(0, -180);
        string[] tabs = ["Standard", "Premium", "Collections", "Owned"];
        // The four lists lie on the same spot under "Lists", and the sub-tabs show one at a time.
        // With a step of 621 the tabs stand at -931.5, -310.5, 310.5 and 931.5.
        return page.With(new PanelsCuesInShopWindow
        {
            _tabs = new PageBar(
                [.. tabs.Select((name, i) => page.Tab($"{name}Tab", name.ToUpperInvariant(), 597, 104).At((i - 1.5f) * 621, 468))],
                [
                    CueListScene.ForSale(lists, eTypeCue.Standart, Height),
                    CueListScene.ForSale(lists, eTypeCue.Premium, Height),
                    CueListScene.ForSale(lists, eTypeCue.Collection, Height),
                    CueListScene.Owned(lists, Height).Hidden().Object,
                ])
            { Other = Skins.PaleTab },
        });
    }

    private static SceneObject Boxes(SceneObject window)
    {
        var page = window.Child("BoxPage").Hidden();
        const string Hint = "A box opens at once, and brings you a block nearer to a collection cue.";
        page.Label("Hint", Hint, Lettering.Quiet.Sized(48), 2400).At(0, -680);
        foreach (var kind in Enum.GetValues<eTypeBox>())
        {
            var art = BoxArt.Of(kind);
            // The enum's value picks the column: 0, 1 and 2 stand at -840, 0 and 840. A kind with
            // another value would land further out, so the layout depends on the numbering.
            var tile = page.Panel($"{kind}", 780, 1080, RewardArt.Plate(art.Glow)).At(((int)kind - 1) * 840, -50);
            tile.Picture("Rays", LightRays.Burst, 760, 760).At(0, 90).Color = art.Glow.Lighter(0.3f);
            tile.Label("Title", art.Name.ToUpperInvariant(), Lettering.Title.Sized(84), 700).At(0, 440);
            // BoxTilt overwrites the picture's local position on each update, so the offset of 120
            // has to live on the stand around it.
            tile.Child("Stand").At(0, 120).Picture("Box", art.Closed, 580, 542).With(new BoxTilt());
            var buy = tile.Button("Buy", "", Palette.Go, 500, 150, Icons.Ruby).At(0, -410);
            buy.Face().Glint().RepeatSeconds = 3;
            // The price is written on the buy button's own label. It and the contents stay blank
            // until BoxInShop is enabled.
            tile.Add(new BoxInShop
            {
                _typeBox = kind,
                _buttonBuyBox = buy,
                _textPrizeBox = buy.Label!,
                _textContents = tile.Label("Contents", "", Lettering.Body, 700, 140).At(0, -236),
            });
        }
        return page;
    }

    private static SceneObject Money(SceneObject window)
    {
        var page = window.Child("MoneyPage").Hidden();
        const string Notice = "These packs are not on sale: the game takes no real money. Win coins and rubies at the tables and in boxes.";
        page.Label("Notice", Notice, Lettering.Body.Sized(44), 2500).At(0, 484);
        foreach (var (index, (money, amount, rows)) in Packs.Index())
        {
            var (icon, color) = money == eTypeMoney.Simple ? (Icons.Coin, Palette.Coins) : (Icons.Ruby, Palette.Rubies);
            var tile = page.Panel($"Pack{index + 1}", 585, 545, RewardArt.Plate(color)).At((index % 4 - 1.5f) * 625, 140 - index / 4 * 585);
            var light = tile.Picture("Light", LightRays.Burst, 400, 400).At(0, 80);
            light.Color = color;
            tile.Picture("Heap", RewardArt.Heap(icon, rows), 230 + index % 4 * 36, 230 + index % 4 * 36).At(0, 96);
            tile.Label("Amount", Constance.GetValueToFormat(amount), Lettering.Figure.Sized(76), 520).At(0, -104);
            tile.Button("Buy", "NOT ON SALE", Palette.Plain, 420, 90).At(0, -202).Interactable = false;
            tile.Glint(36).RepeatSeconds = 2.5f;
            tile.Add(new MoneyCardInShop { _imageChangeCanvasGroup = light });
        }
        return page;
    }
}
