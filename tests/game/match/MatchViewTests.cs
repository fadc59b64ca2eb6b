/*
 * Starts a match with a chosen level, purse and table, then compares what the screen shows with
 * fixed expected values. The tests cover the camera behind the cue, the sums of a raise, the stage
 * of a cup match and the opponent's answer to a smile. Each test builds its own driver and keeps
 * it in the shared field, from which Dispose closes it.
 */
using static Baize.Driver.MatchSteps;
using static Baize.Driver.PointerMatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>What the match screen shows the player: its views, and the sums of a raise at the larger stakes.</summary>
public sealed class MatchViewTests : IDisposable
{
    /// <summary>
    /// Stays null until a test assigns it, which is why Dispose allows for null when a test fails
    /// before that.
    /// </summary>
    private GameDriver game = null!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void TheViewBehindTheCueComesBackFromAboveUntilted()
    {
        game = new GameDriver().ToStartScreen().AsPlayer(level: 3, coins: 1000).StartMatch();
        game.WaitForTurn();
        var camera = Rig.Views._cameraInCue.Object;
        var middle = Screen.Size * new Vector2(0.5f, 0.45f);
        game.Drag(middle, middle + new Vector2(0, 160));
        game.Wait(0.2);
        // Proves that the drag did tilt the camera; otherwise the checks after the switch would
        // pass without testing anything.
        Assert.NotEqual(TableViews.NormalRotationCameraInCue, camera.LocalEulerAngles);

        game.SwitchView("2D");
        game.SwitchView("3D");
        Assert.Equal(eTypeCamera.cameraInCue, Rig.Views.Current);
        Assert.InRange(Vector3.Distance(TableViews.NormalRotationCameraInCue, camera.LocalEulerAngles), 0, 0.01f);
        Assert.InRange(Vector3.Distance(TableViews.MinPositionCueInBoard, camera.LocalPosition), 0, 0.001f);
    }

    /// <summary>
    /// A raise doubles the pot, for example from 24 000 to 48 000. The window writes the sums out
    /// in full and uses a smaller font for the longer ones, 58 instead of 65, while the panel's
    /// remarks use the short form, such as +12k.
    /// </summary>
    [Theory]
    [InlineData(5, "24 000", "48 000", 65, "+12k")]
    [InlineData(8, "1 000 000", "2 000 000", 58, "+500k")]
    [InlineData(10, "4 000 000", "8 000 000", 58, "+2M")]
    public void ARaiseAtALargeStakeShowsItsSumsInFull(int card, string potNow, string potAfter, int fontSize, string said)
    {
        game = new GameDriver().ToStartScreen().AsPlayer(level: 30, coins: 5_000_000).StartMatch(card);
        // Read before the raise, so that the final balance is checked against the stake the match
        // began with.
        var stake = Constance.CurrentBet;
        game.Click("Stake/Raise");
        game.WaitUntil(() => game.Shows("Raise window/Up"));
        var window = game.Find("Raise window").Get<ViewUnteUpWindow>();
        Assert.Equal((potNow, potAfter), (window._textCurrentBet.Value, window._textRaise.Value));
        Assert.Equal((fontSize, fontSize), (window._textCurrentBet.FontSize, window._textRaise.FontSize));

        game.Click("Raise window/Up");
        // The opponent takes time to answer, so the panel is read only when the acceptance is
        // shown and the raise's timer has gone.
        game.WaitUntil(() => game.Shows("Raise accepted") && !Referee.Hud.Stake._buttonAnteUpTimer.ActiveSelf, atMost: 20);
        var panel = Referee.Hud.Stake;
        Assert.Equal((potAfter, said, said), (panel._textCurrentBet.Value, panel._textCountPlayerQuastionAnteUp.Value,
            panel._textCountbotAnsverAnteUp.Value));
        // A match started directly by the driver leaves the purse alone, so the one stake missing
        // here is the price of the raise.
        Assert.Equal(5_000_000 - stake, ProfilePlayerMultiplayer.GetCountMoneySimple);
    }

    [Theory]
    [InlineData(1, 1, "1/8")]
    [InlineData(3, 3, "1/2")]
    [InlineData(2, Tournament.Final, "FINAL")]
    public void ACupMatchShowsItsStageAndOffersNoRaise(int cup, int stage, string shown)
    {
        game = new GameDriver().ToStartScreen().AsPlayer(level: 10, coins: 100_000);
        game.Click("Tournaments");
        // Moves the cup straight to the wanted stage, which spares the test the earlier rounds.
        Tournament.Find(cup)!.MoveTo(stage);
        game.PlayCupCard(cup);
        game.Click("Tourney lobby/Find");
        game.WaitForMatch();
        Assert.Equal(shown, Referee.Hud.Stake._textCurrentStage.Value);
        Assert.True(game.Shows("Stake/Cup/Stage"));
        Assert.False(game.Shows("Stake/Pot") || game.Shows("Stake/Raise"));
    }

    [Fact]
    public void TheOpponentAnswersASmileOnlyOnceItsClockHasStopped()
    {
        // The opponent breaks, so its clock is running when the smile is sent.
        game = new GameDriver().ToStartScreen().AsPlayer(level: 3, coins: 1000).StartMatch(playerBreaks: false);
        var (player, bot) = (PlayerUIInGameWithBot.Instance, BotUIInGame.Instance);
        game.Click("Chat");
        game.WaitUntil(() => game.Shows("Chat panel"));
        game.Click("Chat panel/Smile 1");
        Assert.True(player.SameSmileOrPhraseShowNow);
        game.WaitUntil(() => !player.SameSmileOrPhraseShowNow);
        // A precondition: had the clock already stopped, the test could not tell a reply held back
        // from a prompt one.
        Assert.True(bot.TimerChange, "The smile should reach the opponent while it is still thinking over its break.");
        // Ends on whichever comes first, the clock's stop or a reply, so a reply given too early
        // fails the next check.
        game.WaitUntil(() => !bot.TimerChange || bot.SameSmileOrPhraseShowNow, atMost: 20);
        Assert.False(bot.SameSmileOrPhraseShowNow);

        game.WaitUntil(() => bot.SameSmileOrPhraseShowNow, atMost: 3);
        var parts = bot.Parts;
        // The answer may be a smile or a phrase, so the test accepts either and checks the one
        // that is shown.
        if (parts._chatSmileObject.Object.ActiveSelf)
            Assert.Equal(MatchArt.Smile(3), parts._iconSmile.Sprite);
        else
            Assert.Contains(parts._textPhrase.Value, new[] { "You'good!", "Good Luck!" });
    }
}
