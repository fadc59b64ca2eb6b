using SQLite;

namespace Baize.Game;

/// <summary>Puts the two save files in place, replaces a damaged one, and groups writes into transactions.</summary>
public static class SaveFiles
{
    private static HashSet<string>? ready;
    private static SQLiteConnection? transaction;

    /// <summary>The file with everything but the trick map.</summary>
    public static DataService Second => new(Constance.NameDataBase_2);

    /// <summary>
    /// Makes all the writes inside <paramref name="writes"/> happen together or not at all; calls may nest. If it throws, the stores
    /// go back to what is saved. Set <paramref name="bothFiles"/> when it writes to both files: that costs a wait for the disk.
    /// </summary>
    public static void InTransaction(Action writes, bool bothFiles = false)
    {
        if (transaction != null)
        {
            writes();
            return;
        }

        // No table name is in both files, so one connection serves every DataService.
        using var db = Open(Prepare(Constance.NameDataBase_2));
        db.Execute("attach database ? as map", Prepare(Constance.NameDataBase));
        // SQLite only commits two files as one when it may sync them.
        db.Execute(bothFiles ? "pragma main.synchronous = normal" : "pragma map.synchronous = off");
        transaction = db;
        try
        {
            db.RunInTransaction(writes);
        }
        catch
        {
            ProfilePlayer.GetInformation();
            ProfilePlayerMultiplayer.GetInformation();
            throw;
        }
        finally
        {
            transaction = null;
        }
    }

    internal static T Use<T>(string path, Func<SQLiteConnection, T> work)
    {
        if (transaction != null)
            return work(transaction);
        using var db = Open(path);
        return work(db);
    }

    /// <summary>The path of a save file that exists and was found sound in this run.</summary>
    internal static string Prepare(string name)
    {
        var path = Path.Combine(Folders.Data, name);
        if ((ready ??= []).Contains(path))
            return path;

        if (File.Exists(path) && !IsSound(path, name))
            SafeFile.SetAside(path);

        if (!File.Exists(path))
        {
            Log.Info("Database not in Persistent path");
            SafeFile.Copy(Path.Combine(Folders.Assets, name), path);
            Log.Info("Database written");
        }

        ready.Add(path);
        return path;
    }

    private static bool IsSound(string path, string name)
    {
        try
        {
            using var db = Open(path);
            // An emptied file passes SQLite's own check, so look for the file's profile table too.
            var profile = name == Constance.NameDataBase ? nameof(ProfileModel) : nameof(ProfileModel_2);
            return db.ExecuteScalar<string>("pragma quick_check") == "ok" && db.GetTableInfo(profile).Count > 0;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            return false;
        }
    }

    private static SQLiteConnection Open(string path)
    {
        var db = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create, storeDateTimeAsTicks: false);
        try
        {
            // The journal keeps a write whole if the game is killed; waiting for the disk as well would stall frames.
            db.Execute("pragma synchronous = off");
            return db;
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }
}
