/*
 * Drives the game by taps and checks the log of played sounds for the one each tap must make. GoTo
 * brings the game to a named screen, and the log is emptied just before the tap that counts, so
 * sounds made on the way there do not matter. Expected sounds are named after members of
 * SoundManager through nameof, so renaming one there keeps the tests in step or stops them
 * compiling.
 */
namespace Baize.Game.Tests;

/// <summary>Taps that once went unheard, each through the real input to the sound it must make.</summary>
public sealed class ActionSoundTests : IDisposable
{
    private const string Click = nameof(SoundManager.ClickOnTheButtonLevel);
    private const string Tab = nameof(SoundManager.ClickButtonSimple);
    private const string Opens = nameof(SoundManager.ShowWindow);

    private readonly GameDriver game = new GameDriver().ToStartScreen();
    /// <summary>
    /// Made after the driver, since fields are set in the order they are written, and disposed
    /// before it.
    /// </summary>
    private readonly AudioLog heard = new();

    public void Dispose()
    {
        heard.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// After the screen the values go in pairs, a tap and then its sound: the first row taps Rules
    /// and expects Opens, then taps Close and expects CloseWindow. An odd number of them would run
    /// past the end of the array.
    /// </summary>
    [Theory]
    [InlineData("stake rules", "BotLevel_1(Clone)/Rules", Opens, "Rules panel/Close", nameof(SoundManager.CloseWindow))]
    [InlineData("box", "OpenNow", nameof(SoundManager.Buy_the_cue), "OpenBoxWindow/Open", Click, "RewardsPanel/Take", Click, "Next", Click)]
    [InlineData("match", "Chat", Click, "Phrase 2", nameof(SoundManager.PlayerSend))]
    [InlineData("match", "Stake/Raise", Opens, "Raise window/Up", Click)]
    [InlineData("cup winner", "Tourney result/Next", Click, "Winner/Continue", Click, "Winner/Take", Click)]
    [InlineData("trick table", "View button", Tab, "View button", Tab, "Overview button", Tab, "Overview button", Tab)]
    [InlineData("interstitial", "Interstitial/Close", Click)]
    [InlineData("interstitial", "Interstitial/Card/Continue", Click)]
    [InlineData("video", "Video/Close", Click)]
    [InlineData("trick table", "Settings", Click, "Settings window/Graphics", Tab, "Settings window/General", Tab)]
    public void EveryTapIsHeard(string screen, params string[] tapsAndSounds)
    {
        GoTo(screen);
        for (var i = 0; i < tapsAndSounds.Length; i += 2)
        {
            // Many taps share the same sound, so without this an earlier one could answer for a
            // silent tap.
            heard.Played.Clear();
            game.Click(tapsAndSounds[i], atMost: 60);
            game.Wait(0.2);
            Assert.Contains(tapsAndSounds[i + 1], heard.Names);
        }
    }

    [Fact]
    public void TheTapThatLeavesAWonMatchIsHeard()
    {
        game.StartMatch().WinMatch();
        game.WaitUntil(() => MatchSteps.Referee.Hud.Shows._continueWin.IsActive);
        heard.Played.Clear();
        game.Tap(Screen.Size / 2);
        // The whole list is compared, so this tap must make one sound and no other.
        Assert.Equal([Click], heard.Names);
    }

    [Fact]
    public void CallingThePocketForTheEightIsHeard()
    {
        game.StartMatch(card: 5);
        // Six balls are sunk directly and the seventh is played as a real shot, so that the turn
        // passes through the referee and it comes to ask for the pocket.
        MatchSteps.Sink(1, 2, 3, 4, 5, 6);
        game.Play(SetShot.Pot, 7);
        game.WaitForTurn();
        game.WaitUntil(() => !TableSteps.Shooter.IsTurning);
        Assert.True(MatchSteps.Referee.AwaitsCall);
        heard.Played.Clear();
        game.CallByHand(eNamePocketBot.UpRight);
        game.Wait(0.2);
        Assert.Contains(nameof(SoundManager.ClickOnTheBall), heard.Names);
    }

    [Fact]
    public void TheTipKnocksSoftlyForAGentleShotAndFullyForAHardOne()
    {
        GoTo("trick table");
        var knocks = new List<float>();
        // Almost no pull first and a full pull second; the checks below rely on this order.
        foreach (var pull in (float[])[0.05f, 1])
        {
            game.WaitForCue();
            heard.Played.Clear();
            game.PullSlider(pull);
            game.WaitUntil(() => heard.Names.Contains(nameof(SoundManager.StrikeCue)));
            // Single also fails the test if the tip is heard twice in one shot.
            knocks.Add(heard.Played.Single(each => each.Clip == SoundManager.StrikeCue.clip).Volume);
        }
        Assert.InRange(knocks[0], 0.25, 0.5);
        // The bound follows the first knock: if that was 0.4, the hard one must lie between 0.6
        // and 1.
        Assert.InRange(knocks[1], knocks[0] * 1.5, 1);
    }

    /// <summary>
    /// Every path begins on the start screen, where the constructor leaves the game. A name without
    /// a case does nothing, so a misspelt one shows up only when the first tap finds no target.
    /// </summary>
    private void GoTo(string screen)
    {
        switch (screen)
        {
            case "stake rules":
                game.AsPlayer(level: 2, coins: 1000).Click("Multiplayer");
                game.RollToCard(1);
                break;
            case "box":
                game.Find("BoxStrip").Get<BottomBoxPanelStartMenu>().PlayerBuyNewBox(eTypeBox.SilverBox, 4);
                game.Click("Slot1/SpeedUp");
                break;
            case "match":
                game.StartMatch();
                break;
            case "interstitial":
                AdsService.Instance!.ShowInterstitial(ignoreLast: true);
                break;
            case "video":
                AdsService.Instance!.WatchAd(() => { }, null);
                // The close button does not come up at once, so the test waits for it before any
                // tap is made.
                game.WaitUntil(() => game.Shows("Video/Close"));
                break;
            case "trick table":
                game.StartTrickLevel(24);
                break;
            case "cup winner":
                game.AsPlayer(level: 12, coins: 2000).Click("Tournaments");
                game.PlayCupCard(1);
                // The cup is moved straight to its final, so one decided stage is enough to reach
                // the winner's screens.
                Tournament.Current!.MoveTo(Tournament.Final);
                game.DecideStage(won: true);
                break;
        }
    }
}
