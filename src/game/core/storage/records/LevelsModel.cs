using SQLite;

namespace Baize.Game;

/// <summary>One trick level, by its number.</summary>
public sealed class LevelsModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public bool open { get; set; }
    public int countStar { get; set; }
    public int currentResult { get; set; }
}
