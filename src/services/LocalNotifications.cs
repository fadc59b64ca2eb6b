using System.Text.Json.Nodes;

namespace Baize.Services;

/// <summary>Stands in for the machine's notifications: keeps the schedule in a file and shows what falls due while the game runs.</summary>
public sealed class LocalNotifications(string dataFolder) : Component, INotificationCentre
{
    public const string FileName = "notifications.json";

    private readonly List<(Notification Reminder, NotificationChannel Channel)> schedule = [];
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private SceneObject? banner;

    /// <summary>Nothing is shown while the game is closed, so no notification ever starts it.</summary>
    public Notification? OpenedBy => null;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Notification notification, string channelId)
    {
        schedule.Add((notification, channels[channelId]));
        Save();
    }

    public void CancelAll()
    {
        schedule.Clear();
        banner?.Destroy();
        Save();
    }

    protected override void PacedUpdate()
    {
        var due = schedule.FindIndex(static each => each.Reminder.FireTime <= Clock.Now);
        if (due < 0 || banner is { IsDestroyed: false })
            return;
        banner = NotificationBanner.Show(Object, schedule[due].Reminder);
        schedule.RemoveAt(due);
        Save();
    }

    private void Save()
    {
        var path = Path.Combine(dataFolder, FileName);
        var entries = schedule.Select(each => new JsonObject
        {
            ["title"] = each.Reminder.Title,
            ["text"] = each.Reminder.Text,
            ["due"] = $"{each.Reminder.FireTime:s}",
            ["data"] = each.Reminder.IntentData,
            ["channel"] = each.Channel.Id,
        });
        DataFile.Try(path, () => SafeFile.Write(path, new JsonArray([.. entries]).ToJsonString()));
    }
}
