/*
 * Drives the raise, cue and chat windows by clicks and taps during a match, and checks the coins,
 * the ante and whether the table is free again. A fresh match is started for each test by the
 * field initialiser, with 1000 coins that the start leaves untouched. Constance.SomeWindowWasOpen
 * is the shared guard that tells whether a window holds the table, so the tests check it together
 * with what is on screen. Waits matter here, since windows take time to open and close and the
 * opponent takes time to answer.
 */
using static Baize.Game.ProfilePlayerMultiplayer;
using static Baize.Driver.MatchSteps;
using static Baize.Driver.PointerMatchSteps;

namespace Baize.Game.Tests;

/// <summary>The raise of the stake and the windows over the match table, at a table of stake 100.</summary>
public sealed class MatchWindowTests : IDisposable
{
    /// <summary>
    /// Must agree with the stake of card 1, which the field below starts; the expected pots and
    /// balances are worked out from it.
    /// </summary>
    private const int Stake = 100;
    private const int Coins = 1000;

    private readonly GameDriver game = new GameDriver().ToStartScreen().AsPlayer(level: 3, coins: Coins).StartMatch(card: 1);

    private static PlayerPanels Panel => Referee.Hud.Stake;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cancelling must leave the offer open, while accepting uses it up: the button goes dead as
    /// soon as the raise is sent, before the opponent has answered.
    /// </summary>
    [Fact]
    public void ARaiseIsOfferedOnceAndPaidOnceWhenAccepted()
    {
        game.Click("Stake/Raise");
        game.Click("Raise window/Cancel");
        game.WaitUntil(() => !game.Shows("Raise window"));
        Assert.Equal((false, true, 0), (Constance.SomeWindowWasOpen, Panel._buttonAnteUp.Interactable, Constance.ValueAnte));

        game.Click("Stake/Raise");
        game.Wait(2);
        // A double tap on the window's button, then taps on the stake's button while the opponent thinks it over.
        var up = game.PointOf(game.Find("Raise window/Up"));
        game.Tap(up);
        game.Tap(up);
        game.WaitUntil(() => !game.Shows("Raise window"));
        Assert.False(Panel._buttonAnteUp.Interactable);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(game.PointOf(Panel._buttonAnteUp.Object));
            game.Wait(0.5);
            Assert.False(game.Shows("Raise window"));
        }
        // Nothing is paid while the opponent is still thinking.
        Assert.Equal((0, Coins), (Constance.ValueAnte, GetCountMoneySimple));

