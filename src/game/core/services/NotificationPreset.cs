namespace Baize.Game;

/// <summary>A remotely configured reminder, due <paramref name="Time"/> hours after it is scheduled.</summary>
public sealed record NotificationPreset(string? Title, string? Text, int Time);
