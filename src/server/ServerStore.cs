using SQLite;

namespace Baize.Server;

/// <summary>The server's own SQLite file: the player, and the winnings reported in each week.</summary>
internal sealed class ServerStore : IDisposable
{
    private readonly SQLiteConnection db;

    private ServerStore(string path)
    {
        db = new SQLiteConnection(path);
        try
        {
            db.Execute("pragma synchronous = off");
            if (db.ExecuteScalar<string>("pragma quick_check") != "ok")
                throw SQLiteException.New(SQLite3.Result.Corrupt, "The file fails SQLite's check.");
            db.CreateTable<Player>();
            db.Execute("create table if not exists Winnings (Week integer primary key, Coins integer not null)");
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    /// <summary>A damaged file is kept under another name, and a new one started.</summary>
    public static ServerStore Open(string path, Action<string> logError)
    {
        try
        {
            return new ServerStore(path);
        }
        catch (SQLiteException failure) when (failure.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
            File.Move(path, kept);
            logError($"The local server's file was damaged; it is kept as {kept}.");
            return new ServerStore(path);
        }
    }

    /// <summary>Runs a call and saves what it changed, all or nothing.</summary>
    public void WithPlayer(Action<Player> call) => db.RunInTransaction(() =>
    {
        var player = db.Find<Player>(0) ?? new Player();
        call(player);
        db.InsertOrReplace(player);
    });

    public int Winnings(Week week) => db.ExecuteScalar<int>("select Coins from Winnings where Week = ?", week.Number);

    public void AddWinnings(Week week, int coins) =>
        db.Execute("insert or replace into Winnings values (?, ?)", week.Number, int.CreateSaturating((long)Winnings(week) + coins));

    /// <summary>The last finished week with winnings, so that a prize waits for a player who stays away; else the week before.</summary>
    public Week LastFinished(Week now) =>
        new(db.ExecuteScalar<int>("select coalesce(max(Week), ?) from Winnings where Week < ?", now.Number - 1, now.Number));

    public void Dispose() => db.Dispose();
}
