/*
 * Passes notifications to the system's service under a single channel. Init registers the channel,
 * asks for the permission and then sets the flag that InitializedLocalPushNotification returns,
 * without waiting for the player's answer. Asking, scheduling and cancelling all depend on the
 * manager's UseNotifications, which is read at each call.
 */
namespace Pizza.Services;

/// <summary>Local notifications on one channel of the system's service.</summary>
public sealed class AndroidLocalPushNotification : ILocalPushNotification
{
    public const string ChannelId = "CHANEL_ID";
    public const string ChannelName = "AndroidNotificationChannelName";
    public const string ChannelDescription = "AndroidNotificationChannelDescription";
    const int HighImportance = 4;
    const string Permission = "android.permission.POST_NOTIFICATIONS";
    const string SmallIcon = "ic_stat_notify_small";
    const string LargeIcon = "ic_stat_notify_large";

    bool initializedLocalPushNotification;

    static bool UseNotifications => ReengagementNotificationManager.Instance.UseNotifications;

    static INotificationService Service => App.Current.Get<INotificationService>();

    public void Init()
    {
        Service.RegisterChannel(new NotificationChannel(ChannelId, ChannelName, ChannelDescription, HighImportance));
        Log.Info($"AndroidLocalPushNotification.Init: Registered the channel {ChannelId}.");
        if (UseNotifications)
        {
            Service.RequestPermission(Permission, answer => Log.Info($"Permission{answer}"));
        }

        initializedLocalPushNotification = true;
    }

    public bool InitializedLocalPushNotification() => initializedLocalPushNotification;

    public void AllClear()
    {
        // With UseNotifications off nothing is cancelled, so clear before switching it off.
        if (UseNotifications)
        {
            // The scheduled ones go first: one that fires in between is then on display and is
            // caught by the second call.
            Service.CancelScheduled();
            Log.Info("AndroidLocalPushNotification.AllClear: Cancelled the scheduled notifications.");
            Service.CancelDisplayed();
            Log.Info("AndroidLocalPushNotification.AllClear: Cancelled the displayed notifications.");
        }
    }

    public void SetNotification(string title, string message, int badgeCount, long elapsedTime)
    {
        if (UseNotifications)
        {
            var fireTime = Clock.Now.AddSeconds(elapsedTime);
            Service.Schedule(new Notification(ChannelId, title, message, badgeCount, SmallIcon, LargeIcon, fireTime));
            Log.Info($"AndroidLocalPushNotification.SetNotification: {fireTime:yyyy/MM/dd HH:mm:ss} {title}: {message}");
        }
    }

    /// <summary>
    /// The distance is rounded to whole seconds and added to the clock again in the other overload,
    /// so 90.4 seconds ahead becomes 90. A past moment gives a negative distance, so callers pass
    /// future ones.
    /// </summary>
    public void SetNotification(string title, string message, int badgeCount, DateTime dateTime) =>
        SetNotification(title, message, badgeCount, (long)Math.Round((dateTime - Clock.Now).TotalSeconds));
}
