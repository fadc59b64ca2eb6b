/*
 * Builds the menu's top bar and connects its parts to the components that run it. Build hangs a
 * stretched band from the top edge, places the player, errand, money and round buttons on it by
 * offsets from its left or right end, and passes the changing parts to TopPanelStartMenu. The
 * player block, the money block and the two errand buttons start hidden and are handed over in
 * that state. BuildPopOut adds the sound and music switches under the Settings button, as a child
 * of the bar.
 */
namespace Baize.Game;

/// <summary>The bar along the top of the menu, with the ratings and settings buttons at its right end.</summary>
public sealed record TopBarScene(TopPanelStartMenu Bar, Button Ratings, Button Settings, PanelSettingsStartMenu PopOut)
{
    public const float Height = 190;

    private static readonly Sprite Band = BandOf(0.95f, 0.85f);

    /// <summary>The bar's band drawn opaque, for a window that lays its own top bar over the table's counters.</summary>
    public static readonly Sprite SolidBand = BandOf(1, 1);

    /// <summary>
    /// Painted from the box it is given, so one painter serves any width. The coloured line takes
    /// the lowest 3 units, which is 187 to 190 on a bar of the usual height.
    /// </summary>
    private static Sprite BandOf(float top, float bottom) => Sprite.Stretchy((canvas, box) =>
    {
        canvas.Box(box, 0, Brush.Vertical(0, box.Height, Palette.NightDark.WithAlpha(top), Palette.Night.WithAlpha(bottom)));
        canvas.Box(0, box.Height - 3, box.Width, 3, 0, Brush.Horizontal(0, box.Width, Palette.Magenta, Palette.Edge, Palette.Cyan).Faded(0.8f));
    });

    public static TopBarScene Build(SceneObject parent)
    {
        // Positions refer to an object's centre, so half the height downward brings the bar flush
        // with the top edge.
        var bar = parent.Picture("Top bar", Band, 0, 0).Across(Height).At(Side.Top, 0, -Height / 2).Object;

        // Spans 30 to 750 from the left end. Shop then covers 815 to 1105 and Gift 1135 to 1425,
        // so widening one means moving its neighbours.
        var player = bar.Child("Player").Sized(720, Height).At(Side.Left, 390, 0).Hidden();
        // Has no sprite yet; the image itself goes to TopPanelStartMenu as its user icon.
        var avatar = player.Picture("Avatar", null, 150, 150).At(Side.Left, 85, 0);
        BadgeScene.Build(player);

        var shop = Errand(bar, "Shop", "SHOP", Icons.Named("storefront-fill"), Palette.Plain, 960);
        var gift = Errand(bar, "Gift", "GIFT", Icons.Gift, Palette.Gift, 1280);
        var giftReady = gift.Face().Picture("Ready", Skins.RoundButton(Palette.Rubies), 58, 58).At(Side.TopRight, -8, -8).Object;
        giftReady.Label("Mark", "!", Lettering.Button.Sized(40), 40).At(0, 2);

        var money = bar.Child("Money").Sized(900, Height).At(Side.Right, -800, 0).Hidden();
        var coins = money.Counter("Coins", Icons.Coin, 470).At(-180, 0);
        var rubies = money.Counter("Rubies", Icons.Ruby, 300).At(280, 0);
        var component = bar.Add(new TopPanelStartMenu
        {
            _imageUserIcon = avatar,
            _textCountMoneySimple = coins.Amount().Sized(280, 80).At(0, 0),
            _textCountMoneyHard = rubies.Amount().Sized(180, 80).At(24, 0),
            _blickSimpleMoney = coins.Glint(46),
            _blickHardMoney = rubies.Glint(46),
            _buttonAddMoneySimple = coins.RoundButton("Add coins", "plus-bold", 96, Palette.Go).At(Side.Right, -40, 0),
            _buttonOpenShopCue = shop,
            _buttonOpenPrize = gift,
            _iconWarningPrize = giftReady,
            _moneyPanel = money,
            _playerPanel = player,
        });

        var popOut = BuildPopOut(bar);
        return new TopBarScene(
            component,
            bar.RoundButton("Ratings", "ranking-fill", 124).At(Side.Right, -255, 0),
            bar.RoundButton("Settings", "gear-six-fill", 124).At(Side.Right, -100, 0),
            popOut);
    }

    private static Button Errand(SceneObject bar, string name, string caption, Sprite icon, Color color, float x) =>
        bar.Child(name + " place").At(Side.Left, x, 0).Button(name, caption, color, 290, 120, icon).Hidden();

    private static PanelSettingsStartMenu BuildPopOut(SceneObject bar)
    {
        // The pivot is the panel's top edge, so it hangs 14 below the bar. Its -100 matches the
        // Settings button's offset and has to change with it.
        var panel = bar.Panel("Settings pop-out", 164, 330).Pivoted(Side.Top).At(Side.BottomRight, -100, -14);
        return panel.Add(new PanelSettingsStartMenu
        {
            _imageButtonSoundTrue = SwitchArt.SoundOn,
            _imageButtonSoundFalse = SwitchArt.SoundOff,
            _imageButtonMusicTrue = SwitchArt.MusicOn,
            _imageButtonMusicFalse = SwitchArt.MusicOff,
            _buttonMusic = panel.PictureButton("Music", SwitchArt.MusicOn, 124, 124).At(Side.Top, 0, -90),
            _buttonSound = panel.PictureButton("Sound", SwitchArt.SoundOn, 124, 124).At(Side.Top, 0, -240),
        });
    }
}
