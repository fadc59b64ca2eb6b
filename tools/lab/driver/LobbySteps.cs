namespace Baize.Lab;

/// <summary>Walks from the cards through the lobbies to a match, and back through its result.</summary>
public static class LobbySteps
{
    /// <summary>Makes the player one who has reached a level, with so many coins.</summary>
    public static GameDriver AsPlayer(this GameDriver game, int level, int coins)
    {
        for (var next = 2; next <= level; next++)
            ProfilePlayerMultiplayer.EditPlayerLevel(next);
        ProfilePlayerMultiplayer.EditExperience();
        ProfilePlayerMultiplayer.EditCountMoneySimple(coins - ProfilePlayerMultiplayer.GetCountMoneySimple);
        return game;
    }

    /// <summary>Turns the wheel until a card of the list that is showing is in the middle.</summary>
    public static void RollToCard(this GameDriver game, int number)
    {
        game.Wait(1);
        game.Roll(Screen.Size / 2, Scene.Find<CardCarousel>()!.selectedPanID + 1 - number);
        game.Wait(1.5);
    }

    public static void PlayStakeCard(this GameDriver game, int number)
    {
        game.RollToCard(number);
        game.Click($"BotLevel_{number}(Clone)/Play");
    }

    public static void PlayCupCard(this GameDriver game, int number)
    {
        game.RollToCard(number);
        game.Click($"Tourney_{number}(Clone)/Play");
    }

    /// <summary>Waits out the lobby and the overlay.</summary>
    public static void WaitForMatch(this GameDriver game) =>
        game.WaitUntil(() => game.Shows("GameWithBot(Clone)") && !game.Shows("Match overlay"));

    /// <summary>Leaves the coming match with an outcome, without playing it.</summary>
    public static void DecideMatch(this GameDriver game, bool won, bool raised = false)
    {
        game.WaitForMatch();
        (Constance.GetWhyGameOver, Constance.ValueAnte) = (won ? 2 : 1, raised ? 2 * Constance.CurrentBet : 0);
        if (Constance.GetGameMode == "Tourney")
            Constance.GetGameMode = "WINTOURNEY";
        SinteticPreloaderBot.Instance.BackToMenu();
        game.WaitUntil(() => !game.Shows("Match overlay"));
    }

    /// <summary>From a cup's lobby to the Next button of the match's result.</summary>
    public static void DecideStage(this GameDriver game, bool won)
    {
        game.Click("Tourney lobby/Find");
        game.DecideMatch(won);
        game.WaitUntil(() => game.Shows("Tourney result/Next"));
    }
}
