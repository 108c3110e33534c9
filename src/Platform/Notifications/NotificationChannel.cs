namespace Pizza.Platform;

/// <summary>A group of notifications that the player can mute as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
