/*
 * Builds the stake lobby, the cup lobby and the overlay shown before a match. Both lobbies start
 * from a Venue on a city screen and hand it, with a reel and the top bar's parts, to their search
 * component. The stake lobby adds balances and two stake counters and uses the back button it is
 * given; the cup lobby adds an empty seat, a stage name and a bracket, and makes its own.
 */
using static Baize.Game.VenuePieces;

namespace Baize.Game;

/// <summary>The two lobbies, and the overlay that leads from them to the table.</summary>
public static class LobbyScene
{
    public static SceneObject OneOnOne(SceneObject parent, TopPanelStartMenu top, Button back)
    {
        var venue = Venue(parent.CityScreen("Stake lobby"), "POT", withRecord: true);
        var root = venue.Backdrop.Object;
        Balances(root);
        return root.With(new SearchPlayerPanel
        {
            Venue = venue,
            Reel = Reel(venue),
            MenuParts = [top._playerPanel],
            _buttonBack = back.Object,
            _blockMoney = venue._stavka.Parent!,
            PlayerStake = Stake("Your stake", -SeatX),
            OpponentStake = Stake("Their stake", SeatX),
        });

        SearchPlayerPanel.Stake Stake(string name, float x)
        {
            // The counters hang in the block that holds _stavka, so they show and hide with it.
            // The venue must have placed _stavka under a parent before this runs.
            var block = venue._stavka.Parent!.Counter(name, Icons.Coin, 520, 124).At(x, -380);
            return new(block, block.Amount(), Coins(root));
        }
    }

    public static SceneObject Tourney(SceneObject parent, TopPanelStartMenu top)
    {
        var venue = Venue(parent.CityScreen("Tourney lobby"), "PRIZE", withRecord: false);
        var root = venue.Backdrop.Object;
        // Holds the place of the opponent until one is found. The find button is its child, so
        // hiding this panel takes the button away too.
        var empty = venue._blockPlayers.SeatPanel("Empty seat", SeatX, Palette.Magenta);
        empty.Panel("Window", 420, 420, Skins.Well).At(0, 80).Label("Unknown", "?", Lettering.Neon(Palette.Magenta, 260), 300);
        return root.With(new SeachPlayerPanelTourney
        {
            Venue = venue,
            Reel = Reel(venue),
            MenuParts = [top._playerPanel, top._moneyPanel],
            _findMask = empty,
            _buttonFindOpponent = empty.Button("Find", "FIND", Palette.Go, 420).At(0, -236),
            _buttonBack = root.RoundButton("Back", "arrow-left-bold", 150).At(Side.BottomLeft, 130, 130),
            _textCurrentStage = StageName(root),
            Bracket = Bracket(root),
        });
    }

    /// <summary>
    /// The halo starts without a sprite, and the component gets both the cyan and the magenta one
    /// to put there.
    /// </summary>
    public static SceneObject Overlay(SceneObject scene, SceneObject menu, Template table) =>
        LoadingOverlayScene.Build(scene, "Match overlay", "EIGHT-BALL", parts => new SinteticPreloaderBot
        {
            Parts = parts,
            Table = table,
            _menu = menu,
            _bg = parts.Ring.Picture("Halo", null, 650, 650),
            _spriteBG_1 = LobbyArt.CyanHalo,
            _spriteBG_2 = LobbyArt.MagentaHalo,
        }).Object;
}
