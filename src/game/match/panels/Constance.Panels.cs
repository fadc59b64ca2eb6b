namespace Baize.Game;

// The match panels' tables.
public static partial class Constance
{
    private static readonly string[] ChatPhrases = ["Good Luck!", "Thanks", "WOW", "Ooops", "You'good!", "NiceShot"];

    /// <summary>The length of a turn at the current table; 0 for a stake that no table has.</summary>
    public static float GetTimePlayerInCard() => (GetGameMode, CurrentBet) switch
    {
        (GameModes.Bot, 100 or 400 or 12000 or 35000 or 150000) => 18,
        (GameModes.Bot, 1200) or (GameModes.Tourney, 5000 or 12000 or 25000) => 19,
        (GameModes.Bot, 3600 or 500000 or 1000000) or (GameModes.Tourney, 50000) => 20,
        (GameModes.Bot, 2000000) => 21,
        (GameModes.Tourney, 1200) => 14,
        _ => 0,
    };

    /// <summary>Chat phrase 1 to 6; empty for any other number.</summary>
    public static string GetPharaseChatForNumber(int Number) => ChatPhrases.ElementAtOrDefault(Number - 1) ?? "";
}
