/*
 * Keeps pending and displayed notifications in one list. Nothing moves an entry between the two
 * groups: its FireTime is compared with the clock at the moment of cancelling.
 */
namespace Pizza.Platform;

/// <summary>Records the schedule and never shows anything.</summary>
public sealed class LocalNotifications(App app) : StandIn(app), INotificationService
{
    readonly List<Notification> scheduled = [];

    public NotificationChannel? Channel { get; private set; }

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void RequestPermission(string permission, Action<PermissionAnswer> answered) =>
        Answer(() => answered(Fails ? PermissionAnswer.Denied : PermissionAnswer.Granted));

    public void Schedule(Notification notification) => scheduled.Add(notification);

    /// <summary>
    /// An entry due at 10:00 is removed here at 9:59, but from 10:00 exactly it falls to
    /// CancelDisplayed.
    /// </summary>
    public void CancelScheduled() => scheduled.RemoveAll(notification => notification.FireTime > Clock.Now);

    public void CancelDisplayed() => scheduled.RemoveAll(notification => notification.FireTime <= Clock.Now);
}
