namespace Baize.Engine;

/// <summary>Where the game reads its shipped files and keeps the player's own.</summary>
public static class Folders
{
    /// <summary>The files that ship with the game; read only.</summary>
    public static string Assets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The player's saves, settings and log.</summary>
    public static string Data { get; internal set; } = "";
}
