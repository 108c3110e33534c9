/*
 * Fans each event out to a list of adapters and keeps a persistent log of event names. Instance
 * builds the manager on first use, with fewer adapters in development, and loads the saved log and
 * attribution data; Activate starts the SDKs. The typed SendEvent overloads end in _SendEvent,
 * which tries the adapters in order and then logs the name. Ad revenue takes another way:
 * SendAdRevenueEvent checks the amount and leaves the fan-out to AnalyticsServices, which sends an
 * event back through this class.
 */
namespace Pizza.Analytics;

/// <summary>Sends each event to every back-end, and remembers which names were ever sent. Main thread only.</summary>
public sealed partial class AnalyticsManager : AnalyticsAdapter
{
    public const string AttributionDataKey = "AnalyticsManagerAttribution";
    public const string EventLogDataKey = "AnalyticsManagerEventLog";

    /// <summary>One impression that claims this much on Android is taken for a reporting error.</summary>
    const double ImplausibleRevenue = 1.0;

    readonly List<AnalyticsAdapter> adapters;
    EventLogData eventData = new();

    AnalyticsManager(params List<AnalyticsAdapter> adapters) => this.adapters = adapters;

    public static AnalyticsManager Instance
    {
        get
        {
            var slot = App.Current.State<Slot>();
            if (slot.Manager is null)
            {
                slot.Manager = App.Current.Options.IsDevelopment ? CreateForDebug() : CreateForRelease();
                // The slot is filled before loading, so a use of Instance during the load finds
                // this manager and does not build a second one.
                slot.Manager.LoadData();
            }

            return slot.Manager;
        }
    }

    public static AnalyticsManager CreateForDebug() => new(new LogAnalyticsAdapter(), FirebaseAnalyticsAdapter.CreateDefault());

    public static AnalyticsManager CreateForRelease() => new(
        new LogAnalyticsAdapter(),
        AdjustAnalyticsAdapter.CreateDefault(),
        FirebaseAnalyticsAdapter.CreateDefault(),
        FacebookAnalyticsAdapter.CreateDefault(),
        EngineAnalyticsAdapter.CreateDefault());

    public void LoadData()
    {
        attrData = IOUtility.Preferences.LoadEncryptedObject<AttributionData>(AttributionDataKey) ?? new();
        // The old log is read only while no new one is stored; the first new name in AddLog saves
        // the merged list under the new key and ends the migration.
        eventData = IOUtility.Preferences.LoadEncryptedObject<EventLogData>(EventLogDataKey) ?? MigrateLegacyLog();
    }

    public void SaveData() => IOUtility.Preferences.SaveEncryptedObject(EventLogDataKey, eventData);

    /// <summary>Starts the back-ends. Events sent earlier have been waiting in their bridges.</summary>
    public void Activate(bool active)
    {
        var services = AnalyticsServices.Instance;
        foreach (var adapter in adapters)
        {
            switch (adapter)
            {
                case FirebaseAnalyticsAdapter:
                    services.ActivateFirebaseAnalytics(active);
                    break;
                case FacebookAnalyticsAdapter:
                    services.ActivateFacebookAnalytics(active);
                    break;
                case LogAnalyticsAdapter:
                    Log.Info("Initizalize AnalyticsServices.");
                    break;
            }
        }

        // Adjust goes by the build option and not by the list: it is started outside development
        // even if its adapter was removed.
        if (!App.Current.Options.IsDevelopment)
        {
            services.ActivateAdjust(active);
        }
    }

    public void AddAdapter(IAdapter? adapter)
    {
        // IAdapter has no members, so anything that is not an AnalyticsAdapter, null included, is
        // ignored without an error.
        if (adapter is AnalyticsAdapter analytics)
        {
            adapters.Add(analytics);
        }
    }

    public void RemoveAdapter(IAdapter? adapter)
    {
        if (adapter is AnalyticsAdapter analytics)
        {
            adapters.Remove(analytics);
        }
    }

    public override bool _SendEvent(IEventKey key, object?[] parameters)
    {
        var sent = false;
        // The list must not change during a send: adding or removing an adapter from within one
        // makes this loop throw, outside the try.
        foreach (var adapter in adapters)
        {
            // A broken back-end must cost neither the game nor the other back-ends anything.
            try
            {
                sent |= adapter._SendEvent(key, parameters);
            }
            catch (Exception error)
            {
                Log.Warning($"Fail to send event:{key.EventName} @ {adapter.GetType().Name}");
                Log.Warning(error.ToString());
            }
        }

        // The name is logged even if no adapter accepted the event or all of them threw, and this
        // is what blocks a later SendUniqueEvent.
        AddLog(key.EventName);
        return sent;
    }

    /// <summary>Records a sent name, and says whether it was new.</summary>
    public bool AddLog(string eventName)
    {
        if (eventData.SentEventNames.Contains(eventName))
        {
            return false;
        }

        eventData.SentEventNames.Add(eventName);
        SaveData();
        return true;
    }

    public List<string> GetSentEventNames() => [.. eventData.SentEventNames];

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        if (revenue.Revenue <= 0)
        {
            return;
        }

        // On Android 0.02 goes on to the services, while 1.0 or more is sent just as an
        // invalid-revenue event with the ad type and network in its reason.
        if (PlatformUtility.IsTargetPlatform(HostPlatform.Android) && revenue.Revenue >= ImplausibleRevenue)
        {
            var reason = $"IAA, {revenue.AdType}, {revenue.AdNetwork}";
            SendEvent(DefaultEventKeys.InvalidRevenueKey, revenue.Revenue, revenue.CurrencyCode, reason);
            return;
        }

        AnalyticsServices.Instance.SendAdRevenueEvent(revenue);
    }

    static EventLogData MigrateLegacyLog() => new()
    {
        SentEventNames = AdjustEventManager.Exists() ? AdjustEventManager.Instance.GetSentEventIdsInObsolescence() : [],
    };

    /// <summary>The stored names of all events ever sent, in the order of their first sending.</summary>
    public sealed class EventLogData
    {
        public List<string> SentEventNames = [];
    }

    sealed class Slot
    {
        public AnalyticsManager? Manager { get; set; }
    }
}
