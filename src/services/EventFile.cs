namespace Baize.Services;

/// <summary>Stands in for analytics and the social network: a line for each event, in a file that drops its older half when full.</summary>
public sealed class EventFile(string dataFolder) : IAnalytics, ISocialNetwork
{
    public const string FileName = "events.log";
    public const int LargestSize = 128 * 1024;

    private readonly string path = Path.Combine(dataFolder, FileName);

    public bool IsInitialized { get; private set; }

    public void LogEvent(string name, string? parameter, object? value) =>
        Append($"analytics {name}" + (parameter is null ? "" : $" {parameter}={value}"));

    public void Initialize(Action onDone)
    {
        IsInitialized = true;
        Append("social initialised");
        onDone();
    }

    public void ActivateApp() => Append("social activated");

    private void Append(string line) => DataFile.Try(path, () =>
    {
        File.AppendAllText(path, $"{Clock.Now:s} {line.ReplaceLineEndings(" ")}\n");
        if (new FileInfo(path).Length <= LargestSize)
            return;
        var text = File.ReadAllText(path);
        SafeFile.Write(path, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
    });
}
