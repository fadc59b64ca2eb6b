namespace Baize.Game;

/// <summary>Reports what the player does to the analytics service.</summary>
public static class Analytics
{
    public static void LogEvent(string name, string? parameter = null, object? value = null) =>
        OutsideServices.Current.Analytics.LogEvent(name, parameter, value);

    public static void LogLevelUp(int level) => LogEvent("level_up", "level", level);

    public static void LogLevelEnd(int level) => LogEvent("level_end", "level", level);
}
