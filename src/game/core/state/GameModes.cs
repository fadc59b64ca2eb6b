namespace Baize.Game;

/// <summary>The values of <see cref="Constance.GetGameMode"/>, which the start menu reads each time it is shown.</summary>
public static class GameModes
{
    public const string Start = "Start";
    public const string Trick = "Trick";
    public const string Bot = "Bot";
    public const string Tourney = "Tourney";

    /// <summary>A tournament match has been decided and its show is on.</summary>
    public const string WonTourney = "WINTOURNEY";

    /// <summary>On the way back from a trick level to the map.</summary>
    public const string BackToMap = "T";

    public const string None = "None";
}
