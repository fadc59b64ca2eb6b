/*
 * Keeps settings as strings in one dictionary, read from the data folder on first use and held in
 * memory from then on. Each changed value rewrites the whole file through SafeFile. Reset only
 * drops the dictionary, so the next access reads whatever folder Folders.Data names by then.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Baize.Engine;

/// <summary>Small stored values by key. Every change is written at once.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static Dictionary<string, string>? loaded;

    private static string FilePath => Path.Combine(Folders.Data, FileName);

    private static Dictionary<string, string> Values => loaded ??= Load();

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // A missing key gives null here, so storing an empty string for the first time still
        // writes.
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        var json = new JsonObject();
        foreach (var (name, text) in Values)
            json[name] = text;
        try
        {
            SafeFile.Write(FilePath, json.ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, so the next change that saves writes it too.
            Notices.Tell($"Your settings could not be saved. {exception.Message}");
        }
    }

    internal static void Reset() => loaded = null;

    private static Dictionary<string, string> Load()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            // A root that is not an object throws InvalidOperationException and a repeated key
            // ArgumentException, so both count as damage.
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            SafeFile.SetAside(FilePath);
            return [];
        }
    }
}
