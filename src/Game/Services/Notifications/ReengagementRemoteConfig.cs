namespace Pizza.Services;

/// <summary>The list of reminders, as the remote configuration or the settings give it.</summary>
public sealed class ReengagementRemoteConfig : RemoteConfigJson
{
    [Stored] ReengagementNotification?[] notifications = [];

    /// <summary>Drops the invalid ones for good.</summary>
    public List<ReengagementNotification> GetValidNotifications()
    {
        List<ReengagementNotification> valid = [.. notifications.OfType<ReengagementNotification>().Where(each => each.IsValid)];
        notifications = [.. valid];
        return valid;
    }

    public override string ToString() => "ReengagementNotifications: \n" + string.Concat(notifications.Select(each => $"  {each}\n"));
}
