/*
 * Hangs the raise, cue and settings windows on one canvas and gives WindowControllerBot a
 * reference to each. The raise window is laid out here, while the other two come from their own
 * scenes with a callback. Those callbacks look up the cue ball's controller and the referee only
 * when they run, so neither has to exist while the windows are being built.
 */
namespace Baize.Game;

/// <summary>The windows that open over the match table.</summary>
public static class MatchWindowsScene
{
    public static void Build(SceneObject canvas, PlayerPanels stake, TableQuality quality) => canvas.Add(new WindowControllerBot
    {
        _anteUpWindow = Raise(canvas, stake),
        _selectCueWindow = SelectCueScene.Build(canvas, () => WhiteBallControllerBot.Instance.CueChosen()).Object,
        _settingsWindowBot = GameSettingsScene.ForMatch(canvas, quality, () => canvas.FindAbove<IMatchReferee>()!.ReturnLobby()),
    });

    private static SceneObject Raise(SceneObject canvas, PlayerPanels stake)
    {
        var frame = WindowFrame.Build(canvas, "Raise window", "RAISE THE STAKE", 1400, 1020, Palette.Coins);
        var panel = frame.Panel;
        panel.Label("Terms", "You both pay the stake once more, and the winner takes it all.", Lettering.Quiet, 1240, 70).At(0, 280);
        // The icon points left, so half a turn makes it lead from the present pot to the raised
        // one.
        panel.Picture("Arrow", Icons.Named("arrow-left-bold"), 110, 110).At(0, 40).Turned(180).Color = Palette.Coins;
        panel.Label("Yours", "YOUR COINS", Lettering.Caption.Right, 300).At(-270, -215);
        return frame.Root.With(new ViewUnteUpWindow
        {
            _dimmer = frame.Dimmer,
            _popup = panel,
            _playerPanels = stake,
            _textCurrentBet = Pot("POT NOW", -350, coins: 2),
            _textRaise = Pot("POT AFTER", 350, coins: 4),
            _textCountMoneySimple = panel.Counter("Coins", Icons.Coin, 460).At(170, -215).Amount(),
            _buttonCancel = panel.Button("Cancel", "CANCEL", Palette.Plain).At(Side.Bottom, -290, 125),
            _buttonUp = panel.Button("Up", "RAISE", Palette.Go).At(Side.Bottom, 290, 125),
        });

        Text Pot(string caption, float x, int coins)
        {
            var tile = panel.Panel(caption, 500, 350, Skins.Tile).At(x, 45);
            tile.Label("Caption", caption, Lettering.Caption, 440).At(0, 128);
            // Centres the row on the tile: two coins land at -36 and 36, four at -108, -36, 36 and
            // 108. Dividing by 2f keeps the half step that integer division would drop.
            for (var i = 0; i < coins; i++)
                tile.Picture("Coin", Icons.Coin, 130, 130).At((i - (coins - 1) / 2f) * 72, 20);
            // Left empty and returned, so that ViewUnteUpWindow holds the label for the sum.
            return tile.Label("Amount", "", Lettering.Gold.Sized(80), 440).At(0, -108);
        }
    }
}
