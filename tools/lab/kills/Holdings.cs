using SQLite;

namespace Baize.Lab;

/// <summary>
/// What a save holds that the player must never lose: coins and rubies with what is owed of them, the map's last open level
/// and the player's level. It is read from the files themselves, so it is what has been committed.
/// </summary>
internal sealed record Holdings(int Coins, int Rubies, int Map, int Level)
{
    public static Holdings Read(string folder)
    {
        using var db = new SQLiteConnection(Path.Combine(folder, Constance.NameDataBase_2), SQLiteOpenFlags.ReadWrite);
        db.Execute("attach database ? as map", Path.Combine(folder, Constance.NameDataBase));
        var row = db.Query<ProfileModel_2>("select * from ProfileModel_2 where id = 1").Single();
        return new Holdings(
            row.count_money_simple + Owed(db, Prize.Coins, Prize.LevelCoins),
            row.count_money_hard + Owed(db, Prize.Rubies, Prize.LevelRubies),
            db.ExecuteScalar<int>("select last_open_level from map.ProfileModel where id = 1"),
            row.current_level);
    }

    public static Holdings Parse(string text) => text.Split(' ') is [var coins, var rubies, var map, var level]
        ? new Holdings(int.Parse(coins), int.Parse(rubies), int.Parse(map), int.Parse(level))
        : throw new FormatException($"\"{text}\" is not a holding.");

    /// <summary>What this holds less than <paramref name="floor"/>, or null if nothing.</summary>
    public string? Lacks(Holdings floor)
    {
        string[] missing =
        [
            .. new[]
                {
                    ("coins", Coins, floor.Coins), ("rubies", Rubies, floor.Rubies),
                    ("map level", Map, floor.Map), ("level", Level, floor.Level),
                }
                .Where(each => each.Item2 < each.Item3).Select(each => $"{each.Item1}: {each.Item2} of {each.Item3}"),
        ];
        return missing.Length > 0 ? string.Join(", ", missing) : null;
    }

    public Holdings Less(int coins, int rubies) => this with { Coins = Coins - coins, Rubies = Rubies - rubies };

    public override string ToString() => $"{Coins} {Rubies} {Map} {Level}";

    private static int Owed(SQLiteConnection db, params Prize[] kinds) => db.ExecuteScalar<int>(
        $"select coalesce(sum(amount), 0) from OwedModel where prize in ({string.Join(",", kinds.Select(kind => (int)kind))})");
}
