namespace Baize.Game;

// How well the bot plays at each table, and which card's rules a match follows.
public static partial class Constance
{
    private static readonly int[] TourneyCards = [1, 3, 5, 5, 5];

    /// <summary>By entry fee, then stage.</summary>
    private static readonly Dictionary<int, float[]> TourneyAccuracy = new()
    {
        [1200] = [0.22f, 0.24f, 0.23f, 0.23f],
        [5000] = [0.22f, 0.22f, 0.23f, 0.23f],
        [12000] = [0.22f, 0.235f, 0.23f, 0.23f],
        [25000] = [0.225f, 0.23f, 0.23f, 0.23f],
        [50000] = [0.23f, 0.23f, 0.23f, 0.23f],
    };

    /// <summary>Draws whether the bot starts to err. Once it has, it does so for the rest of the match.</summary>
    public static void GetErrorBot()
    {
        var chancesInFour = (GetGameMode, CurrentBet) switch
        {
            (GameModes.Bot, 100) => 3,
            (GameModes.Bot, 400) or (GameModes.Tourney, 1200) => 2,
            (GameModes.Bot, 1200) or (GameModes.Tourney, 5000) => 1,
            _ => 0,
        };
        if (Dice.Range(1, 5) > chancesInFour)
            return;
        ErrorBot = true;
        TypeErroBot();
    }

    /// <summary>How far behind a ball an erring bot aims; 0.23 is exact.</summary>
    public static float GetAccuracy() => (GetGameMode, CurrentBet) switch
    {
        (GameModes.Bot, 100) => 0.25f,
        (GameModes.Bot, 400) => 0.24f,
        (GameModes.Bot, 1200) => 0.22f,
        (GameModes.Bot, _) when GetNumberCardForCurrentBet() != 0 => 0.23f,
        (GameModes.Tourney, var fee) when TourneyAccuracy.TryGetValue(fee, out var stages) =>
            stages.ElementAtOrDefault(ProfilePlayerMultiplayer.GetCurrentStageTournetCard - 1),
        _ => 0,
    };

    /// <summary>The stake card, 1 to 10, whose rules apply; 0 outside a match.</summary>
    public static int GetNumberCardForCurrentBet() => GetGameMode switch
    {
        GameModes.Bot => StakeTable.All.FirstOrDefault(table => table.Stake == CurrentBet)?.Number ?? 0,
        GameModes.Tourney => TourneyCards.ElementAtOrDefault(ProfilePlayerMultiplayer.GetCurrentTourney - 1),
        _ => 0,
    };

    /// <summary>Draws the kind of the error.</summary>
    private static void TypeErroBot() => GetTypeErrorBot = Dice.Range(1, 5) <= 3 ? eTypeErrorBot.Accurency : eTypeErrorBot.StrikePower;
}
