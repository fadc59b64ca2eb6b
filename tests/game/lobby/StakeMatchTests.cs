using static Baize.Driver.MatchSteps;
using static Baize.Game.OtherProfilePlayerMultiplayer;
using static Baize.Game.ProfilePlayerMultiplayer;

namespace Baize.Game.Tests;

public class StakeMatchTests
{
    private static (int Coins, int Experience, int Wins, int Losses, int Winnings) Standing =>
        (GetCountMoneySimple, GetPlayerExperience, GetCountWins, GetCountLost, GetMoneyInMatch);

    private static (int Kind, int Card) Slot(int number) => (BoxSlots.Row(number).what, BoxSlots.Row(number).card_open_box);

    [Fact]
    public void A_raised_win_a_plain_win_and_a_loss_at_the_table_pay_exactly()
    {
        using var game = AtTheCards(level: 8, coins: 5000);
        game.PlayStakeCard(1);
        game.WaitForMatch();
        Assert.Equal(4900, GetCountMoneySimple);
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
        Assert.Equal((5200 + 3600 + 7200, 50, 2, 0, 3800), Standing);

        game.PlayStakeCard(2);
        game.PlayAtTheTable(won: false);
        game.Click("Stake result/Next");
        Assert.Equal("CardPanel", Constance.WhereWeNow);
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((15600, 53, 2, 1, 3800), Standing);
        Assert.Equal(((1, 1), (2, 4), 0), (Slot(1), Slot(2), Slot(3).Kind));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_started_match_loses_it_once(bool closeTheGame)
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

    [Theory]
    [InlineData(960)]
    [InlineData(900)]
    public void Closing_the_game_in_the_lobby_gives_back_the_coins_it_took(int taken)
    {
        using var game = AtTheCards(level: 1, coins: 1000);
        game.PlayStakeCard(1);
        game.WaitUntil(() => GetCountMoneySimple == taken);
        Assert.False(game.Shows("Match overlay"));
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((1000, 0, 0, 0, 0), Standing);
        game.Restart();
        game.ToStartScreen();
        Assert.Equal((1000, 0, 0, 0, 0), Standing);
    }

    [Fact]
    public void A_video_refunds_a_loss_once_and_a_new_level_comes_before_the_cards()
    {
        using var game = AtTheCards(level: 1, coins: 100);
        LevelUps.Gain(ConstanceExperience.GetMaxExperienceForLevel(1));
        game.PlayStakeCard(1);
        game.DecideMatch(won: false);
        game.Click("Stake result/Watch");
        game.WatchVideo();
        game.Wait(1);
        Assert.Equal((100, 2, 1), (GetCountMoneySimple, GetPlayerLevel, GetPlayerExperience));
        Assert.False(game.Find("Stake result/Watch").Get<Button>().Interactable);
        game.Click("Stake result/Next");
        foreach (var button in new[] { "Next", "CoinCard", "RubyCard", "CueCard", "Continue" })
            game.Click($"Stake result/NewLevel/{button}");
        game.WaitUntil(() => Constance.WhereWeNow == "CardPanel");
        Assert.False(game.Shows("Stake result"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_survives_closing_the_game(bool halfPaid)
    {
        using var game = AtTheCards(level: 1, coins: 1000);
        game.PlayStakeCard(1);
        game.WaitForMatch();
        game.WinAtTheTable();
        if (halfPaid)
        {
            game.LeaveMatch();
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

    [Fact]
    public void The_list_opens_on_the_best_affordable_table_and_only_the_centred_card_plays()
    {
        using var game = AtTheCards(level: 11, coins: 3599);
        game.Wait(2);
        var list = Scene.Find<SnapScrolling>()!;
        Assert.Equal(0, game.Find("BotLevel_3(Clone)").Position.X, 0.01f);
        game.Click("BotLevel_2(Clone)/Play");
        Assert.Equal("CardPanel", Constance.WhereWeNow);

        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(330, 0), seconds: 1);
        game.Wait(3);
        Assert.Equal(0, game.Find("BotLevel_4(Clone)").Position.X, 0.01f);
        Assert.Equal([false, false, false, true, false], list.Backgrounds.Select(each => each.Alpha > 0));
        Assert.False(game.Find("BotLevel_4(Clone)/Play").Get<Button>().Interactable);
        Assert.Equal("Level 14", game.TextOf("BotLevel_6(Clone)/Level"));

        game.SetOnline(false);
        game.PlayStakeCard(1);
        Assert.Equal(("CardPanel", true), (Constance.WhereWeNow, Constance.SomeWindowWasOpen));
    }

    [Fact]
    public void Invented_opponents_fit_their_faces_and_the_players_level()
    {
        using var game = new GameDriver();
        var (names, faces) = (OpponentNames.OneOnOne, new HashSet<int>());
        for (var i = 0; i < 1000; i++)
        {
            new OpponentGenerator(names, withRecord: true).Invent();
            faces.Add(Constance.IconOpponentNumber);
            Assert.Contains(Constance.NameOpponent, (OpponentGenerator.ShowsMan(Constance.IconOpponentNumber) ? names.Men : names.Women)
                .SkipLast(1));
            Assert.InRange(Constance.CurrentLevelOpponent, 1, 2);
            Assert.InRange(Constance.CountLostOpponent, 0, 9);
            Assert.NotNull(FlagsCountry.GetSpriteForName(Constance.NameCountryOpponent));
        }
        Assert.Equal((43, 24), (faces.Count(face => Constance.GetIcon($"{face}") is not null), faces.Count(OpponentGenerator.ShowsMan)));
    }

    private static GameDriver AtTheCards(int level, int coins)
    {
        var game = new GameDriver();
        game.ToStartScreen().AsPlayer(level, coins).Click("Multiplayer");
        return game;
    }
}
