/*
 * Carries events, user properties, ad revenue and installation tokens between the game and the
 * app-analytics SDK. Activate(true) moves the state from idle through activating to activated, the
 * last step being taken by OnActivated once the dependency check has ended. The senders hand their
 * work to DoAfterActivated, so a call made too early waits for IsActivated instead of reaching the
 * SDK. A token request goes on from there through a delay, another dependency check and the
 * request itself, with ContinueOnMainThread joining the steps.
 */
using System.Globalization;

namespace Pizza.Analytics;

/// <summary>The bridge to the app-analytics SDK. Its activation starts the fetch of the remote configuration.</summary>
public sealed class FirebaseAnalytics
{
    /// <summary>
    /// A key in the encrypted preferences, separate from the user property of the same text.
    /// Changing it makes existing installations send their id again.
    /// </summary>
    const string AdjustIdSentKey = "adjust_id";
    const float TokenDelaySeconds = 10f;
    const string TokenLogPrefix = "FirebaseInstallations: ";

    ActiveState state;

    public static FirebaseAnalytics Instance => App.Current.State<FirebaseAnalytics>();

    public bool IsActivated => state == ActiveState.Activated;

    static IAppAnalyticsSdk Sdk => App.Current.Get<IAppAnalyticsSdk>();

    /// <summary>Converts a value by the type that its key declares.</summary>
    public static AnalyticsParameter ToParameter(string name, Type type, object? value) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 or TypeCode.Int64 or TypeCode.Boolean => new(name, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        TypeCode.Single or TypeCode.Double => new(name, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        _ => new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    /// <summary>
    /// The first call decides, because a later one finds the state no longer idle and returns.
    /// After a first call with false the state stays at activating, so deferred actions keep
    /// waiting.
    /// </summary>
    public void Activate(bool active)
    {
        if (state != ActiveState.Idle)
        {
            return;
        }

        state = ActiveState.Activating;
        var isDevelopment = App.Current.Options.IsDevelopment;
        // In development, analytics stays off and crash reports stay on whatever the argument
        // says. Elsewhere both follow the argument.
        Sdk.SetAnalyticsCollection(active && !isDevelopment);
        Sdk.SetCrashReportCollection(active || isDevelopment);
        if (active)
        {
            // Whatever the check finds, the game is waiting for the fetch to succeed or fail.
            ContinueOnMainThread(Sdk.CheckDependencies(), _ => OnActivated());
        }
    }

    /// <summary>
    /// The condition is passed as a lambda, so that the detector tests the current state and not
    /// the one at the time of the call.
    /// </summary>
    public void DoAfterActivated(Action action) =>
        ApplicationStatusDetector.Instance.DoAfterFlagActivated(() => IsActivated, action);

    /// <summary>Calls back with true once the bridge is active, or with false after so many seconds of game time.</summary>
    public void DoAfterActivated(Action<bool> action, float timeout) =>
        ApplicationStatusDetector.Instance.DoAfterFlagActivated(() => IsActivated, action, timeout);

    /// <summary>
    /// Values, names and types are paired by position, so more values than the key has names make
    /// the indexing throw. The conversion runs in the deferred action, so the caller must not alter
    /// the array after the call. A true declared as bool goes out as 1, and a null declared as int
    /// as 0.
    /// </summary>
    public void SendEvent(IEventKey key, object?[] parameters) => DoAfterActivated(() => Sdk.LogEvent(
        key.EventName, [.. parameters.Select((value, i) => ToParameter(key.ParameterNames[i], key.ParameterTypes[i], value))]));

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        var mediation = AdManager.Instance.MediationType;
        // App-open ads under ApplovinMax are reported under the AdMob name, the other ad types
        // under its own. Null marks an unsupported mediation, which ends the call before anything
        // is deferred.
        var platform = mediation switch
        {
            AdMediationType.IronsourceLevelplay => "ironSource",
            AdMediationType.ApplovinMax => revenue.AdType == AdType.AppOpen ? AdmobAppOpenAds.AdmobAdPlatformName : "AppLovin",
            _ => null,
        };
        if (platform is null)
        {
            Log.Error($"FirebaseAnalytics.SendAdRevenueEvent: Not Supported Mediation: {mediation}");
            return;
        }

        DoAfterActivated(() => Sdk.LogEvent("ad_impression",
        [
            new("ad_platform", platform),
            new("ad_source", revenue.AdNetwork),
            new("ad_unit_name", revenue.AdUnitId),
            new("ad_format", revenue.HasAdFormat ? revenue.AdFormat : revenue.AdType.ToString()),
            new("value", revenue.Revenue),
            new("currency", revenue.CurrencyCode),
        ]));
    }

    public void SetUserId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            Log.Error("FirebaseAnalytics.SetUserId: User ID is null.");
            return;
        }

