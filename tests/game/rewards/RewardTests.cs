/*
 * Checks what the player earns and spends away from the table: timed boxes, rubies, cues and their
 * blocks, videos, gifts and new levels. The tests press the start screen's buttons, move the
 * calendar with SkipTime and compare the profile, often through the tuple Wealth. Win puts a box
 * into a slot without playing a match, and OpenGameBox also waits for it and opens it. Restart
 * starts the game again from its save after a given time. SurvivesStopping runs a payout once, and
 * then starts from the saves kept on the way, which must show the profile either as before the
 * payout or as after it.
 */
using static Baize.Game.ProfilePlayerMultiplayer;

namespace Baize.Game.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().ToStartScreen();

    /// <summary>
    /// The sums are totals, not gains. A new profile stands at 1000 coins, 10 rubies, level 1, no
    /// experience and one block of either kind, which is what the expected tuples are counted from.
    /// </summary>
    private static (int Coins, int Rubies, int Level, int Experience, int Premium, int Collection) Wealth => (
        GetCountMoneySimple, GetCountMoneyHard, GetPlayerLevel, GetPlayerExperience,
        OtherProfilePlayerMultiplayer.GetPremiumCueOpen, OtherProfilePlayerMultiplayer.GetCollectionsCueOpen);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoxWaitsIsCutShortByAVideoAndOpensByTimeAcrossARestart()
    {
        Win(eTypeBox.SteelBox, 2);
        Win(eTypeBox.SilverBox, 4);
        // The steel box in slot 1 started by itself, and while it is timing no other slot can be
        // started.
        Assert.False(game.CanPress(game.Find("Slot2/Start")));
        game.Click("Slot1/SpeedUp");
        game.Click("Timing/Video");
        // A steel box takes an hour and the video takes 30 min off it, so a second later the timer
        // reads 29 minutes and some seconds.
        game.WatchVideo();
        game.Wait(1);
        Assert.StartsWith("29:", game.TextOf("Slot1/Timer"));

        // About two minutes are still missing after this restart; the next one supplies them,
        // which shows that the time also runs while the game is closed.
        Restart(TimeSpan.FromMinutes(28));
        Assert.False(game.Shows("Slot1/Open"));
        Restart(TimeSpan.FromMinutes(2));
        game.Click("Slot1/Open");
        game.Click("OpenBoxWindow/Open");
        game.Click("Take");
        Assert.Equal((1150, 18, 1, 10, 2, 1), Wealth);

        game.Click("Slot2/Start");
        // The silver box takes 3 h, so 180 - 58.5 leaves 121.5 min, the 2 h 01 min of the message
        // below.
        game.SkipTime(TimeSpan.FromMinutes(58.5));
        game.Click("Slot2/SpeedUp");
        Assert.True(game.Shows("OpenNow"), "a box with 2 h 01 min left can be hurried");
    }

    [Fact]
    public void RubiesBuyTheWaitOnceAndNeverForAFinishedBox()
    {
        Win(eTypeBox.SteelBox, 1);
        Win(eTypeBox.SteelBox, 1);
        game.Click("Slot1/SpeedUp");
        game.Click("OpenNow");
        Assert.Equal(5, GetCountMoneyHard);
        // The box was paid for but not opened. It must still be ready after the restart, with no
        // second charge.
        Restart();
        game.Click("Slot1/Open");
        game.Click("OpenBoxWindow/Open");
        game.Click("Take");

        game.Click("Slot2/Start");
        game.Click("Slot2/SpeedUp");
        // The hour runs out while the window offering the purchase is open. The window must turn
        // to opening the box, and the 10 rubies, 5 left over and 5 from the first box, must stay.
        game.SkipTime(TimeSpan.FromMinutes(61));
        game.Wait(0.2);
        Assert.False(game.Shows("OpenNow"));
        Assert.True(game.Shows("OpenBoxWindow/Open"));
        Assert.Equal(10, GetCountMoneyHard);
    }

    [Fact]
    public void TooFewRubiesForTheWaitLeadToTheShopAndChargeNothing()
    {
        // The wait of a golden box costs more than the 10 rubies that a new profile holds.
        Win(eTypeBox.GoldenBox, 1);
        game.Click("Slot1/SpeedUp");
        game.Click("OpenNow");
        game.WaitUntil(() => game.Shows("ShopWindow/Close"));
        Assert.False(game.Shows("OpenBoxWindow"));
        Assert.Equal(10, GetCountMoneyHard);
        game.Click("ShopWindow/Close");
        game.WaitUntil(() => !Constance.SomeWindowWasOpen);
        game.Click("Slot1/SpeedUp");
        Assert.True(game.Shows("OpenNow"), "the box still times");
    }

    [Fact]
    public void OnlyABoxLandingInSlot1WithNothingTimingStartsByItselfAndAFifthIsLost()
    {
        Win(eTypeBox.SteelBox, 1);
        Win(eTypeBox.SilverBox, 4);
        game.Wait(1);
        Assert.Equal(1, BoxSlots.Timing);
        Assert.StartsWith("59:", game.TextOf("Slot1/Timer"));
        game.SkipTime(TimeSpan.FromMinutes(61));
        game.Click("Slot1/Open");
        game.Click("OpenBoxWindow/Open");
        game.Click("Take");
        // Slot 2 holds a box, yet emptying slot 1 does not start it; the player has to press its
        // button.
        Assert.Equal(0, BoxSlots.Timing);
        game.Click("Slot2/Start");

        Win(eTypeBox.GoldenBox, 7);
        Assert.Equal((2, 3), (BoxSlots.Timing, BoxSlots.Row(1).what));
        Assert.True(game.Shows("Slot1/Start"), "slot 1 waits while slot 2 times");
        Win(eTypeBox.SteelBox, 2);
        Win(eTypeBox.SteelBox, 3);
        // The list is made now, before the fifth box comes. Without ToList the query would run
        // only at the comparison and would match itself whatever had happened to the slots.
        var full = Enumerable.Range(1, BoxSlots.Count).Select(slot => (BoxSlots.Row(slot).what, BoxSlots.Row(slot).card_open_box)).ToList();
        Win(eTypeBox.GoldenBox, 10);
        Assert.Equal(full, Enumerable.Range(1, BoxSlots.Count).Select(slot => (BoxSlots.Row(slot).what, BoxSlots.Row(slot).card_open_box)));
        Assert.Equal([(3, 7), (2, 4), (1, 2), (1, 3)], full);
    }

    [Fact]
    public void ARunningCountdownFollowsTheCalendarWhenItJumps()
    {
        Win(eTypeBox.SteelBox, 1);
        game.Wait(1);
        // No restart here: the countdown on the screen has to take in the jump by itself, 60 - 30
        // min less the second already waited.
        game.SkipTime(TimeSpan.FromMinutes(30));
        game.Wait(0.5);
        Assert.StartsWith("29:", game.TextOf("Slot1/Timer"));
        game.SkipTime(TimeSpan.FromHours(8));
        game.Wait(0.5);
        Assert.True(game.Shows("Slot1/Open"), "a machine waking from sleep finds the box ready");
    }

    [Fact]
    public void AnEmptySlotLeftTimingDoesNotLockTheOthers()
    {
        // Writes the state straight into the save: a box in slot 2, and slot 1 marked as timing
        // although it is empty. The restart then makes the game load it.
        SaveFiles.Second.UpdateInformationAboutSection(2, "0", "0", 1, 1);
        OtherProfilePlayerMultiplayer.EditBoxOpenNow(1);
        Restart();
        game.Click("Slot2/Start");
        Assert.Equal(2, BoxSlots.Timing);
    }

    [Fact]
    public void ACueIsBoughtOnceAndCanBeChosenAgainWithNoCoins()
    {
        // The sum is added to the coins held: 1000 + 1199 = 2199 is one short of the cue's price,
        // and the single coin added below makes up the 2200.
        EditCountMoneySimple(1199);
        game.Click("Top bar/Shop");
        game.Wait(1);
        Assert.False(game.CanPress(game.Find("Cue1/Buy")));
        EditCountMoneySimple(1);
        game.Click("OwnedTab");
        Assert.False(game.Shows("Cue1"));
        // The chosen sub-tab's label is white, the others' dark blue.
        Assert.Equal([Color.Bytes(26, 19, 107), Color.Bytes(26, 19, 107), Color.Bytes(26, 19, 107), Color.White],
            new[] { "Standard", "Premium", "Collections", "Owned" }.Select(tab => game.Find($"{tab}Tab/Label").Get<Text>().Style.Color));
        game.Click("StandardTab");
        var wooden = ConstanceCue.GetCueStrikePowerPlayer();
        game.Click("Cue1/Buy");
        Assert.True(ConstanceCue.GetCueStrikePowerPlayer() > wooden);
        game.Click("Cue0/Buy");
        Assert.Equal(0, GetCurrentCue);
        // The same button buys a cue the first time and afterwards only chooses it, so it must
        // work with no coins left.
        game.Click("Cue1/Buy");
        Assert.Equal((1, 0), (GetCurrentCue, GetCountMoneySimple));
    }

    [Fact]
    public void ABoughtCueHitsHarderAtTheSamePull()
    {
        var wooden = CueBallSpeed();
        Restart();
        EditCountMoneySimple(8000);
        game.Click("Top bar/Shop");
        game.Wait(1.2);
        game.Roll(Screen.Size / 2, -10);
        game.Click("Cue7/Buy");
        game.Click("ShopWindow/Close");
        game.Wait(1);
        Assert.InRange(CueBallSpeed() / wooden, 1.03f, 1.12f);

        float CueBallSpeed()
        {
            // The other ball lies off the cue ball's line, so the speed is measured on a free
            // roll.
            game.StartTrickLevel(1, level => level.SetBalls(new Vector2(-2, 0), new Vector2(2, 1)));
            game.PullSlider(1);
            var ball = TableSteps.Rig.CueBall.Object.Get<Body>();
            // The speed is read in the first frame in which the ball clearly moves, so that both
            // cues are compared at the same moment of the stroke.
            game.WaitUntil(() => ball.Velocity.Length() > 0.5f);
            return ball.Velocity.Length();
        }
    }

    [Fact]
    public void TheFourthBlockUnlocksACue()
    {
        // A cue needs four blocks. Eleven grants leave cue 21 one short, and the card in the box
        // brings the twelfth.
        for (var i = 0; i < 11; i++)
            CueBlocks.Grant(eTypeCue.Premium);
        Assert.False(CueBlocks.IsOwned(21));
        OpenGameBox(eTypeBox.SteelBox, 1);
        game.WaitUntil(() => game.Shows("Take"));
        Assert.Equal("4/4", game.TextOf("CueCard/Amount"));
        game.Click("Take");
        game.Click("Top bar/Shop");
        game.Click("OwnedTab");
        game.Click("Cue21/Buy");
        Assert.Equal(21, GetCurrentCue);
    }

    [Fact]
    public void OnceEveryBlockIsGivenABoxPaysHalfItsCoinsAgain()
    {
        // Grant gives null once a kind has no block left. The collection is asked only when the
        // premium blocks are used up, so the total climbs by one a round from 2 to 66, which is 29
        // + 37.
        while (CueBlocks.Grant(eTypeCue.Premium) is not null || CueBlocks.Grant(eTypeCue.Collection) is not null)
            Assert.InRange(Wealth.Premium + Wealth.Collection, 3, 66);
        Assert.All(ConstanceCue.Ids.Where(id => id is > 7 and < 51), id => Assert.True(CueBlocks.IsOwned(id)));
        OpenGameBox(eTypeBox.SteelBox, 1);
        game.Click("Take");
        // With no block left to give, the box pays 50 coins and half of them again: 1000 + 50 + 25
        // = 1075.
        Assert.Equal((1075, 15, 1, 5, 29, 37), Wealth);
    }

    [Fact]
    public void ABoxGroupsTheThousandsOfItsContentsButNotOfItsBonus()
    {
        while (CueBlocks.Grant(eTypeCue.Premium) is not null)
        {
            // Every premium cue is unlocked, so the fourth card pays half the coins.
        }
        OpenGameBox(eTypeBox.GoldenBox, 10);
        game.WaitUntil(() => game.Shows("CueCard/Amount"));
        Assert.Equal(("1 000 000", "500000"), (game.TextOf("CoinCard/Amount"), game.TextOf("CueCard/Amount")));
    }

    [Fact]
    public void HoldingTheButtonHurriesTheCardsAndAVideoPaysHalfAgainOnce()
    {
        OpenGameBox(eTypeBox.SteelBox, 2);
        game.WaitUntil(() => game.Shows("CoinCard"));
        Assert.Equal(1.25f, Clock.TimeScale);
        Input.Press(Screen.Size / 2);
        game.Wait(0.3);
        Input.Release(Screen.Size / 2);
        // Read after the release: the faster pace lasts beyond the press.
        Assert.Equal(2, Clock.TimeScale);
        game.Click("VideoCard");
        game.WatchVideo();
        game.Wait(2);
        // The box holds 150 coins and 8 rubies, and the video adds half of one of them: 75 coins
        // make 1225, or 4 rubies make 22. Which one it is may vary, so both are allowed.
        Assert.Contains((GetCountMoneySimple, GetCountMoneyHard), new[] { (1225, 18), (1150, 22) });
        Assert.False(game.CanPress(game.Find("VideoCard")));
    }

    [Fact]
    public void TheVideoGiftPaysOnlyForAWholeVideoAndLeavesTheDailyOne()
    {
        game.Click("Top bar/Gift");
        game.Click("Watch");
        game.SkipVideo();
        game.Click("Top bar/Gift");
        Assert.Equal(1000, GetCountMoneySimple);
        game.Click("Watch");
        game.WatchVideo();
        game.Click("VideoCard");
        game.WatchVideo();
        game.Click("Take");
        // A prize flag of 1 shows that the daily gift is still there to be taken.
        Assert.Equal((1600, 1), (GetCountMoneySimple, OtherProfilePlayerMultiplayer.GetHavePrize));
    }

    [Fact]
    public void TheLastCueIsReachedByWheelAndTheFirstAgainByDragging()
    {
        // Together with the first 1000 this makes 9000, the whole price of cue 7, so nothing is
        // left after the purchase.
        EditCountMoneySimple(8000);
        game.Click("Top bar/Shop");
        game.Wait(1.2);
        game.Roll(Screen.Size / 2, -10);
        game.Click("Cue7/Buy");
        Assert.Equal((7, 0), (GetCurrentCue, GetCountMoneySimple));
        for (var i = 0; i < 2; i++)
            game.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.5f, 0.1f));
        game.Click("Cue0/Buy");
        Assert.Equal(0, GetCurrentCue);
    }

    [Theory]
    [InlineData(1, 1, 180, 9, 12)]
    [InlineData(4, 2, 6480, 39, 72)]
    [InlineData(5, 3, 28800, 45, 132)]
    [InlineData(10, 1, 1800000, 50, 240)]
    [InlineData(11, 1, 0, 0, 0)]
    public void AShopBoxGrowsWithTheHighestStake(int card, int kind, int coins, int rubies, int experience)
    {
        EditCurrentBotCard(card);
        // Kinds 1 to 3 are the boxes won in matches, and the shop's boxes follow them as 4 to 6.
        // Card 11 lies past the last row that pays and gives zeros.
        var prize = BoxPrize.Unpack(kind + 3, 0);
        Assert.Equal((coins, rubies, experience), (prize.ResultSimpleMoney, prize.ResultHardMoney, prize.ResultExperience));
    }

    [Theory]
    [InlineData(2, 150, 2)]
    [InlineData(10, 750, 13)]
    [InlineData(30, 2250, 39)]
    public void ANewLevelShowsAndPaysItsOwnCoinsAndRubies(int level, int coins, int rubies)
    {
        EditPlayerLevel(level - 1);
        // The experience is filled up to the limit of the level below, so the few points of a
        // steel box are enough to bring the new level.
        GetPlayerExperience = ConstanceExperience.GetMaxExperienceForLevel(level - 1);
        EditExperience();
        OpenGameBox(eTypeBox.SteelBox, 1);
        game.Click("Take");
        game.WaitUntil(() => game.Shows("NewLevel/Next"));
        Assert.Equal($"{level}", game.TextOf("NewLevel/Badge/Number"));
        game.Click("NewLevel/Next");
        // Taken after the box has paid, so that the difference holds the new level's reward alone.
        var before = (GetCountMoneySimple, GetCountMoneyHard);
        game.Click("NewLevel/CoinCard");
        game.Click("NewLevel/RubyCard");
        game.Wait(2);
        var shown = (game.TextOf("NewLevel/CoinCard/Amount"), game.TextOf("NewLevel/RubyCard/Amount"));
        Assert.Equal(($"{coins}", $"{rubies}"), shown);
        Assert.Equal((before.GetCountMoneySimple + coins, before.GetCountMoneyHard + rubies), (GetCountMoneySimple, GetCountMoneyHard));
    }

    [Fact]
    public void TheGiftReturnsAfterADayAndNotBefore()
    {
        game.Click("Top bar/Gift");
        game.Click("Daily/Get");
        game.Click("Take");
        Assert.Contains(GetCountMoneySimple - 1000, new[] { 100, 150, 200, 250 });
        // One minute of the day is missing after the restart. The button must still be absent 20 s
        // later and has to appear within the next 40 s.
        Restart(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1));
        game.Click("Top bar/Gift");
        game.Wait(20);
        Assert.False(game.Shows("Daily/Get"));
        game.WaitUntil(() => game.Shows("Daily/Get"), 40);
    }

    [Fact]
    public void AGameBoxWithANewLevelPaysTheSameWhereverTheGameStops()
    {
        Win(eTypeBox.SilverBox, 4);
        Restart(TimeSpan.FromHours(4));
        SurvivesStopping(() =>
        {
            game.Click("Slot1/Open");
            game.Click("OpenBoxWindow/Open");
            game.Click("Take");
            foreach (var button in new[] { "Next", "NewLevel/CoinCard", "NewLevel/RubyCard", "NewLevel/CueCard", "Continue" })
                game.Click(button);
            game.WaitUntil(() => !game.Shows("RewardsPanel"));
            // Coins and rubies are each the starting sum, the box's share and the share of level
            // 2. The premium blocks rise by two over the box and the new level together.
            Assert.Equal((1000 + 1800 + 150, 10 + 20 + 2, 2, 1, 3, 1), Wealth);
        });
    }

    [Fact]
    public void AShopBoxIsChargedOnceAndPaysTheSameWhereverTheGameStops()
    {
        EditCountMoneyHard(20);
        SurvivesStopping(() =>
        {
            game.Click("Top bar/Shop");
            game.Click("BoxesTab");
            game.Click("SteelBox/Buy");
            // A second tap on the same spot straight after the purchase must not charge again; the
            // ruby count below would show it.
            game.Tap(game.PointOf(game.Find("SteelBox/Buy")));
            game.Click("Take");
            Assert.Equal((1180, 9, 1, 12, 1, 2), Wealth);
        });
    }

    [Fact]
    public void TheGiftPaysTheSameWhereverTheGameStops() => SurvivesStopping(() =>
    {
        game.Click("Top bar/Gift");
        game.Click("Daily/Get");
        game.Click("Take");
    });

    /// <summary>Keeps the save as it stands after every frame of a payout, and then starts the game from each version of it.</summary>
    private void SurvivesStopping(Action payout)
    {
        var file = Path.Combine(game.DataFolder, Constance.NameDataBase_2);
        (object, int, int) Standing() => (Wealth, BoxSlots.Row(1).what, OtherProfilePlayerMultiplayer.GetHavePrize);
        // The list opens with the save from before the payout, so a stop before the first write is
        // tried as well.
        List<byte[]> saves = [File.ReadAllBytes(file)];
        void Keep()
        {
            // Compared with the last version kept, so frames that wrote nothing new add no further
            // restart.
            if (File.ReadAllBytes(file) is var save && !save.AsSpan().SequenceEqual(saves[^1]))
                saves.Add(save);
        }

        var before = Standing();
        game.FrameDone += Keep;
        payout();
        // Taken off before the restarts below, whose own frames would otherwise add to the list
        // while it is being walked through.
        game.FrameDone -= Keep;
        var after = Standing();
        Assert.NotEqual(before, after);
        Assert.True(saves.Count > 2, "the payout has a middle to stop in");
        foreach (var save in saves)
        {
            // The save is put back between the stop and the new start, when the game will read it
            // afresh.
            game.Restart(() => File.WriteAllBytes(file, save));
            game.ToStartScreen();
            // The start may drop the payout or finish it, but a part of it, such as a price paid
            // with nothing received, fails here.
            Assert.Contains(Standing(), new[] { before, after });
        }
    }

    /// <summary>
    /// Goes to the start menu's panel directly, so the start screen must be showing; the card sets
    /// how much the box holds.
    /// </summary>
    private static void Win(eTypeBox kind, int card) => Scene.Find<BottomBoxPanelStartMenu>()!.PlayerBuyNewBox(kind, card);

    private void OpenGameBox(eTypeBox kind, int card)
    {
        Win(kind, card);
        // Five hours outlast the wait of the kinds used here. Slot 1 must be empty and nothing may
        // be timing beforehand, or the box would not start by itself.
        game.SkipTime(TimeSpan.FromHours(5));
        game.Click("Slot1/Open");
        game.Click("OpenBoxWindow/Open");
    }

    private void Restart(TimeSpan later = default)
    {
        // The time is moved while the game is closed, as if the player had been away; with no
        // argument it stays as it is.
        game.Restart(() => game.SkipTime(later));
        game.ToStartScreen();
    }
}
