namespace Baize.Engine;

/// <summary>Things the player must be told, such as a damaged save. They queue here until the game shows them.</summary>
public static class Notices
{
    private static readonly Queue<string> Untold = [];

    public static void Tell(string text)
    {
        Log.Warning(text);
        if (!Untold.Contains(text))
            Untold.Enqueue(text);
    }

    public static string? TakeNext() => Untold.TryDequeue(out var text) ? text : null;

    internal static void Reset() => Untold.Clear();
}
