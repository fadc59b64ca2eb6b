namespace Baize.Game;

/// <summary>Progress on the trick-shot map. Setting a property changes memory only; the Update operations save.</summary>
public static class ProfilePlayer
{
    private static ProfileModel? row;

    /// <summary>The highest level the player may play; 122 once all are cleared.</summary>
    public static int GetLastOpenLevel { get => Row.last_open_level; set => Row.last_open_level = value; }
    public static bool GetFirstStart { get => Row.first_start; set => Row.first_start = value; }

    // The level row handled last.
    public static bool GetOpen { get; set; }
    public static int GetCountStar { get; set; }
    public static int GetCurrentResult { get; set; }

    private static ProfileModel Row => row ??= Read() ?? new();
    private static DataService Data => new(Constance.NameDataBase);

    /// <summary>Reloads the saved progress, dropping unsaved changes.</summary>
    public static void GetInformation() => row = Read() ?? row;

    public static void UpdateLastOpenLevel() => Data.UpdateProfileModel(1, GetLastOpenLevel, GetFirstStart);

    public static void UpdateFirstStart() => UpdateLastOpenLevel();

    /// <summary>Saves a level's data.</summary>
    public static void UpdateLevelDate(int level, int countStars, bool open, int result)
    {
        (GetOpen, GetCountStar, GetCurrentResult) = (open, countStars, result);
        Data.UpdateLevelsModel(level, open, countStars, result);
    }

    public static void GetInFormationAboutLevel(int NumberLevel)
    {
        if (Data.GetLevel(NumberLevel) is [var level])
            (GetOpen, GetCountStar, GetCurrentResult) = (level.open, level.countStar, level.currentResult);
    }

    private static ProfileModel? Read() => Data.GetCountMoney(1).LastOrDefault();
}
