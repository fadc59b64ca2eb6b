/*
 * Start runs Configure, which checks dependencies, sets defaults, fetches, and ends in
 * UpdateConfigs whether or not the fetch succeeded. UpdateConfigs reads the values in force and
 * passes them to AdsService and NotificationsService. If a dependency is missing, the routine
 * stops early with both flags false, and the delayed check in NotificationsService then schedules
 * reminders by itself.
 */
using System.Globalization;
using System.Text.Json;

namespace Baize.Game;

/// <summary>Fetches the remote configuration once per launch and hands its values to the ads and the notifications.</summary>
public sealed class RemoteConfigService : Singleton<RemoteConfigService>
{
    private const string IntervalKey = "inter_ads_interval_sec";
    private const string LevelsKey = "levels_without_ads";
    private const string NotificationsKey = "notifications_list";

    /// <summary>The trick levels after which no interstitial is shown.</summary>
    public int[] LevelsWithoutAdsArray { get; private set; } = [];

    /// <summary>
    /// True only after a successful fetch, whereas IsRemoteConfigInitialized is already true once
    /// the defaults are set.
    /// </summary>
    public bool IsRemoteDataFetched { get; private set; }
    public bool IsRemoteConfigInitialized { get; private set; }

    private static IRemoteConfig Config => OutsideServices.Current.RemoteConfig;

    /// <summary>The reminders in force; null if there is no readable list.</summary>
    public static NotificationPreset[]? ReadPresets() => ReadArray(NotificationsKey, item =>
        new NotificationPreset(item.GetProperty("Title").GetString(), item.GetProperty("Text").GetString(), item.Int("Time")));

    public void UpdateConfigs()
    {
        // An empty or unreadable text keeps the levels already held, while a readable "[]" clears
        // them.
        LevelsWithoutAdsArray = ReadArray(LevelsKey, item => item.GetInt32()) ?? LevelsWithoutAdsArray;
        // The invariant culture reads "90.5" alike on every machine. TryParse also accepts NaN and
        // infinity, hence the finite test: with NaN, the time comparison in AdsService would be
        // false each time and the interval would no longer hold anything back.
        if (!float.TryParse(Config.GetString(IntervalKey), CultureInfo.InvariantCulture, out var interval) || !float.IsFinite(interval))
        {
            Log.Warning($"{IntervalKey} is not a number; keeping the default.");
            interval = AdsService.DefaultInterval;
        }
        AdsService.Instance?.SetInterstitialAdsInterval(interval);
        NotificationsService.Instance?.ScheduleNotifications(ReadPresets());
    }

    protected override void Start() => StartRoutine(Configure());

    private static T[]? ReadArray<T>(string key, Func<JsonElement, T> read)
    {
        var text = Config.GetString(key);
        try
        {
            // The spread runs the lazy Select inside the try, so one unreadable item rejects the
            // whole list instead of failing later in a caller.
            return text == "" ? null : [.. JsonElement.Parse(text).EnumerateArray().Select(read)];
        }
        catch (Exception failure) when (JsonReading.IsUnreadable(failure))
        {
            Log.Info("Can't parse the string to array!");
            return null;
        }
    }

    private IEnumerable<Wait> Configure()
    {
        var check = Config.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        if (check.Outcome() is { } missing)
        {
            Log.Error($"Could not resolve the remote configuration's dependencies: {missing}");
            yield break;
        }

        // The defaults must be in place before the fetch, so that a failed one still leaves an
        // interval to read.
        InitializeRemoteConfig();
        NotificationsService.Instance?.CheckLastNotificationIntent();
        Log.Info("Fetching data...");
        var fetch = Config.Fetch();
        yield return Wait.Until(() => fetch.IsCompleted);
        OnFetchComplete(fetch.Outcome());
    }

    private void InitializeRemoteConfig()
    {
        // The notification list gets no default, so without a remote value its text is empty and
        // ReadPresets gives null.
        Config.SetDefaults(new Dictionary<string, string> { [IntervalKey] = $"{AdsService.DefaultInterval}", [LevelsKey] = "" });
        Log.Info("RemoteConfig configured and ready!");
        IsRemoteConfigInitialized = true;
    }

    private void OnFetchComplete(bool fetched)
    {
        Log.Info(fetched ? "Fetch completed successfully!" : "Fetch encountered an error.");
        if (fetched)
            Config.Activate();
        IsRemoteDataFetched = fetched;
        Log.Info(fetched ? $"Remote data loaded and ready (last fetch time {Clock.Now})." : "Fetch failed for unknown reason");
        // Must follow Activate, or GetString would still give the earlier values. After a failed
        // fetch it applies those, or the defaults.
        UpdateConfigs();
    }
}
