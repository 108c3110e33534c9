/*
 * Runs the fetch and activation cycle as a small state machine. FetchAsync queues its listener,
 * waits for analytics to become active and starts the SDK fetch; Finish records the result and
 * answers the whole queue. ActivateFetched is a separate step that makes fetched values current
 * and refreshes the bindings, and the FetchAsyncAndActivate methods chain the two. The state and
 * the queue are shared by all callers, so SDK callbacks are posted to the main thread before they
 * touch either.
 */
namespace Pizza.Services;

/// <summary>The way to the remote configuration: fetches it once a run, activates it, and tells those who wait for it.</summary>
public sealed partial class RemoteConfigManager : SettingsObject<RemoteConfigManager>
{
    public static readonly UnitTimeSpan DefaultCacheExpiration = UnitTimeSpan.CreateFromTotalHours(12f);
    public static readonly UnitTimeSpan DefaultTimeout = UnitTimeSpan.CreateFromTotalSeconds(30f);

    /// <summary>
    /// Listeners awaiting the next Finish. An entry may be null, when the caller wants no answer.
    /// </summary>
    List<Action<Error>?> fetchedActions = [];
    State state = State.Idle;

    /// <summary>
    /// Fetched lasts for further FetchAsync calls, which then contact no server; Failed lets the
    /// next call try again.
    /// </summary>
    public enum State { Idle, Fetching, Fetched, Failed }

    /// <summary>A time-out and a sensitive region are both reported as <see cref="Faulted"/>.</summary>
    public enum Error { None, Timeout, Canceled, Faulted, SensitiveRegion }

    public UnitTimeSpan CacheExpiration { get; set; } = DefaultCacheExpiration;

    /// <summary>How long a fetch waits for the analytics back-end to become active.</summary>
    public UnitTimeSpan Timeout { get; set; } = DefaultTimeout;

    public bool IsABTesting { get; set; }

    /// <summary>
    /// When true, FetchAsync skips the region check and fetches everywhere.
    /// </summary>
    public bool UsesInGoogleSensitiveRegion { get; set; }

    static IRemoteConfig Sdk => App.Current.Get<IRemoteConfig>();

    /// <summary>
    /// Zero in development, so a fetch there does not settle for a cached configuration.
    /// </summary>
    public TimeSpan GetCacheExpiration() => App.Current.Options.IsDevelopment ? TimeSpan.Zero : CacheExpiration.ToTimeSpan();

    public void FetchAsync(Action<Error>? fetched) => FetchAsync(GetCacheExpiration(), fetched);

    public void FetchAsync(TimeSpan cacheExpiration, Action<Error>? fetched) => FetchAsync(cacheExpiration, Timeout.ToTimeSpan(), fetched);

    public void FetchAsync(TimeSpan cacheExpiration, TimeSpan timeout, Action<Error>? fetched)
    {
        // Queued before any check, because every outcome, even an immediate one, reaches the
        // listener through Finish.
        fetchedActions.Add(fetched);
        if (!UsesInGoogleSensitiveRegion && SensitiveResion.IsSensitiveToGoogle())
        {
            Finish(Error.Faulted);
            return;
        }

        if (state == State.Fetched)
        {
            // Answers synchronously, so the listener can run before FetchAsync returns.
            Finish(Error.None);
        }
        else if (state != State.Fetching)
        {
            // Set before the wait begins: a callback that came at once would otherwise have its
            // result overwritten. A call made while Fetching only joins the queue, and its own
            // expiration and timeout have no effect.
            state = State.Fetching;
            FirebaseAnalytics.Instance.DoAfterActivated(isActive => StartFetch(isActive, cacheExpiration), (float)timeout.TotalSeconds);
        }
    }

    public void FetchAsyncAndActivateFetched(Action<bool>? activated) => FetchAsyncAndActivateFetched(GetCacheExpiration(), activated);

    public void FetchAsyncAndActivateFetched(TimeSpan cacheExpiration, Action<bool>? activated) =>
        FetchAsyncAndActivateFetched(cacheExpiration, Timeout.ToTimeSpan(), activated);