        game.WaitUntil(() => Constance.ValueAnte != 0, atMost: 20);
        // Leaves time for a second payment from the double tap to show itself.
        game.Wait(8);
        // The ante is 200, both players' 100, and only the player's own 100 leaves the purse: 1000
        // - 100 = 900. Added to the first pot of 200, it makes the 400 on the panel.
        Assert.Equal((2 * Stake, Coins - Stake), (Constance.ValueAnte, GetCountMoneySimple));
        Assert.Equal(("400", "+200", "+200"), (Panel._textCurrentBet.Value, Panel._textCountPlayerQuastionAnteUp.Value,
            Panel._textCountbotAnsverAnteUp.Value));
        Assert.False(game.CanPress(Panel._buttonAnteUp.Object));
        Assert.False(Constance.SomeWindowWasOpen);
    }

    /// <summary>
    /// The choice must reach the profile, the cue on the table and the picture on the power slider
    /// within the running match.
    /// </summary>
    [Fact]
    public void ACueChosenAtTheTableIsTheOneInHandAtOnce()
    {
        const int chosen = 5;
        SaveFiles.Second.InsertCueModel(chosen, 0, true);
        game.Click("Cues");
        game.Click($"SelectCue/Cue{chosen}/Buy");
        game.Click("SelectCue/Close");
        game.Wait(1.5);
        Assert.Equal(chosen, GetCurrentCue);
        Assert.Same(CueDesigns.Skin(chosen), Referee.Rig.CueInBoard_3D.Find<CueModel3D>()!._renderer.MainTexture);
        Assert.Same(StrikePower_3D.GetCue(chosen), Referee.Rig.Controls.Slider.CuePicture.Sprite);
    }

    /// <summary>
    /// The limit is exact: 100 coins pay for the raise and 99 do not. The window opens in both
    /// cases and can be cancelled; only its Up button is refused.
    /// </summary>
    [Theory]
    [InlineData(Stake, true)]
    [InlineData(Stake - 1, false)]
    public void OnlyAPlayerWhoCanPayTheStakeAgainMayRaise(int coins, bool mayRaise)
    {
        // The method takes a change and not a new balance, so the difference is passed: 100 - 1000
        // = -900.
        EditCountMoneySimple(coins - GetCountMoneySimple);
        game.Click("Stake/Raise");
        game.Wait(2);
        Assert.Equal(mayRaise, game.CanPress(game.Find("Raise window/Up")));
        Assert.True(game.CanPress(game.Find("Raise window/Cancel")));
    }

    /// <summary>
    /// The raise is pending when the match ends, once by the player's forfeit and once by the
    /// opponent's error.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaiseStillUnansweredWhenTheMatchEndsCostsAndPaysNothing(bool forfeit)
    {
        game.RaiseByHand(waitForAnswer: false);
        if (forfeit)
        {
            game.Click("Settings");
            game.Click("Settings window/Forfeit");
            game.WaitUntil(() => Referee.IsOver);
        }
        else
        {
            // The opponent's clock runs down while it thinks the raise over.
            Referee.Win_Because_ErrorBot();
        }
        Assert.Equal(0, Constance.ValueAnte);
        // Outlasts the opponent's thinking time, so that an answer arriving after the end would be
        // noticed.
        game.Wait(10);
        Assert.Equal((0, Coins), (Constance.ValueAnte, GetCountMoneySimple));
        // The settlement keeps the pot of 200 without the raise. The purse still holds 1000 even
        // after a win, because the prize has not been paid out yet.
        Assert.Equal((2 * Stake, !forfeit), (Settlement.OfStakeMatch()!.Pot, Settlement.OfStakeMatch()!.Won));
    }

    /// <summary>
    /// The same button is tried twice, with the spin picker open and after it has closed. The
    /// second try shows that the refusal came from the picker and left nothing blocked.
    /// </summary>
    [Theory]
    [InlineData("Stake/Raise", "Raise window")]
    [InlineData("Cues", "SelectCue")]
    [InlineData("Chat", "Chat panel")]
    public void AWindowRefusedWhileTheSpinPickerIsOpenLeavesTheTableFree(string button, string window)
    {
        game.Click("Spin button");
        game.Wait(0.6);
        Assert.True(Referee.OpenPointStrike());
        // The log covers only the refused tap, which must not make a sound as if a window were
        // opening.
        using (var heard = new AudioLog())
        {
            game.Tap(game.PointOf(game.Find(button)));
            game.Wait(1);
            // The opponent's remark on the break may come at any time.
            Assert.Empty(heard.Names.Except([nameof(SoundManager.BotSend)]));
        }
        Assert.False(game.Shows(window));
        Assert.False(Constance.SomeWindowWasOpen);

        game.Click("Close spin");
        game.Wait(0.4);
        Assert.True(ActiveTable.TakesInput);
        game.Click(button);
        game.Wait(1.5);
        Assert.True(game.Shows(window));
        Assert.True(Constance.SomeWindowWasOpen);
    }

    /// <summary>
    /// The player opens a window and never strikes, so the turn passes to the opponent when the
    /// clock runs out.
    /// </summary>
    [Theory]
    [InlineData("Cues", "SelectCue")]
    [InlineData("Stake/Raise", "Raise window")]
    public void AWindowLeftOpenWhenThePlayersTimeRunsOutGoesAwayForTheOpponentsTurn(string button, string window)
    {
        game.Click(button);
        game.Wait(1.5);
        Assert.True(game.Shows(window));

        game.WaitUntil(() => Referee.IsBotsTurn, atMost: 40);
        // The guard goes with the time-out, before the window has gone.
        Assert.True(game.Shows(window));
        Assert.False(Constance.SomeWindowWasOpen);
        game.Wait(2);
        Assert.False(game.Shows(window));
        Assert.False(Constance.SomeWindowWasOpen);
        // The opponent's stroke shows that the abandoned window does not hold up the match.
        game.WaitUntil(() => Referee.BallsAreRolling, atMost: 60);
    }
}
