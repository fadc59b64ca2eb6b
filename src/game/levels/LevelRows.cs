namespace Baize.Game;

/// <summary>The player's saved progress on single levels.</summary>
public static class LevelRows
{
    /// <summary>A level that has no row is locked and was never cleared.</summary>
    public static LevelsModel Read(int level) => new DataService(Constance.NameDataBase).GetLevel(level).LastOrDefault() ?? new() { id = level };

    public static int StarsEarned() => new DataService(Constance.NameDataBase).Run(db => db.Table<LevelsModel>().ToList().Sum(row => row.countStar));
}
