using SQLite;

namespace Baize.Game;

/// <summary>A cue: how many of its lock blocks are still closed, and whether the player owns it.</summary>
public sealed class CueModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public int last_open_block { get; set; }
    public bool open { get; set; }
}
