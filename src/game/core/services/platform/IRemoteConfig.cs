namespace Baize.Game;

/// <summary>Text values by key that can change without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>Gives what the service lacks on this machine, or null when it can run.</summary>
    Task<string?> CheckDependencies();

    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Asks the server, whatever is cached. False if that failed.</summary>
    Task<bool> Fetch();

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetString(string key);
}
