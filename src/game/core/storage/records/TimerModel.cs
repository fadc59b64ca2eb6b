using SQLite;

namespace Baize.Game;

/// <summary>A wait for the daily gift. The newest row is the one in force.</summary>
public sealed class TimerModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public string start_time { get; set; } = "";
    public string finish_time { get; set; } = "";
    public bool complete { get; set; }
}
