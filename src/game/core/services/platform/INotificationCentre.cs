namespace Baize.Game;

public sealed record NotificationChannel(string Id, string Name, string Description, bool HighImportance);

/// <summary>A reminder for a local time. It goes away when tapped.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string IntentData, string SmallIcon, string LargeIcon);

/// <summary>The machine's local notifications.</summary>
public interface INotificationCentre
{
    /// <summary>The notification whose tap started the game, if one did.</summary>
    Notification? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);

    /// <summary>Cancels those that are scheduled and those on display.</summary>
    void CancelAll();
}
