namespace Pizza.Services;

/// <summary>A back-end that schedules local notifications.</summary>
public interface ILocalPushNotification
{
    void Init();

    bool InitializedLocalPushNotification();

    void AllClear();

    /// <param name="elapsedTime">Seconds from now.</param>
    void SetNotification(string title, string message, int badgeCount, long elapsedTime);

    void SetNotification(string title, string message, int badgeCount, DateTime dateTime);
}
