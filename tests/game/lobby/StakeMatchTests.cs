/*
 * Plays coin-stake matches from the choice of a table to the prize box and checks what the saved
 * profile holds afterwards. Most tests enter through AtTheCards, which sets the player's level and
 * coins and opens the cards; the driver then picks a card, decides the match and clicks through
 * the result. Coins, experience, wins, losses and winnings are compared as one tuple, so a change
 * in one place cannot hide a wrong sum in another. Several tests restart the game partway, since a
 * stake, win or box must be settled exactly once even if the game closes first.
 */
using static Baize.Driver.MatchSteps;
using static Baize.Game.OtherProfilePlayerMultiplayer;
using static Baize.Game.ProfilePlayerMultiplayer;

namespace Baize.Game.Tests;

public class StakeMatchTests
{
    /// <summary>
    /// Reads the saved figures afresh at each use. Winnings counts what matches earned beyond the
    /// stake: a raised win at stake 100 adds 200, a loss takes nothing off, and coins paid for a
    /// video are left out.
    /// </summary>
    private static (int Coins, int Experience, int Wins, int Losses, int Winnings) Standing =>
        (GetCountMoneySimple, GetPlayerExperience, GetCountWins, GetCountLost, GetMoneyInMatch);

    private static float Music => SoundManager.Instance.AudioSourceFon.Volume;

    /// <summary>
    /// Slots are numbered from 1, and a Kind of 0 means that the slot is empty. Card is the table
    /// whose win brought the box.
    /// </summary>
    private static (int Kind, int Card) Slot(int number) => (BoxSlots.Row(number).what, BoxSlots.Row(number).card_open_box);

    /// <summary>
    /// Three matches in a row share one profile, so each expected tuple builds on the one before.
    /// The restart before the last check shows that the totals come from the save and not from
    /// memory.
    /// </summary>
    [Fact]
    public void ARaisedWinAPlainWinAndALossAtTheTablePayExactly()
    {
        using var game = AtTheCards(level: 8, coins: 5000);
        game.PlayStakeCard(1);
        game.WaitForMatch();
        Assert.Equal(4900, GetCountMoneySimple);
        // The raise costs the stake of 100 a second time, so 200 of the player's coins are in the
        // pot of 400. Winning it gives 4800 + 400 = 5200.
        game.RaiseByHand();
        Assert.Equal(4800, GetCountMoneySimple);
        game.PlayAtTheTable(won: true);
        game.Click("Stake result/Next");
        game.Click("Prize box/Take");
        game.CloseInterstitial();
        Assert.Equal((5200, 10, 1, 0, 200), Standing);
        Assert.Equal("1/3 Wins", game.TextOf("BotLevel_1(Clone)/Wins"));

        game.PlayStakeCard(4);
        game.PlayAtTheTable(won: true);
        game.Click("Stake result/Watch");
        game.WatchVideo();
        game.Click("Prize box/Take");
        game.CloseInterstitial();
        // The win earns 3600 net and the video adds 7200, which makes 16000 coins. Winnings rises
        // only by the 3600, from 200 to 3800.
        Assert.Equal((5200 + 3600 + 7200, 50, 2, 0, 3800), Standing);

        game.PlayStakeCard(2);
        game.PlayAtTheTable(won: false);
        game.Click("Stake result/Next");
        Assert.Equal("CardPanel", Constance.WhereWeNow);
        game.Restart();
        game.ToStartScreen();
        // The loss costs the 400 stake of table 2, 16000 - 400 = 15600, and still earns 3
        // experience. Winnings stays at 3800.
        Assert.Equal((15600, 53, 2, 1, 3800), Standing);
        // The two wins filled slots 1 and 2 with boxes of tables 1 and 4; the loss brought none,
        // so slot 3 is empty.
        Assert.Equal(((1, 1), (2, 4), 0), (Slot(1), Slot(2), Slot(3).Kind));
    }

    /// <summary>
    /// Closing the game in a started match counts the same as giving up: the stake of 100 stays
    /// paid and one loss is recorded with 2 experience. The second restart would show a loss that
    /// is booked again at each start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingAStartedMatchLosesItOnce(bool closeTheGame)
    {
        using var game = AtTheCards(level: 1, coins: 1000);
        game.PlayStakeCard(1);
        game.WaitForMatch();
        if (closeTheGame)
        {
            game.Restart();
        }
        else
        {
            game.GiveUp();
            game.Click("Stake result/Next");
            game.Restart();
        }
        game.ToStartScreen();
        Assert.Equal((900, 2, 0, 1, 0), Standing);
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((900, 2, 0, 1, 0), Standing);
    }

