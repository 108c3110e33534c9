/*
 * Takes a list of reminders from the remote configuration or from a built-in JSON text, schedules
 * them at each suspension and clears them at each return. OnInit starts the back-end, then loads a
 * list and clears what an earlier run left. A list takes effect in
 * ValidateReengagementRemoteConfig, which stores it and subscribes to suspend and resume. Push
 * messages are listened to as well, but only to log them. If UseNotifications is off when OnInit
 * runs, none of this starts.
 */
using System.Text.Json;

namespace Pizza.Services;

/// <summary>Schedules the reminders when the game is suspended and cancels them when it returns.</summary>
public sealed class ReengagementNotificationManager : SettingsObject<ReengagementNotificationManager>
{
    public const string ReengagementRemoteConfigKey = "reengagement";

    ReengagementRemoteConfig? reengagementConfig;

    public enum Mode { DefaultJson, RemoteConfig }

    public bool UseNotifications { get; set; } = true;

    /// <summary>The list in force when the remote configuration has none.</summary>
    public string DefaultReengagementRemoteConfigJson { get; set; } = "";

    public bool ShowsDebugLog { get; set; }

    public Mode ModeInDevelopmentBuild { get; set; }

    /// <summary>
    /// The back-end reads this manager's Instance only inside its methods and not while it is
    /// constructed, so it can be created here while the manager itself is still being built.
    /// </summary>
    public ILocalPushNotification LocalPushNotification { get; } = new AndroidLocalPushNotification();

    static bool IsDevelopment => App.Current.Options.IsDevelopment;

    static ApplicationStatusDetector Status => ApplicationStatusDetector.Instance;

    public void LoadReengagementNotifications()
    {
        // Nothing is scheduled until a new list has passed validation. OnResume stays subscribed,
        // so reminders scheduled under the old list are still cleared on return.
        reengagementConfig = null;
        Status.OnSuspend -= ScheduleReengagementNotifications;
        if (IsDevelopment && ModeInDevelopmentBuild == Mode.DefaultJson)
        {
            ValidateReengagementRemoteConfig(DefaultConfig());
            return;
        }

        // Even after a failed fetch there may be a list from an earlier run.
        var remote = RemoteConfigManager.Instance;
        remote.FetchAsyncAndActivateFetched(_ => ValidateReengagementRemoteConfig(
            remote.GetJson<ReengagementRemoteConfig>(ReengagementRemoteConfigKey, null) ?? DefaultConfig()));
    }

    /// <summary>Returns whether the list holds a valid notification, and then puts it in force unless told only to look.</summary>
    public bool ValidateReengagementRemoteConfig(ReengagementRemoteConfig? config, bool validatesOnly = false)
    {
        // A null list and one without valid entries both end here, and neither changes what is in
        // force.
        if (config?.GetValidNotifications() is not { Count: > 0 } valid)
        {
            ShowLog(config is null ? "NO reengagement notifications." : "NO valid reengagement notifications. The config may be wrong.");
            return false;
        }

        if (!validatesOnly)
        {
            reengagementConfig = config;
            // Removing before adding keeps a single subscription however often a list is loaded; a
            // second one would schedule each reminder twice.
            Status.OnSuspend -= ScheduleReengagementNotifications;
            Status.OnSuspend += ScheduleReengagementNotifications;
            Status.OnResume -= OnResume;
            Status.OnResume += OnResume;
        }

        ShowLogFormat("{0} valid reengagement notifications. {1}", valid.Count, config);
        return true;
    }

    /// <summary>Checks the built-in list, for whoever writes it.</summary>
    public bool DecodeDefaultReengagementRemoteConfigJson() => ValidateReengagementRemoteConfig(DefaultConfig(), validatesOnly: true);

    public void ScheduleReengagementNotifications()
    {
        var sent = 0;
        foreach (var notification in reengagementConfig?.GetValidNotifications() ?? [])
        {
            for (var i = 0; i < notification.RepeatCount; i++, sent++)
            {
                // The count includes the first firing: a delay of "1d" with a repeat of "1dx3"
                // fires after 1, 2 and 3 days. Without a repeat the count is 1 and the interval is
                // zero.
                var fireTime = notification.Schedule + i * notification.RepeatInterval;
                LocalPushNotification.SetNotification(notification.Title, notification.Body, notification.Badge, fireTime);
            }
        }

        ShowLogFormat("Schedule and save {0} notifications in total.", sent);
    }

    public void HideAndCancelReengagementNotifications() => LocalPushNotification.AllClear();

    public void ShowLog(string message)
    {
        if (ShowsDebugLog && IsDevelopment)
        {
            Log.Info(message);
        }
    }

    /// <summary>
    /// The text is formatted before ShowLog decides whether to write it, so a format with a wrong
    /// placeholder throws even where logging is off.
    /// </summary>
    public void ShowLogFormat(string format, params object?[] args) => ShowLog(string.Format(format, args));

    protected override void OnInit()
    {
        if (!UseNotifications)
        {
            return;
        }

        LocalPushNotification.Init();
        Status.DoAfterFlagActivated(LocalPushNotification.InitializedLocalPushNotification, () =>
        {
            // Loading prepares the next suspension and schedules nothing itself, so the clearing
            // after it removes only what was scheduled or displayed before.
            LoadReengagementNotifications();
            HideAndCancelReengagementNotifications();
        });
        FirebaseAnalytics.Instance.DoAfterActivated(ListenToMessages);
    }

    ReengagementRemoteConfig? DefaultConfig()
    {
        try
        {
            // Null stands for having no list, whether the text is empty or does not parse, and the
            // validation answers it with false.
            return DefaultReengagementRemoteConfigJson is { Length: > 0 } json ? Json.Read<ReengagementRemoteConfig>(json) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"ReengagementNotificationManager: The built-in list does not parse: {exception.Message}");
            return null;
        }
    }

    void OnResume(TimeSpan away) => HideAndCancelReengagementNotifications();

    void ListenToMessages()
    {
        var messaging = App.Current.Get<IMessaging>();
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
        // The handlers are removed on quitting, so the messaging service does not call into a
        // manager that is going away.
        Status.Quitting += () =>
        {
            messaging.TokenReceived -= OnTokenReceived;
            messaging.MessageReceived -= OnMessageReceived;
        };
    }

    // The token is a secret and stays out of the log.
    void OnTokenReceived(string token) => ShowLog("Received Registration Token: ");

    void OnMessageReceived(PushMessage message)
    {
        ShowLog("Received a new message");
        ShowPart("title: ", message.Title);
        ShowPart("body: ", message.Body);
        ShowPart("android channel_id: ", message.ChannelId);
        ShowPart("from: ", message.From);
        ShowPart("link: ", message.Link);
        // Without entries this is an empty string, which ShowPart leaves out.
        ShowPart("data:", string.Concat(message.Data.Select(entry => $"\n  {entry.Key}: {entry.Value}")));
    }

    void ShowPart(string caption, string? part)
    {
        if (!string.IsNullOrEmpty(part))
        {
            ShowLog(caption + part);
        }
    }
}
