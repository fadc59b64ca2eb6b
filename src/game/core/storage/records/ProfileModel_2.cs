using SQLite;

namespace Baize.Game;

/// <summary>The player's coins (simple), rubies (hard), level and choices; one row.</summary>
public sealed class ProfileModel_2
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public int count_money_simple { get; set; }
    public int count_money_hard { get; set; }
    public int current_level { get; set; }
    public int experience { get; set; }
    public int current_cue { get; set; }
    public int current_tourney { get; set; }
    public int current_bot_card { get; set; }
    public int quality { get; set; }
}
