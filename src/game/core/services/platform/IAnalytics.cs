namespace Baize.Game;

/// <summary>Takes named events with at most one parameter.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string? parameter, object? value);
}
