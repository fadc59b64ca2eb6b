using System.Text.Json;

namespace Baize.Services;

/// <summary>Remote configuration as one JSON object at a web address.</summary>
internal sealed class HttpRemoteConfig(IWebClient web, Uri address) : IRemoteConfig
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public Task<string?> CheckDependencies() => Task.FromResult<string?>(null);

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public async Task<bool> Fetch()
    {
        var answer = await web.Get(address).ConfigureAwait(false);
        try
        {
            // A failed transfer has no text, which is no JSON either.
            fetched = JsonElement.Parse(answer.Text).EnumerateObject().ToDictionary(each => each.Name, each => each.Value.ToString());
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException || JsonReading.IsUnreadable(failure))
        {
            return false;
        }
    }

    public void Activate() => active = fetched;

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");
}
