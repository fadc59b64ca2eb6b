namespace Baize.Engine;

/// <summary>File changes that leave the old file or the new one, never half of either, whenever the game is killed.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Replace(path, temporary => File.WriteAllText(temporary, text));

    public static void Copy(string source, string path) => Replace(path, temporary => File.WriteAllBytes(temporary, File.ReadAllBytes(source)));

    /// <summary>Keeps a damaged file under another name, tells the player, and returns the new path.</summary>
    public static string SetAside(string path)
    {
        var kept = path + ".damaged";
        for (var number = 2; File.Exists(kept); number++)
            kept = $"{path}.damaged-{number}";
        File.Move(path, kept);
        Notices.Tell($"{Path.GetFileName(path)} could not be read, so a new one was started. The old file is kept beside it as {Path.GetFileName(kept)}.");
        return kept;
    }

    private static void Replace(string path, Action<string> write)
    {
        var temporary = path + ".new";
        write(temporary);
        File.Move(temporary, path, overwrite: true);
    }
}
