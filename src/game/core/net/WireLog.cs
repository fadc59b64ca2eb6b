using System.Text.RegularExpressions;

namespace Baize.Game;

/// <summary>Makes a request or an answer fit for the log: no session id, and not too long.</summary>
internal static partial class WireLog
{
    private const int Longest = 1000;

    public static string Mask(string text) => SessionId().Replace(text.Length > Longest ? text[..Longest] + "..." : text, "$1\"***\"");

    // Also matches an id that is cut off, or sent without quotes.
    [GeneratedRegex("""("sessionId"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|(?!null)[^\s,}]+)""")]
    private static partial Regex SessionId();
}