    /// <summary>
    /// The stake leaves the balance in steps, so the game can close with 40 of the 100 coins taken
    /// (960) or with all of them (900). Either way the match has not begun, and the next start must
    /// return just what was taken.
    /// </summary>
    [Theory]
    [InlineData(960)]
    [InlineData(900)]
    public void ClosingTheGameInTheLobbyGivesBackTheCoinsItTook(int taken)
    {
        using var game = AtTheCards(level: 1, coins: 1000);
        game.PlayStakeCard(1);
        game.WaitUntil(() => GetCountMoneySimple == taken);
        // Without this check the restart might fall into a started match, which is a loss and not
        // a refund.
        Assert.False(game.Shows("Match overlay"));
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((1000, 0, 0, 0, 0), Standing);
        // A second start must not pay the refund again, which would leave more than 1000 coins.
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((1000, 0, 0, 0, 0), Standing);
    }

    /// <summary>
    /// The stake takes the player's whole 100 coins, so the 100 found after the video are the
    /// refund alone.
    /// </summary>
    [Fact]
    public void AVideoRefundsALossOnceAndANewLevelComesBeforeTheCards()
    {
        using var game = AtTheCards(level: 1, coins: 100);
        // Fills level 1 to its maximum, so that the loss itself brings the new level. Its 2
        // experience points carry the player to level 2 with 1 point left over.
        LevelUps.Gain(ConstanceExperience.GetMaxExperienceForLevel(1));
        game.PlayStakeCard(1);
        game.DecideMatch(won: false);
        game.Click("Stake result/Watch");
        game.WatchVideo();
        game.Wait(1);
        Assert.Equal((100, 2, 1), (GetCountMoneySimple, GetPlayerLevel, GetPlayerExperience));
        // The button goes dead after one video, or the same loss could be refunded again.
        Assert.False(game.Find("Stake result/Watch").Get<Button>().Interactable);
        game.Click("Stake result/Next");
        // The new level's steps have to be clicked in this order, and only the last one, Continue,
        // leads on to the cards.
        foreach (var button in new[] { "Next", "CoinCard", "RubyCard", "CueCard", "Continue" })
            game.Click($"Stake result/NewLevel/{button}");
        game.WaitUntil(() => Constance.WhereWeNow == "CardPanel");
        Assert.False(game.Shows("Stake result"));
    }

    /// <summary>
    /// The game closes either at the table, once the closing show offers to continue, or while the
    /// prize is being counted into the balance. Both must end with the same coins and a single box.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinSurvivesClosingTheGame(bool halfPaid)
    {
        using var game = AtTheCards(level: 1, coins: 1000);
        game.PlayStakeCard(1);
        game.WaitForMatch();
        game.WinAtTheTable();
        if (halfPaid)
        {
            game.LeaveMatch();
            // The balance climbs from 900 to 1100, so at 980 only 80 of the 200 coins have been
            // shown as paid. The restart must add the missing 120, not the whole pot again.
            game.WaitUntil(() => GetCountMoneySimple == 980);
        }
        else
        {
            game.WaitUntil(() => Referee.Hud.Shows._continueWin.IsActive);
        }
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((1100, 10, 1, 0, 100), Standing);
        Assert.Equal(((1, 1), 0), (Slot(1), Slot(2).Kind));
    }

    /// <summary>
    /// The match's closing show ducks the music, and the result that follows it under the loading overlay keeps it down: in no frame
    /// from the duck to the result's Next does the music rise. It comes back on the way to the cards.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMusicStaysDownFromTheClosingShowToTheResultsNext(bool won)
    {
        using var game = AtTheCards(level: 8, coins: 5000);
        game.PlayStakeCard(1);
        game.WaitForMatch();
        var full = Music;
        if (won)
            game.WinAtTheTable();
        else
            game.LoseAtTheTable();
        // The handler below shares these locals with the test: ducked holds the time of the first
        // quiet frame, and risen gathers the later frames in which the music was up.
        var (seconds, ducked, listening, risen) = (0.0, (double?)null, true, new List<(double Seconds, float Volume)>());
        // Subscribed before the match is left, so that no frame of the way to the result goes
        // unheard. A quarter of the full volume is the line between quiet and up, which lets a
        // fade count as ducked before it reaches its lowest point.
        game.FrameDone += () =>
        {
            seconds += 1.0 / game.FramesPerSecond;
            if (!listening)
                return;
            if (ducked is null && Music < full / 4)
                ducked = seconds;
            else if (ducked is not null && Music > full / 4)
                risen.Add((seconds, Music));
        };
        game.LeaveMatch();
        game.WaitUntil(() => game.Shows("Stake result/Next"));
        // The music may rise once Next can be clicked, so the frames after this no longer count.
        listening = false;
        Assert.NotNull(ducked);
        Assert.True(risen.Count == 0, $"ducked at {ducked:0.0} s, the music was up in {risen.Count} frames from {risen.FirstOrDefault().Seconds:0.0} s "
            + $"to {risen.LastOrDefault().Seconds:0.0} s, at most {risen.DefaultIfEmpty().Max(each => each.Volume):0.00}");
        game.Click("Stake result/Next");
        // Only a win has a prize box to take; a loss goes from the result straight on.
        if (won)
            game.Click("Prize box/Take");
        game.Wait(1);
        game.CloseInterstitial();
        game.Wait(2);
        Assert.Equal(full, Music);
    }