        // One action sets both ids, so events and crash reports name the same user.
        DoAfterActivated(() =>
        {
            Sdk.SetUserId(userId);
            Sdk.SetCrashReportUserId(userId);
        });
    }

    public void SetUserProperty(string property, string value) => DoAfterActivated(() => Sdk.SetUserProperty(property, value));

    /// <summary>Sets the attribution SDK's device id as a user property, once for each installation.</summary>
    public void SetUserPropertyOfAdjustId(string id) => DoAfterActivated(() =>
    {
        // The flag is tested inside the deferred action, so the second of two calls waiting for
        // activation finds it set and sends nothing. It is saved after the property, so an
        // exception from the SDK leaves it unset.
        if (!IOUtility.Preferences.LoadEncryptedBool(AdjustIdSentKey, false))
        {
            Sdk.SetUserProperty(DefaultEventKeys.UserPropertyName.AdjustId, id);
            IOUtility.Preferences.SaveEncryptedBool(AdjustIdSentKey, true);
        }
    });

    public void SetUserPropertyOfAttribution(string adNetwork, string campaign)
    {
        SetUserProperty(DefaultEventKeys.UserPropertyName.AdNetwork, adNetwork);
        SetUserProperty(DefaultEventKeys.UserPropertyName.Campaign, campaign);
    }

    public void SetUserPropertyOfFirstInstallVersion(string version) =>
        SetUserProperty(DefaultEventKeys.UserPropertyName.FirstInstallVersion, version);

    public void SetUserPropertyOfFirstInstallTime(string time) =>
        SetUserProperty(DefaultEventKeys.UserPropertyName.FirstInstallTime, time);

    /// <summary>
    /// Subtracts the elapsed seconds from the present and keeps the UTC hour: at 14:00:20 with 30
    /// seconds elapsed the result is 13:59:50, so the text ends in 13. The value is computed at the
    /// call, so a wait for activation does not shift it.
    /// </summary>
    public void SetUserPropertyOfFirstOpen() => SetUserProperty(
        DefaultEventKeys.UserPropertyName.FirstOpenTime,
        Clock.UtcNow.AddSeconds(-Clock.RealTime).ToString("yyyyMMddHH", CultureInfo.InvariantCulture));

    /// <summary>Hands the installation token, or the reason why there is none, to the callback. The token is never logged.</summary>
    public void GetToken(Action<bool, string>? done, bool forceRefresh) => DoAfterActivated(() =>
    {
        // The editor is no installation, so it has no token.
        if (PlatformUtility.IsTargetPlatform(HostPlatform.Editor))
        {
            return;
        }

        // The delay counts from activation, not from the call of GetToken.
        ApplicationStatusDetector.Instance.DoAfterSecondsRealtime(TokenDelaySeconds, () =>
        {
            Log.Info(TokenLogPrefix + "GetFirebaseToken START");
            ContinueOnMainThread(Sdk.CheckDependencies(), check => RequestToken(check, done, forceRefresh));
        });
    });

    /// <summary>
    /// Only a missing task stops the request here. A failed check is logged by its status and the
    /// token is requested all the same.
    /// </summary>
    static void RequestToken(Task? check, Action<bool, string>? done, bool forceRefresh)
    {
        if (check is null)
        {
            done?.Invoke(false, "CheckAndFixDependenciesAsync's task is null.");
            return;
        }

        Log.Info($"{TokenLogPrefix}CheckAndFixDependenciesAsync.task.Status: {check.Status}");
        ContinueOnMainThread(Sdk.GetInstallationToken(forceRefresh), request => ReportToken(request, done));
    }

    static void ReportToken(Task<string>? request, Action<bool, string>? done)
    {
        if (request is null)
        {
            done?.Invoke(false, "GetTokenAsync's task is null.");
            return;
        }

        Log.Info($"{TokenLogPrefix}GetTokenAsync.task.Status: {request.Status}");
        Log.Info($"{TokenLogPrefix}GetTokenAsync.task.IsCanceled: {request.IsCanceled}");
        Log.Info($"{TokenLogPrefix}GetTokenAsync.task.IsFaulted: {request.IsFaulted}");
        Log.Info($"{TokenLogPrefix}GetTokenAsync.task.IsCompleted: {request.IsCompleted}");
        // Result is read only after success, because on a failed or cancelled task it would throw
        // before the callback is reached.
        var succeeded = request.IsCompletedSuccessfully;
        done?.Invoke(succeeded, succeeded ? request.Result : "GetTokenAsync's is not completed.");
        Log.Info(TokenLogPrefix + "GetFirebaseToken END");
    }

    /// <summary>
    /// The callback runs after success, failure and cancellation alike, so it must inspect the task
    /// itself. For a null task it runs at once on the calling thread.
    /// </summary>
    static void ContinueOnMainThread<T>(T? task, Action<T?> then) where T : Task
    {
        if (task is null)
        {
            then(null);
            return;
        }

        // Fetched before the task ends, because the continuation may run on another thread and
        // should only post.
        var mainThread = App.Current.MainThread;
        task.ContinueWith(_ => mainThread.Post(() => then(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    void OnActivated()
    {
        // Set before the fetch, so that code started by it already finds the bridge active.
        state = ActiveState.Activated;
        if (RemoteConfigManager.Exists())
        {
            RemoteConfigManager.Instance.FetchAsyncAndActivateForABTest(true);
        }
    }
}