    /// <summary>
    /// The listener gets true only if both the fetch and the activation succeed.
    /// </summary>
    public void FetchAsyncAndActivateFetched(TimeSpan cacheExpiration, TimeSpan timeout, Action<bool>? activated) =>
        FetchAsync(cacheExpiration, timeout, error => ActivateUnless(error, activated));

    public void FetchAsyncAndActivateForABTest(bool forced) => FetchAsyncAndActivateForABTest(GetCacheExpiration(), forced);

    public void FetchAsyncAndActivateForABTest(TimeSpan cacheExpiration, bool forced)
    {
        if (forced || IsABTesting)
        {
            FetchAsyncAndActivateFetched(cacheExpiration, null);
        }
    }

    /// <summary>Reports false when the activation failed; having nothing new to activate is no failure.</summary>
    public void ActivateFetched(Action<bool>? activated)
    {
        // This only warns; the activation still goes ahead.
        if (state != State.Fetched)
        {
            Log.Warning("RemoteConfigManager.ActivateFetched: Not fetched yet.");
        }

        Sdk.Activate(OnMainThread(outcome =>
        {
            // The members are refreshed before the listener runs, so it sees the new values. This
            // happens whatever the outcome.
            UpdateBindings();
            activated?.Invoke(outcome == RemoteOutcome.Completed);
        }));
    }

    /// <summary>Calls exactly one of the two once the configuration is usable or has failed. It starts no fetch.</summary>
    public void AddFetchedForABTestEventListener(Action? onSuccess, Action<Error>? onFailure)
    {
        // With either action missing, an error is logged and neither is called.
        if (onSuccess is null || onFailure is null)
        {
            Log.Error("Actions must not be null.");
        }
        else if (state is State.Fetched or State.Failed)
        {
            Report(state == State.Fetched);
        }
        else
        {
            // Success is reported only after an activation, so a fetch that works but fails to
            // activate ends in onFailure.
            fetchedActions.Add(error => ActivateUnless(error, Report));
        }

        void Report(bool isUsable)
        {
            if (isUsable)
            {
                onSuccess();
            }
            else
            {
                onFailure(Error.Faulted);
            }
        }
    }

    protected override void OnInit()
    {
        if (App.Current.Options.IsDevelopment)
        {
            FirebaseAnalytics.Instance.GetToken(null, forceRefresh: false);
        }

        // What this run fetched is then active in the next at the latest.
        ApplicationStatusDetector.Instance.Quitting += () => ActivateFetched(null);
    }

    /// <summary>
    /// Looks up the main thread at the time of the call, so the returned callback needs no
    /// App.Current on the thread where it arrives.
    /// </summary>
    static Action<RemoteOutcome> OnMainThread(Action<RemoteOutcome> continuation)
    {
        var mainThread = App.Current.MainThread;
        return outcome => mainThread.Post(() => continuation(outcome));
    }

    /// <summary>
    /// Runs when the analytics wait ends. An inactive back-end ends the attempt without asking the
    /// SDK.
    /// </summary>
    void StartFetch(bool isBackEndActive, TimeSpan cacheExpiration)
    {
        if (!isBackEndActive)
        {
            Finish(Error.Faulted);
            return;
        }

        Sdk.Fetch(cacheExpiration, OnMainThread(outcome => Finish(outcome switch
        {
            RemoteOutcome.Completed => Error.None,
            RemoteOutcome.Canceled => Error.Canceled,
            _ => Error.Faulted,
        })));
    }

    void ActivateUnless(Error error, Action<bool>? activated)
    {
        if (error == Error.None)
        {
            ActivateFetched(activated);
        }
        else
        {
            activated?.Invoke(false);
        }
    }

    void Finish(Error error)
    {
        // Set before the listeners run, so one that calls FetchAsync after a success is answered
        // at once instead of starting another fetch.
        state = error == Error.None ? State.Fetched : State.Failed;

        // A listener may fetch again or throw; neither may keep the others from their one answer.
        var waiting = fetchedActions;
        // The fresh list takes whatever a listener adds, because adding to the list being
        // enumerated would make the loop throw.
        fetchedActions = [];
        foreach (var action in waiting)
        {
            try
            {
                action?.Invoke(error);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
