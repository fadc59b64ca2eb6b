using SQLite;

namespace Baize.Game;

/// <summary>A prize not yet credited. <c>card</c> is the stake card of a game box.</summary>
public sealed class OwedModel
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public Prize prize { get; set; }
    public int amount { get; set; }
    public int card { get; set; }
}
