namespace Pizza.Platform;

/// <summary>A notification to be shown at a local time.</summary>
public sealed record Notification(
    string ChannelId, string Title, string Text, int Number, string SmallIcon, string LargeIcon, DateTime FireTime);
