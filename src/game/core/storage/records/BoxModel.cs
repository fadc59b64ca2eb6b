using SQLite;

namespace Baize.Game;

/// <summary>A box slot. <c>what</c> is 0 empty, 1 steel, 2 silver or 3 golden; an empty slot has "0" for its times.</summary>
public sealed class BoxModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public string start_time { get; set; } = "";
    public string finish_time { get; set; } = "";
    public int what { get; set; }
    public int card_open_box { get; set; }
}
