/*
 * Stores the player's profile, match counters and rating marks as plain column values in SQLite,
 * with no logic of its own. The key is numbered by the database on insert, so nothing here
 * enforces the single row: code that saves must update the existing one.
 */
using SQLite;

namespace Baize.Game;

/// <summary>The player's public profile and counters; one row.</summary>
public sealed class OtherPlayerInfoModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public string name { get; set; } = "";
    public int country { get; set; }
    public int countWins { get; set; }
    public int countLost { get; set; }
    public int countMatch { get; set; }
    public int number_icon { get; set; }
    public int have_prize { get; set; }
    public int show_user_info { get; set; }
    public int money_in_match { get; set; }
    public int box_open_now { get; set; }
    public int collections_cue_open { get; set; }
    public int premium_cue_open { get; set; }
    public int player_id { get; set; }
    public int reg_in_tourney { get; set; }
    public long last_data_rating_tournament { get; set; }
    public long last_data_rating_country { get; set; }
    public long last_data_rating_global { get; set; }
}
