namespace Baize.Game;

/// <summary>
/// Stores what a match has won or lost as soon as that is known, in one transaction and only once. The result screens merely
/// show it, and pay what is owed as their animations get there, so closing the game neither loses a win nor dodges a loss.
/// </summary>
public static class Settlement
{
    private static StakeResult? stake;
    private static CupResult? cup;

    private static bool Won => Constance.GetWhyGameOver != 1;

    /// <summary>A new match begins. Until it is recorded, closing the game forfeits it.</summary>
    /// <param name="stakeBack">The stake, owed back to the player until now.</param>
    public static void Expect(Debt? stakeBack = null)
    {
        (stake, cup) = (null, null);
        SaveFiles.InTransaction(() =>
        {
            stakeBack?.Cancel();
            Owed.Strike(Prize.LeftMatch);
            Owed.Record(Prize.LeftMatch, 1, Constance.GetGameMode == GameModes.Bot ? Constance.NumberCurrentCardOneOnOne : 0);
        });
    }

    /// <summary>For the referee, once <see cref="Constance.GetWhyGameOver"/> holds the outcome.</summary>
    public static void Record() => SaveFiles.InTransaction(() =>
    {
        Owed.Strike(Prize.LeftMatch);
        if (Constance.GetGameMode == GameModes.Bot)
            OfStakeMatch();
        else
            OfCupMatch();
    });

    /// <summary>Settles as lost the match that a closed game left, at a stake card or, for card 0, in the running cup.</summary>
    internal static void Forfeit(int card)
    {
        (stake, cup) = (null, null);
        (Constance.GetGameMode, Constance.GetWhyGameOver, Constance.ValueAnte) = (card == 0 ? GameModes.Tourney : GameModes.Bot, 1, 0);
        if (StakeTable.Find(card) is { } table)
            (Constance.CurrentBet, Constance.NumberCurrentCardOneOnOne) = (table.Stake, card);
        Record();
        (stake, cup) = (null, null);
    }

    /// <summary>Null if the stake belongs to no table.</summary>
    public static StakeResult? OfStakeMatch()
    {
        if (stake is null && StakeTable.All.FirstOrDefault(each => each.Stake == Constance.CurrentBet) is { } table)
            SaveFiles.InTransaction(() => stake = Settle(table));
        return stake;
    }

    /// <summary>Null if no cup is running.</summary>
    public static CupResult? OfCupMatch()
    {
        if (cup is null && Tournament.Current is { } current)
            SaveFiles.InTransaction(() => cup = Settle(current));
        return cup;
    }

    /// <summary>Tells the server of winnings that count for the ratings.</summary>
    public static void Report(int coins) =>
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, RequestManager.RequestType.UpdateBalance, new object[] { 0, coins, true, true });

    private static StakeResult Settle(StakeTable table)
    {
        var pot = table.Stake * (Constance.ValueAnte != 0 ? 4 : 2);
        var experience = Won
            ? ConstanceExperience.GetExperienceForOneWinMultiplayerInCard()
            : ConstanceExperience.GetExperienceForOneLoseMultiplayerInCard();
        OtherProfilePlayerMultiplayer.EditCountWinsLostAllMAtch(1, Won ? 1 : 0, Won ? 0 : 1);
        var owedExperience = Owed.Record(Prize.Experience, experience);
        if (!Won)
            return new StakeResult(table, pot, null, experience, owedExperience);

        OtherProfilePlayerMultiplayer.EditMoneyInMatch(pot / 2);
        var data = SaveFiles.Second;
        data.UpdateBotCardModel(table.Number, true, (data.GetBotCard(table.Number).LastOrDefault()?.current_stage ?? 0) + 1);
        Owed.RecordSlotBox(table.Box, table.Number);
        return new StakeResult(table, pot, Owed.Record(Prize.Coins, pot), experience, owedExperience);
    }

    private static CupResult Settle(Tournament current)
    {
        var stage = current.LoadStage();
        if (!Won || stage < Tournament.Final)
        {
            current.MoveTo(Won ? stage + 1 : stage - 1);
            return new CupResult(current, stage, Won);
        }

        var firstWin = ProfilePlayerMultiplayer.GetPrizeForThisTourney == 0;
        if (firstWin)
            SaveFiles.Second.InsertCueModel(current.PrizeCue, 0, true);
        ProfilePlayerMultiplayer.EditGetPrizeTourney(1);
        current.MoveTo(stage: 0);
        Owed.RecordBox(current.BoxKind);
        return new CupResult(current, stage, Won, firstWin, Owed.Record(Prize.Coins, current.Reward));
    }
}

/// <param name="OwedPot">Null after a loss.</param>
public sealed record StakeResult(StakeTable Table, int Pot, Debt? OwedPot, int Experience, Debt OwedExperience)
{
    public bool Won => OwedPot is not null;
}

/// <param name="Stage">The stage that was played.</param>
/// <param name="OwedReward">Only after a won final.</param>
public sealed record CupResult(Tournament Cup, int Stage, bool Won, bool GaveCue = false, Debt? OwedReward = null);
