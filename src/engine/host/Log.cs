namespace Baize.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something outside the game went wrong, and the game coped.</summary>
    Error,

    /// <summary>A callback threw: a bug. Tests and the workbench fail on it.</summary>
    Exception,
}

/// <summary>Lines for developers; the player never sees them. The host decides where they go.</summary>
public static class Log
{
    internal static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string text) => Sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception) => Sink?.Invoke(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
