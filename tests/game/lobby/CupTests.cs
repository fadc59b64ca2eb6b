/*
 * Plays the first cup from its card to the prize and checks what is stored at each turn. The tests
 * enter through EnterTheFirstCup, decide matches with DecideStage and compare the coins, the
 * current tourney and the stored stage, where 0 stands for being out of the cup. A win moves one
 * stage up and a loss one stage down, and a loss at stage 1 ends the cup unless a video is
 * watched. Several tests restart the game halfway, because the outcome must already be on disk by
 * then.
 */
using static Baize.Game.ProfilePlayerMultiplayer;

namespace Baize.Game.Tests;

public class CupTests
{
    /// <summary>
    /// Reads the save file on every use, so a check sees what is stored now and not a row fetched
    /// earlier.
    /// </summary>
    private static TourneyCardModel Row => SaveFiles.Second.GetTourneyCard(1)[0];

    private static bool OwnsTheCue => SaveFiles.Second.GetInformationAboutCue(51)[0].open;

    [Fact]
    public void ACupIsWonWithALossOnTheWayAndThenWonAgain()
    {
        using var game = EnterTheFirstCup();
        // Entry costs 1200 of the 2000 coins, leaving 800.
        Assert.Equal((800, 1), (GetCountMoneySimple, GetCurrentTourney));
        Play(game, won: true);
        Play(game, won: false);
        // The win went up to stage 2 and the loss back to 1, so the cup is still running and its
        // card offers Continue.
        Assert.Equal(1, Row.current_stage);
        Assert.True(game.Shows("Tourney_1(Clone)/Continue"));
        game.PlayCupCard(1);
        // From stage 1 the cup is won through all its stages in order. The cue must not be owned
        // before the last win.
        foreach (var stage in Tournament.StageNames)
        {
            Assert.Equal((stage, false), (game.TextOf("Tourney lobby/Current stage"), OwnsTheCue));
            Play(game, won: true);
        }
        Assert.True(game.Shows("Winner/Prize cue") && OwnsTheCue);
        TakeTheRewards(game, coinsAfter: 5800);

        var coins = GetCountMoneySimple;
        Assert.True(coins > 5800, "The box held no coins.");
        game.Click("Tournaments");
        game.PlayCupCard(1);
        // Jumping to the final avoids replaying the earlier stages. The second title pays coins
        // again but shows no cue, which is already owned.
        Tournament.Current!.MoveTo(Tournament.Final);
        Play(game, won: true);
        Assert.False(game.Shows("Winner/Prize cue"));
        TakeTheRewards(game, coinsAfter: coins - 1200 + 5000);
    }

    [Fact]
    public void AVideoKeepsTheStageEvenTheFirst()
    {
        using var game = EnterTheFirstCup();
        game.DecideStage(won: false);
        game.Click("Tourney result/Watch");
        game.WatchVideo();
        game.WaitUntil(() => game.Shows("Tourney_1(Clone)/Continue"));
        game.PlayCupCard(1);
        game.Click("Tourney lobby/Back");
        // Losing at stage 1 would end the cup, but the video keeps the stage, and neither it nor
        // Continue charges the entry again.
        Assert.Equal((1, 1, 800, "TourneyPanel"), (GetCurrentTourney, Row.current_stage, GetCountMoneySimple, Constance.WhereWeNow));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(4, false, 3)]
    [InlineData(2, true, 3)]
    [InlineData(4, true, 0)]
    public void ClosingTheGameOnTheResultChangesNothing(int stage, bool won, int stageAfter)
    {
        using var game = EnterTheFirstCup();
        Tournament.Current!.MoveTo(stage);
        game.DecideStage(won);
        game.Restart();
        game.ToStartScreen();
        var champion = won && stage == Tournament.Final;
        // Math.Sign turns the stage into the expected cup number: 0 when the cup is over, 1 for
        // any stage of the first cup.
        Assert.Equal((stageAfter, Math.Sign(stageAfter), champion), (Row.current_stage, GetCurrentTourney, OwnsTheCue));
        // A champion who closes the game here never presses Take, so the 5000 coins and the box's
        // coins must both have been added.
        var prize = 5000 + ConstanceBox.GetSimpleMoneyInShopBoxForNumberCard(1);
        Assert.Equal(champion ? 800 + prize : 800, GetCountMoneySimple);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void ClosingTheGameInAMatchLosesIt(int stage, int stageAfter)
    {
        using var game = EnterTheFirstCup();
        Tournament.Current!.MoveTo(stage);
        game.Click("Tourney lobby/Find");
        game.WaitForMatch();
        // Closing during play counts as a loss: stage 3 falls to 2, stage 1 ends the cup, and the
        // entry fee is not returned.
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((stageAfter, Math.Sign(stageAfter), 800), (Row.current_stage, GetCurrentTourney, GetCountMoneySimple));
    }

    /// <summary>
    /// The match's closing show ducks the music and gives it back as its table goes: a cup's result has no show of its own to keep it
    /// down for, nor have the lobby and the cards that follow it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMusicComesBackAfterAMatchsClosingShow(bool won)
    {
        using var game = EnterTheFirstCup();
        // The volume before the match is the measure for both later readings, on the result and
        // three seconds after leaving it.
        var full = SoundManager.Instance.AudioSourceFon.Volume;
        game.DecideStage(won, atTheTable: true);
        var onTheResult = SoundManager.Instance.AudioSourceFon.Volume;
        game.Click("Tourney result/Next");
        game.Wait(3);
        Assert.Equal((full, full), (onTheResult, SoundManager.Instance.AudioSourceFon.Volume));
    }

    private static GameDriver EnterTheFirstCup()
    {
        // The driver is handed over undisposed, so the caller's using has to end it.
        var game = new GameDriver();
        game.ToStartScreen().AsPlayer(level: 12, coins: 2000).Click("Tournaments");
        game.PlayCupCard(1);
        return game;
    }

    private static void Play(GameDriver game, bool won)
    {
        game.DecideStage(won, atTheTable: true);
        game.Click("Tourney result/Next");
    }

    private static void TakeTheRewards(GameDriver game, int coinsAfter)
    {
        game.Click("Winner/Continue");
        game.Click("Winner/Take");
        game.Click("Winner/Next");
        // The cup is cleared and its coins are paid before the box is opened; the box's own coins
        // come with the presses below.
        Assert.Equal((coinsAfter, 0, 0, 4), (GetCountMoneySimple, GetCurrentTourney, Row.current_stage, ConstanceBox.ThisBox));
        game.Click("RewardsPanel/Take", atMost: 60);
        game.WaitUntil(() => !game.Shows("RewardsPanel"));
    }
}
