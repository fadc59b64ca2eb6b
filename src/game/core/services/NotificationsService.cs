/*
 * Swaps the scheduled reminders for a new set whenever a list with entries arrives. Start clears
 * the old ones and books a delayed check, and RemoteConfigService may deliver its list before
 * that. The check does nothing if the remote values were fetched; otherwise it schedules whatever
 * list can be read, or one built-in reminder.
 */
namespace Baize.Game;

/// <summary>Keeps the scheduled reminders in line with the remote configuration, with one of its own to fall back on.</summary>
public sealed class NotificationsService : Singleton<NotificationsService>
{
    public const string NotificationChannelId = "channel_id";

    // The hours come from outside, and must not run off the calendar.
    private const int MostHours = 100 * 365 * 24;

    private static INotificationCentre Centre => OutsideServices.Current.Notifications;

    public void ScheduleNotifications(NotificationPreset[]? presets)
    {
        // Returning before CancelAll means that an absent or empty list leaves the present
        // reminders standing.
        if (presets is null or [])
            return;
        Centre.CancelAll();
        SetupNotificationChannel();
        foreach (var preset in presets)
            ScheduleNotification(preset.Title ?? "", preset.Text ?? "", preset.Time);
    }

    public void ScheduleNotification(string title, string text, int time)
    {
        // A negative time becomes due at once, and the top is 876,000 hours, so AddHours stays
        // within DateTime's range. The intent data below keeps the unclamped number.
        var due = Clock.Now.AddHours(Math.Clamp(time, 0, MostHours));
        Centre.Schedule(new Notification(title, text, due, $"{time}", "small_icon_id", "large_icon_id"), NotificationChannelId);
    }

    public void SetupNotificationChannel() =>
        Centre.RegisterChannel(new(NotificationChannelId, "Default Channel", "Generic notifications", HighImportance: true));

    public void CheckLastNotificationIntent()
    {
        if (Centre.OpenedBy is not { } tapped)
            return;
        Analytics.LogEvent("Notification_Click", tapped.Title, tapped.IntentData);
        Log.Info("Notification_Clicked: " + tapped.Title);
    }

    protected override void Start()
    {
        Centre.CancelAll();
        After(30, CheckRemoteConfigDelayed);
    }

    private void CheckRemoteConfigDelayed()
    {
        if (RemoteConfigService.Instance is { IsRemoteConfigInitialized: true, IsRemoteDataFetched: true })
            return;
        // The built-in reminder replaces only null. A readable but empty list passes through and
        // schedules nothing.
        ScheduleNotifications(RemoteConfigService.ReadPresets() ?? [new("Can play?", "Play your favorite pool!", 24)]);
    }
}
