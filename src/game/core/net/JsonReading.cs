using System.Globalization;
using System.Text.Json;

namespace Baize.Game;

/// <summary>Reads members of an answer; one that is missing or of another kind throws.</summary>
public static class JsonReading
{
    private const long LatestDate = 100_000_000_000;

    public static bool IsUnreadable(Exception failure) =>
        failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or OverflowException;

    public static int Int(this JsonElement json, string name) => json.GetProperty(name).GetInt32();

    /// <summary>A whole number that may have been sent as text.</summary>
    internal static int IntFromText(this JsonElement json, string name) =>
        int.Parse(json.GetProperty(name).ToString(), CultureInfo.InvariantCulture);

    internal static string String(this JsonElement json, string name) => json.GetProperty(name).GetString() ?? "";

    /// <summary>Unix seconds that a calendar can show.</summary>
    internal static long Date(this JsonElement json, string name) =>
        json.GetProperty(name).GetInt64() is >= 0 and < LatestDate and var date ? date : throw new FormatException($"{name} is no date.");

    /// <summary>Insists on whole numbers that the game has no use for.</summary>
    internal static void RequireInts(this JsonElement json, params string[] names) => Array.ForEach(names, name => json.Int(name));
}
