/*
 * One SQLite row per avatar records whether it was bought.
 */
using SQLite;

namespace Baize.Game;

/// <summary>A paid avatar.</summary>
public sealed class AvatarModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public bool buy { get; set; }
}
