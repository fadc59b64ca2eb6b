/*
 * Build assembles a table on the given root, and its order matters because each step uses what
 * earlier ones made. The rig comes first, then the referee with its praise banners, the coin
 * sectors, the pockets and the cue ball's controller. The HUD follows, since it needs the referee,
 * the coins and the spin button, and the settings window comes after it. A first start gets the
 * tutorial on top.
 */
namespace Baize.Game;

/// <summary>The template of the trick table. A copy sets itself up from the current level record when it is shown.</summary>
public static class TrickTable
{
    /// <summary>Over the controls and under the HUD's windows.</summary>
    public const float PraiseDepth = TableControls.Depth + 3;

    public static readonly Template Template = new("GameTrickShot", Build);

    private static void Build(SceneObject root)
    {
        var rig = new TableRig(root);
        var referee = root.Add(new GameController { Rig = rig, Praise = BuildPraise(root.Canvas("Praise", PraiseDepth)) });
        var coins = BuildSectors(root.Child("Coin sectors").Hidden(), rig.CueBall);
        // The rig supplies the pocket's name, and the factory makes a controller for it that is
        // tied to this table's referee.
        rig.AddPockets(name => new PocketController { _eNamePocket = name, _gameController = referee });
        rig.CueBall.Object.Add(new WhiteBallController
        {
            Rig = rig,
            _gameController = referee,
            _trickCoinsObjectController = coins,
            _limitsLine = root.Child("Starting band").At(-3.3f, TableGeometry.MiddleY).Sized(0.3f, 2.6f),
        });
        var windows = TrickHud.Build(root, referee, coins, rig.Controls.SpinButton);
        // The referee and the window switch must hold the same settings window, so both are
        // assigned at once. It is built on the switch's canvas and calls the switch's restart, so
        // it cannot be made earlier.
        referee._settingsWindow = windows._settingsWindow =
            GameSettingsScene.ForTrick(windows.Object, rig.Quality, referee.Leaving, referee.BackToMenu, windows.ResturtLevel);
        // TutorialStartMenu.Leave clears this flag, so tables made after the tutorial was finished
        // or skipped come without it.
        if (ProfilePlayer.GetFirstStart)
            TutorialScene.Build(root, referee);
    }

    private static PraisePopups BuildPraise(SceneObject canvas) => new()
    {
        _combo = Banner(canvas, "COMBO", TrickTableArt.ComboRibbon).At(Side.Top, -740, -330),
        _amazing = Banner(canvas, "AMAZING", TrickTableArt.AmazingRibbon).At(Side.Top, 0, -330),
        _trickShot = Banner(canvas, "TRICK SHOT", TrickTableArt.TrickShotRibbon).At(Side.Top, 740, -330),
    };

    private static SpecialStrike Banner(SceneObject canvas, string word, Sprite ribbon)
    {
        var banner = canvas.Picture(word, ribbon, 684, 153).Turned(5).Hidden().Object;
        banner.Label("Word", word, Lettering.Title.Sized(86), 520, 130).At(0, 7);
        // The turn adds to the banner's own: -12 inside a banner turned by 5 leaves the count at
        // -7 on screen.
        var count = banner.Label("Count", "", Lettering.Gold.Sized(124), 240, 170).At(270, 96).Turned(-12);
        return banner.Add(new SpecialStrike { _imageCount = count });
    }

    private static TrickCoinsObjectController BuildSectors(SceneObject sectors, Ball cueBall)
    {
        // Both lists are filled in the order of CoinSector.All, so the same index means the same
        // sector in Sectors and in YellowMoney.
        var (lit, figures) = (new List<SceneObject>(), new List<SceneObject>());
        // Zip pairs sectors with art by position and stops at the shorter list, so the two must
        // keep the same order and length.
        foreach (var (sector, art) in CoinSector.All.Zip(TrickTableArt.Sectors))
        {
            var field = sectors.Child(sector.Name).At(sector.Centre.WithZ(AimGuides.ClothZ));
            // The orders run from -9 to -6: field, lit field, figure, lit figure. Each lit picture
            // thus covers its plain one, and the figure stays above both fields.
            field.Add(new Decal(art.Field, sector.Size) { Order = -9 });
            lit.Add(field.Child("Lit").With(new Decal(art.LitField, sector.Size) { Order = -8 }));

            // The figures are upright to the player behind the cue, and the first stands clear of where the cue ball starts.
            var figure = field.Child("Figure").At(Math.Max(sector.Size.X / 2 - 0.6f, 0), 0).Turned(-90);
            // Dividing by 215 turns picture size into table size, so a figure 430 wide becomes 2
            // across. The clamp above keeps the figure at the centre of sectors up to 1.2 long; in
            // one 3 long it stands 0.9 off centre.
            var size = art.Figure.Size / 215;
            figure.Add(new Decal(art.Figure, size) { Order = -7 });
            figures.Add(figure.Child("Lit").With(new Decal(art.LitFigure, size) { Order = -6 }));
        }
        return sectors.Add(new TrickCoinsObjectController { _whiteBall = cueBall, Sectors = [.. lit], YellowMoney = [.. figures] });
    }
}
