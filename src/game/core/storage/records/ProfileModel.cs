using SQLite;

namespace Baize.Game;

/// <summary>Progress on the trick-shot map; one row.</summary>
public sealed class ProfileModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public int last_open_level { get; set; }
    public bool first_start { get; set; }
}
