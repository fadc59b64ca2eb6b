/*
 * Claims the folder for saves and the log, and fails with a message for the player if it can't.
 * The constructor proves that the folder can be written, takes the lock file and then opens the
 * log, in that order. Log may be called from several threads until Dispose ends the log and gives
 * up the lock.
 */
namespace Baize.Desktop;

/// <summary>The player's folder, held against a second copy of the game, and the log in it.</summary>
public sealed class DataFolder : IDisposable
{
    private const long LongestLog = 4_000_000;

    private readonly FileStream held;
    private readonly StreamWriter log;

    public DataFolder(string? chosen)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Location = Path.GetFullPath(chosen ?? Path.Combine(home, "Baize"));
        try
        {
            Directory.CreateDirectory(Location);
            // Tried before the lock, so that a folder without write access is not mistaken for one
            // in use by a running game. The process id keeps two starting copies off each other's
            // file.
            var probe = Path.Combine(Location, $"probe-{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            held = Hold(Path.Combine(Location, "running.lock"));
            // Opening it empties the last run's log, so it waits until the lock is held.
            log = new StreamWriter(Path.Combine(Location, "baize.log")) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"The data folder {Location} cannot be written. Choose another with --data DIR. ({exception.Message})");
        }
    }

    public string Location { get; }

    public void Log(LogLevel level, string text)
    {
        if (level == LogLevel.Exception)
            Console.Error.WriteLine(text);
        lock (log)
        {
            try
            {
                // The length is checked before writing, so the last line may run past the limit.
                // Once the stream is closed, late lines are dropped.
                if (log.BaseStream is { CanWrite: true, Length: < LongestLog })
                    log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {text}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with the log.
            }
        }
    }

    public void Dispose()
    {
        lock (log)
            log.BaseStream.Dispose();
        held.Dispose();
    }

    private FileStream Hold(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartFailure($"Baize is already running with the data folder {Location}.");
        }
    }
}
