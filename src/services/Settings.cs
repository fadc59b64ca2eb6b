/*
 * Turns a text file of "name = value" lines into typed settings. The built-in template gives the
 * known names and their defaults, the file's lines are laid over it, and an environment variable
 * goes before both whenever a value is looked up. Addresses and the panel switch are checked once,
 * in the constructor, while the ad ids are looked up at each read.
 */
namespace Baize.Services;

/// <summary>The settings file in the data folder. An environment variable BAIZE_NAME overrides the setting of that name.</summary>
public sealed class Settings
{
    public const string FileName = "settings.txt";

    private const string Template = """
        # Baize's settings, one "name = value" a line. An empty value means the default.
        # An environment variable such as BAIZE_SERVER_ADDRESS overrides the setting of its name.

        # The game server: an http or https address whose path is /api/. By default the game runs its own, on this machine only.
        server_address =

        # Two pages that answer whenever there is a connection. The default is /probe on the game server.
        probe_address =
        second_probe_address =

        # A JSON object of remote configuration values. The default is /config on the game server.
        remote_config_address =

        # Account ids for the ad networks. The built-in stand-ins take any.
        ads_app_id =
        ads_interstitial_id =
        video_game_id =

        # true shows the developer panels. The default is false.
        developer_panels =

        """;

    /// <summary>
    /// Each "name =" line of the template becomes a key here, so a new setting must be added there
    /// before the file may name it or Value may ask for it. A name given twice in the template
    /// would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, string> values = Parse(Template.Split('\n')).ToDictionary();

    /// <summary>Writes the file if there is none. The player is told of each bad value, and its default is used.</summary>
    public Settings(string dataFolder)
    {
        // If the file names a setting twice, the later line wins.
        foreach (var (name, value) in Parse(ReadLines(Path.Combine(dataFolder, FileName))))
        {
            if (values.ContainsKey(name))
                values[name] = value;
            else
                Notices.Tell($"{FileName} names a setting that does not exist: {name}.");
        }

        Server = Address("server_address", "/api/");
        Probe = Address("probe_address");
        SecondProbe = Address("second_probe_address");
        RemoteConfig = Address("remote_config_address");
        var panels = Value("developer_panels");
        // A failed TryParse leaves shown false, which is the default, so an empty value needs no
        // message and a bad one is only reported.
        if (!bool.TryParse(panels, out var shown) && panels != "")
            Reject("developer_panels", "true or false");
        DeveloperPanels = shown;
    }

    public Uri? Server { get; }
    public Uri? Probe { get; }
    public Uri? SecondProbe { get; }
    public Uri? RemoteConfig { get; }
    public bool DeveloperPanels { get; }
    public string AdsAppId => Value("ads_app_id");
    public string InterstitialId => Value("ads_interstitial_id");
    public string VideoGameId => Value("video_game_id");

    private static string[] ReadLines(string path)
    {
        string[] lines = [];
        DataFile.Try(path, () =>
        {
            // A damaged file is set aside first, so that the next check finds none and writes the
            // template in its place.
            if (File.Exists(path) && ReadText(path) is null)
                SafeFile.SetAside(path);
            if (!File.Exists(path))
                SafeFile.Write(path, Template);
            lines = ReadText(path)!.Split('\n');
        });
        return lines;
    }

    /// <summary>The file's text, or null if it holds bytes that no text has, as a file left half-written by a power cut does.</summary>
    private static string? ReadText(string path)
    {
        var text = File.ReadAllText(path);
        // With line endings made alike, splitting at the line feed leaves no carriage return
        // behind.
        return text.Contains('\0') ? null : text.ReplaceLineEndings("\n");
    }

    /// <summary>
    /// Blank lines fail the pattern, which needs a first character. Only the first equals sign
    /// divides, so "a = b=c" gives "b=c", and a line without one gives an empty value.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> Parse(string[] lines) =>
        from line in lines
        where line.Trim() is [not '#', ..]
        let halves = line.Split('=', 2, StringSplitOptions.TrimEntries)
        select (halves[0], halves.ElementAtOrDefault(1) ?? "");

    private static void Reject(string name, string wanted) => Notices.Tell($"The setting {name} must be {wanted}. Its default is used.");

    private string Value(string name) => Environment.GetEnvironmentVariable("BAIZE_" + name.ToUpperInvariant()) ?? values[name];

    private Uri? Address(string name, string? path = null)
    {
        if (Value(name) == "")
            return null;
        if (Uri.TryCreate(Value(name), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            && (path is null || address.AbsolutePath == path))
            return address;
        Reject(name, "an http or https address" + (path is null ? "" : $" whose path is {path}"));
        return null;
    }
}
