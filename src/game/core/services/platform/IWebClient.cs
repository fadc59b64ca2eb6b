namespace Baize.Game;

/// <summary>The end of a transfer: its text, or why there is none.</summary>
public readonly record struct WebAnswer(string Text, string? Error = null);

/// <summary>HTTP for routines to wait on. The tasks never throw: a failure is an answer with an error.</summary>
public interface IWebClient
{
    /// <summary>The machine has a way to the game server, whether or not that answers.</summary>
    bool IsReachable { get; }

    Task<WebAnswer> Get(Uri address);

    Task<WebAnswer> PostForm(Uri address, string field, string value);
}
