using System.Globalization;

namespace Baize.Game;

/// <summary>The blackboard through which screens, tables and windows hand values to each other. Nothing here is saved.</summary>
public static partial class Constance
{
    public const string NameDataBase = "Game_db_22.db";
    public const string NameDataBase_2 = "Game_db_24.db";

    /// <summary>One of <see cref="GameModes"/>.</summary>
    public static string? GetGameMode { get; set; }

    /// <summary>The menu screen, one of <see cref="MenuScreens"/>.</summary>
    public static string? WhereWeNow { get; set; }

    /// <summary>The tab the shop opens on, one of <see cref="ShopTabs"/>.</summary>
    public static string? HowShop { get; set; }

    /// <summary>
    /// Where the level-up window opens, one of <see cref="NewLevelPlaces"/>. The window reads it for which way its cards turn: over
    /// on the trick table, and back the way they came elsewhere.
    /// </summary>
    public static string? WhereNewLevel { get; set; }

    /// <summary>A table's view, one of <see cref="ViewModes"/>.</summary>
    public static string? TrickShotGameMode { get; set; }
    public static string? BotGameMode { get; set; }

    /// <summary>A window is open: no other may open, and the table and the map ignore touches. Only <see cref="WindowGuard"/> sets it.</summary>
    public static bool SomeWindowWasOpen { get; internal set; }

    /// <summary>Set until the start menu, the stake lobby and the tournament lobby have each been shown once.</summary>
    public static bool FistStartGame { get; set; }
    public static bool FistStartSeching { get; set; }
    public static bool FistStartSechingTourney { get; set; }

    /// <summary>The player is returning to the map from a cleared level.</summary>
    public static bool Wins { get; set; }

    public static bool PlaySoundGame { get; set; }
    public static bool PlayMusicGame { get; set; }

    // The trick level in play.
    public static int GetCurrentLevelTrick { get; set; }
    public static int ResultWinsLevel { get; set; }
    public static int CountCombo { get; set; }
    public static int CountAmazing { get; set; }
    public static int CountTrickShot { get; set; }
    public static int ResultCombo { get; set; }
    public static int ResultAmazing { get; set; }
    public static int ResultTrickShot { get; set; }
    public static bool GetMustMinusLifeTrickMode { get; set; }

    // The match, as the lobby sets it up.
    public static int CurrentBet { get; set; }
    public static int NumberCurrentCardOneOnOne { get; set; }
    public static string? NameOpponent { get; set; }
    public static string? NameCountryOpponent { get; set; }
    public static int IconOpponentNumber { get; set; }
    public static int CurrentCueOpponent { get; set; }
    public static int CurrentLevelOpponent { get; set; }
    public static int CountWinsOpponent { get; set; }
    public static int CountLostOpponent { get; set; }
    public static int NumberSlider { get; set; }
    public static bool FirstSessionForWhiteBallController { get; set; }
    public static bool WasStopTimerPlayer { get; set; }
    public static bool PlayerWatchVideoInWinPlayerPanel { get; set; }

    /// <summary>Who breaks: 1 the player, 2 the bot.</summary>
    public static int WhoFirstTurnBot { get; set; } = 2;

    /// <summary>The raised stake; 0 when it was not raised.</summary>
    public static int ValueAnte { get; set; }

    /// <summary>0 while a match runs, 1 lost, 2 won.</summary>
    public static int GetWhyGameOver { get; set; } = 1;

    // The bot's search and its planned misses.
    public static float GetSpeedMoveCueBot { get; set; } = 0.2f;
    public static eTypeErrorBot GetTypeErrorBot { get; set; }
    public static bool ErrorBot { get; set; }

    // Prizes waiting from finished ratings.
    public static bool WinInRatingGlobal { get; set; }
    public static bool WinInRatingCountry { get; set; }
    public static bool WinInRatingTournament { get; set; }
    public static int PositionInRatingGlobal { get; set; }
    public static int PositionInRatingCountry { get; set; }
    public static int PositionInRatingTournament { get; set; }

    /// <summary>The experience just before the last level-up.</summary>
    public static int LastExperienceForWindowNewLevel { get; set; }

    // Which table control holds the finger.
    public static bool SlowAimTouch { get; set; }
    public static bool StrikePowerTouch { get; set; }
    public static bool SpinControllerTouch { get; set; }
    public static bool ActiveCameraRotateTable { get; set; }

    // The developer panels' choices.
    public static int NumberBigBunner_Test { get; set; }
    public static int NumberScreen_Test { get; set; }
    public static int NumberSmallBunner_Test { get; set; }
    public static int ValueLight { get; set; }

    // Layout switches for notched screens, which a desktop never has.
    public static bool Iphone_X => false;
    public static bool Iphone_XS_Max => false;

    /// <summary>Money as every label shows it: "12 000". Negative amounts and billions stay plain.</summary>
    public static string GetValueToFormat(int Count) => Count is >= 1000 and < 1_000_000_000
        ? Count.ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ')
        : Count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The avatar with this number, if there is one.</summary>
    public static Sprite? GetIcon(string Number) => Resources.FindSprite("ResultAwatar/" + Number);
}
