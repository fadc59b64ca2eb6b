using SQLite;

namespace Baize.Game;

/// <summary>A stake card; its stage counts the matches won there.</summary>
public sealed class BotCardModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public bool open { get; set; }
    public int current_stage { get; set; }
}
