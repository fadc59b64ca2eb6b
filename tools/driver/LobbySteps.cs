using static Baize.Driver.MatchSteps;

namespace Baize.Driver;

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
        Settlement.Record();
        if (Constance.GetGameMode == "Tourney")
            Constance.GetGameMode = "WINTOURNEY";
        SinteticPreloaderBot.Instance.BackToMenu();
        game.WaitUntil(() => !game.Shows("Match overlay"));
    }

    /// <summary>From a cup's lobby to the Next button of the match's result.</summary>
    /// <param name="atTheTable">Whether to play the match out, rather than decide it.</param>
    public static void DecideStage(this GameDriver game, bool won, bool atTheTable = false)
    {
        game.Click("Tourney lobby/Find");
        if (atTheTable)
            game.PlayAtTheTable(won);
        else
            game.DecideMatch(won);
        game.WaitUntil(() => game.Shows("Tourney result/Next"));
    }

    /// <summary>Asks for the raise through its button and window, and waits until the bot has taken it and both have paid.</summary>
    public static void RaiseByHand(this GameDriver game)
    {
        game.Click("Stake/Raise");
        game.Click("Raise window/Up");
        game.WaitUntil(() => Constance.ValueAnte != 0);
    }

    /// <summary>
    /// Wins the match on the table at the player's first turn, whoever broke: the player's group but one ball is taken as read, and
    /// that ball and the eight are potted by pointer.
    /// </summary>
    public static void WinAtTheTable(this GameDriver game)
    {
        game.WaitForOwnTurn();
        if (Referee.IsOver)
            return;
        var group = Referee._player.Kind == eBallKind.Striped ? Enumerable.Range(9, 7) : Enumerable.Range(1, 7);
        var left = group.Where(number => Referee.BallOf((BallNumber)number).IsOnTable).ToList();
        Sink(left.SkipLast(1));
        if (left.Count > 0)
        {
            game.PotByHand(left[^1]);
            game.WaitForOwnTurn();
        }
        if (Referee.AwaitsCall)
            game.CallByHand(eNamePocketBot.UpRight);
        game.PotByHand(8);
    }

    /// <summary>Waits until the player has had the cue for half a second, which also waits out the start of a bot's break.</summary>
    public static void WaitForOwnTurn(this GameDriver game)
    {
        var frames = 0;
        game.WaitUntil(() => Referee.IsOver || (frames = PlayerIsUp && !Referee.IsBotsTurn ? frames + 1 : 0) > game.FramesPerSecond / 2,
            atMost: 600);
    }

    /// <summary>Loses the match by potting the eight at the player's first turn.</summary>
    public static void LoseAtTheTable(this GameDriver game)
    {
        game.WaitForOwnTurn();
        game.PotByHand(8);
    }

    /// <summary>Sets a ball up straight in front of the upper right pocket, and pots it by dragging the aim and pulling the cue.</summary>
    public static void PotByHand(this GameDriver game, int number)
    {
        ClearTheCorner(number);
        Place((number, 3.872f, 1.365f), (0, 3.272f, 0.765f));
        game.AimByHand(45);
        game.PullSlider(30 / StrikePower_3D.FullSteps);
        game.WaitForRest();
    }

    /// <summary>Plays the coming match out on the table, and taps on from its show to the result screen.</summary>
    public static void PlayAtTheTable(this GameDriver game, bool won)
    {
        game.WaitForMatch();
        if (won)
            game.WinAtTheTable();
        else
            game.LoseAtTheTable();
        if (Constance.GetWhyGameOver != (won ? 2 : 1))
            throw new InvalidOperationException($"The match was meant to be {(won ? "won" : "lost")}.");
        game.LeaveMatch();
    }

    /// <summary>Gives the match up through the table's settings window.</summary>
    public static void GiveUp(this GameDriver game)
    {
        game.WaitForOwnTurn();
        game.Click("Settings");
        game.Click("Settings window/Forfeit");
        game.LeaveMatch();
    }

    /// <summary>
    /// Moves the balls that a break left near the line of <see cref="PotByHand"/> to free spots at the far end, away from where the
    /// aim is dragged.
    /// </summary>
    private static void ClearTheCorner(int target)
    {
        var (from, to) = (new Vector2(2.9f, 0.4f), new Vector2(TableGeometry.Right, TableGeometry.Top));
        var balls = Referee._ballsInTableOneForOneMode.Where(ball => ball.IsOnTable && !ball.IsCueBall).ToList();
        var spots = from x in Enumerable.Range(0, 4)
                    from y in Enumerable.Range(0, 10)
                    select new Vector2(-3.9f + 0.4f * x, -2.2f + 0.4f * y);
        using var free = spots.Where(spot => balls.All(ball => Vector2.Distance(ball.Object.Position.XY(), spot) > 0.4f))
            .GetEnumerator();
        foreach (var ball in balls.Where(ball => (int)ball.BallNumber != target && NearLine(ball.Object.Position.XY())))
        {
            free.MoveNext();
            ball.PutOnTable(free.Current.WithZ(TableGeometry.BallZ));
        }

        bool NearLine(Vector2 point)
        {
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + along * (to - from)) < 0.4f;
        }
    }
}
