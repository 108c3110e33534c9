/*
 * Lets the game register a channel, ask for permission, and schedule notifications or withdraw
 * pending and displayed ones separately.
 */
namespace Pizza.Platform;

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void RequestPermission(string permission, Action<PermissionAnswer> answered);

    void Schedule(Notification notification);

    void CancelScheduled();

    void CancelDisplayed();
}
