using SQLite;

namespace Baize.Game;

/// <summary>A tournament: its stage (0 when not running) and whether its prize was taken.</summary>
public sealed class TourneyCardModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public bool open { get; set; }
    public int current_stage { get; set; }
    public int get_prize { get; set; }
}
