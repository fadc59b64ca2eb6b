namespace Baize.Game;

/// <summary>The names that the window managers open windows by; the menu's windows are also their objects' names.</summary>
public static class WindowNames
{
    // The menu's.
    public const string PrizeRating = "PrizeRatingWindow";
    public const string Ratings = "ViewRatingVindow";
    public const string NoConnection = "NoInternetConnectionStartMenu";
    public const string Gift = "PrizeWindow";
    public const string OpenBox = "OpenBoxWindow";
    public const string Rewards = "RewardsPanel";

    /// <summary>Only for a hand-over: the shop opens by its own call, whatever name it is given.</summary>
    public const string Shop = "ShopWindow";

    // The trick table's.
    public const string TrickSettings = "SettingsWindowGameMode";
    public const string LevelWon = "TrickLevelWin";
    public const string NotEnoughLives = "NotEnoughtLifes";
    public const string NotEnoughTime = "NotEnoughtTime";
    public const string NotEnoughStrikes = "NotEnoughtStrike";
    public const string CheckConnection = "GameCheckInternet";

    // The match's.
    public const string MatchSettings = "SettingsWindowBotScene";
    public const string AnteUp = "AnteUpWindow";
    public const string SelectCue = "SelectCueWindow";
}
