/*
 * Drives the game through stake matches, a win with full box slots, a cup and the profile window,
 * taking pictures on the way. Every tour begins at the start screen, where AsPlayer fixes the
 * level and coins, and then runs as one long sequence, so a step depends on the screen that the
 * step before it left open. DecideMatch and DecideStage settle the results without any shots being
 * scripted here. Waiting for a named object covers a stretch of unknown length, and a fixed wait
 * after it lets the motion reach the moment wanted.
 */
namespace Baize.Lab;

internal static class LobbyTours
{
    [Tour("stake")]
    public static void Stakes(GameDriver game, Snap snap)
    {
        game.ToStartScreen().AsPlayer(level: 17, coins: 240_000).Click("Multiplayer");
        foreach (var card in new[] { 2, 5, 8, 10 })
        {
            game.RollToCard(card);
            snap($"stake-cards-{card}");
        }
        // The loop leaves the wheel at card 10, so it has to roll back before the rules of card 5
        // are clicked.
        game.RollToCard(5);
        game.Click("BotLevel_5(Clone)/Rules");
        snap("stake-rules");

        game.PlayStakeCard(1);
        game.Wait(4);
        snap("stake-search");
        game.WaitUntil(() => game.Shows("Flying coin"));
        game.Wait(1.2);
        snap("stake-lobby");
        game.WaitUntil(() => game.Shows("Match overlay"));
        game.Wait(1.5);
        snap("stake-overlay");
        game.DecideMatch(won: true);
        game.WaitUntil(() => game.Shows("Stake result/Next"));
        snap("stake-won");
        game.Click("Stake result/Watch");
        game.WatchVideo();
        game.WaitUntil(() => game.Shows("Prize box/Take"));
        snap("stake-prize-box");
        game.Click("Prize box/Take");
        game.CloseInterstitial();

        // A name of twenty letters without a space tries the width that the next match's screens
        // leave for it.
        OtherProfilePlayerMultiplayer.EditNamePlayer("Wolfeschlegelsteinha");
        game.PlayStakeCard(6);
        game.DecideMatch(won: false);
        game.WaitUntil(() => game.Shows("Stake result/Next"));
        snap("stake-lost");
    }

    /// <summary>A match won while every box slot holds a box: the box is not kept, and the screen says so.</summary>
    [Tour("slots-full")]
    public static void SlotsFull(GameDriver game, Snap snap)
    {
        // The four boxes go into the strip before the match starts, so that the win finds no slot
        // free.
        game.ToStartScreen().AsPlayer(level: 5, coins: 10_000);
        foreach (var kind in new[] { eTypeBox.GoldenBox, eTypeBox.SilverBox, eTypeBox.SteelBox, eTypeBox.SteelBox })
            Scene.Find<BottomBoxPanelStartMenu>()!.PlayerBuyNewBox(kind, 1);
        game.Click("Multiplayer");
        game.PlayStakeCard(1);
        game.DecideMatch(won: true);
        game.Click("Stake result/Next");
        game.WaitUntil(() => game.Shows("Prize box/OK"));
        snap("slots-full-win");
        game.Click("Prize box/OK");
        game.CloseInterstitial();
        // The wheel rolls on to the card to play next: caught in mid-roll, the picture would change with any change of pace.
        game.Wait(1.5);
        snap("slots-full-cards");

        // Closed before the box was taken: the next start says what became of it.
        game.PlayStakeCard(1);
        game.DecideMatch(won: true);
        game.Click("Stake result/Next");
        // The prize box is still unanswered here. Clicking its OK first, as in the match above,
        // would take away the case that the notice reports.
        game.Restart();
        game.ToStartScreen();
        game.WaitUntil(() => game.Shows("Notice/OK"));
        snap("slots-full-notice");
    }

    [Tour("cup")]
    public static void Cups(GameDriver game, Snap snap)
    {
        game.ToStartScreen().AsPlayer(level: 10, coins: 40_000).Click("Tournaments");
        // Arabic runs from right to left, and the name set after the won stage is in Japanese
        // characters, so the cup screens are pictured with both kinds of writing.
        OtherProfilePlayerMultiplayer.EditNamePlayer("عبد الله");
        game.RollToCard(4);
        snap("cup-cards");
        game.PlayCupCard(2);
        game.DecideStage(won: true);
        game.Wait(1);
        snap("cup-won");
        OtherProfilePlayerMultiplayer.EditNamePlayer("応一郎");
        game.Click("Tourney result/Next");
        game.Wait(1);
        snap("cup-lobby");
        game.DecideStage(won: false);
        snap("cup-lost");
        game.Click("Tourney result/Next");
        game.Wait(1);
        snap("cup-cards-continue");

        // Moving the current cup straight to its final lets a single won stage lead to the winner
        // screen. This needs a cup in progress, which the stages above provide.
        Tournament.Current!.MoveTo(Tournament.Final);
        game.PlayCupCard(2);
        game.DecideStage(won: true);
        game.Click("Tourney result/Next");
        game.Wait(1.5);
        snap("cup-winner");
        game.Click("Winner/Continue");
        game.Click("Winner/Take");
        game.WaitUntil(() => game.Shows("Winner/Next"));
        snap("cup-rewards");
    }

    [Tour("profile")]
    public static void Profile(GameDriver game, Snap snap)
    {
        game.ToStartScreen().AsPlayer(level: 9, coins: 4200);
        OtherProfilePlayerMultiplayer.EditNamePlayer("Екатерина Великая");
        OtherProfilePlayerMultiplayer.EditCountWinsLostAllMAtch(31, 19, 12);
        OtherProfilePlayerMultiplayer.EditMoneyInMatch(18400);
        for (var card = 1; card <= 3; card++)
            SaveFiles.Second.UpdateBotCardModel(card, true, 6);
        LevelUps.Gain(60);
        game.Click("Top bar/Profile");
        game.Wait(3);
        snap("profile");
        game.Click("Profile window/Edit");
        game.Click("32/Buy");
        snap("profile-avatars");
        // The tab name goes into the click path in capitals and into the picture's name in lower
        // case: NAME gives profile-name.
        foreach (var tab in new[] { "NAME", "COUNTRY" })
        {
            game.Click($"Editor/{tab}");
            game.Wait(1.2);
            snap($"profile-{tab.ToLowerInvariant()}");
        }
    }
}