    /// <summary>
    /// With 3599 coins the player is one short of table 4's stake of 3600, so the list must open on
    /// table 3.
    /// </summary>
    [Fact]
    public void TheListOpensOnTheBestAffordableTableAndOnlyTheCentredCardPlays()
    {
        using var game = AtTheCards(level: 11, coins: 3599);
        game.Wait(2);
        var list = Scene.Find<SnapScrolling>()!;
        Assert.Equal(0, game.Find("BotLevel_3(Clone)").Position.X, 0.01f);
        // Table 2 is affordable but stands off centre, so its button must not start a match.
        game.Click("BotLevel_2(Clone)/Play");
        Assert.Equal("CardPanel", Constance.WhereWeNow);

        // A drag of 330 pixels to the left brings the next card to the middle, and the wait lets
        // the list snap into place.
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(330, 0), seconds: 1);
        game.Wait(3);
        Assert.Equal(0, game.Find("BotLevel_4(Clone)").Position.X, 0.01f);
        Assert.Equal([false, false, false, true, false], list.Backgrounds.Select(each => each.Alpha > 0));
        Assert.False(game.Find("BotLevel_4(Clone)/Play").Get<Button>().Interactable);
        Assert.Equal("Level 14", game.TextOf("BotLevel_6(Clone)/Level"));

        // Without a connection the card opens a window over the cards instead of a lobby.
        game.SetOnline(false);
        game.PlayStakeCard(1);
        Assert.Equal(("CardPanel", true), (Constance.WhereWeNow, Constance.SomeWindowWasOpen));
    }

    /// <summary>
    /// Opponents are random, so a thousand are drawn: each is checked for a name that suits the
    /// face, and together they must show the whole set of 43 faces, 24 of them men.
    /// </summary>
    [Fact]
    public void InventedOpponentsFitTheirFacesAndThePlayersLevel()
    {
        using var game = new GameDriver();
        var (names, faces) = (OpponentNames.OneOnOne, new HashSet<int>());
        for (var i = 0; i < 1000; i++)
        {
            new OpponentGenerator(names, withRecord: true).Invent();
            faces.Add(Constance.IconOpponentNumber);
            // The last entry of each list is cut off, so an opponent who bears that name fails the
            // test.
            Assert.Contains(Constance.NameOpponent, (OpponentGenerator.ShowsMan(Constance.IconOpponentNumber) ? names.Men : names.Women)
                .SkipLast(1));
            Assert.InRange(Constance.CurrentLevelOpponent, 1, 2);
            Assert.InRange(Constance.CountLostOpponent, 0, 9);
            Assert.NotNull(FlagsCountry.GetSpriteForName(Constance.NameCountryOpponent));
        }
        Assert.Equal((43, 24), (faces.Count(face => Constance.GetIcon($"{face}") is not null), faces.Count(OpponentGenerator.ShowsMan)));
    }

    /// <summary>With every slot taken a won box is lost: the win screen, or the next start if the game closed first, says so.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinWithEveryBoxSlotFullSaysThatTheBoxWasNotKept(bool closeTheGame)
    {
        using var game = new GameDriver();
        game.ToStartScreen().AsPlayer(level: 8, coins: 5000);
        // Four boxes fill the four slots before the match, so the one won at table 4 has nowhere
        // to go.
        foreach (var card in new[] { 1, 2, 3, 1 })
            Scene.Find<BottomBoxPanelStartMenu>()!.PlayerBuyNewBox(eTypeBox.SteelBox, card);
        game.Click("Multiplayer");
        // ToList takes the snapshot now. A lazy query would read the slots again at the end and
        // compare them with themselves.
        var full = Enumerable.Range(1, BoxSlots.Count).Select(Slot).ToList();
        game.PlayStakeCard(4);
        game.PlayAtTheTable(won: true);
        game.Click("Stake result/Next");
        if (closeTheGame)
        {
            game.Restart();
            game.ToStartScreen();
            game.WaitUntil(() => game.Shows("Notice/OK"), 5);
            Assert.Contains("box slots were full", game.TextOf("Notice/Text"));
        }
        else
        {
            game.WaitUntil(() => game.Shows("Prize box/OK"), 10);
            Assert.Equal("YOUR FOUR BOX SLOTS ARE FULL", game.TextOf("Prize box/You got"));
            Assert.Equal((false, false), (game.Shows("Prize box/Box"), game.Shows("Prize box/Take")));
            game.Click("Prize box/OK");
            game.CloseInterstitial();
            Assert.Equal("CardPanel", Constance.WhereWeNow);
        }
        // The boxes already held must be untouched, and no debt may remain in the save, or a later
        // start would find the lost box still owed.
        Assert.Equal(full, Enumerable.Range(1, BoxSlots.Count).Select(Slot));
        Assert.Empty(SaveFiles.Second.Run(db => db.Query<OwedModel>("select * from OwedModel")));
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose of it.
    /// </summary>
    private static GameDriver AtTheCards(int level, int coins)
    {
        var game = new GameDriver();
        game.ToStartScreen().AsPlayer(level, coins).Click("Multiplayer");
        return game;
    }
}
