/*
 * Passes tracked calls to the journal under one sink, but only while both switches, SetEnabled and
 * SetMeasurementConsent, are on. Both start off, and what is tracked before then is dropped, not
 * queued. Queries go through Answer instead, so they reach the caller in a later step and do not
 * depend on the switches.
 */
namespace Pizza.Platform;

/// <summary>Writes tracked events and revenue to the journal. Every installation is organic unless a test says otherwise.</summary>
public sealed class LocalAttribution(App app, AnalyticsJournal journal) : StandIn(app), IAttributionSdk
{
    public const string Sink = "attribution";

    const string DeviceId = "local-device";

    Attribution attribution = new("Organic", "", null, "");
    AttributionConfig? config;
    bool isEnabled;
    bool hasConsent;

    public void Initialize(AttributionConfig config) => this.config = config;

    public void SetEnabled(bool enabled) => isEnabled = enabled;

    public void SetMeasurementConsent(bool granted) => hasConsent = granted;

    public void NotifyPause() => Write("pause");

    public void NotifyResume() => Write("resume");

    public void GetDeviceId(Action<string> done) => Answer(() => done(DeviceId));

    /// <summary>
    /// Fails and the attribution are read when the answer runs, so a change made during a stall
    /// shows in the result.
    /// </summary>
    public void GetAttribution(Action<Attribution?> done) => Answer(() => done(Fails ? null : attribution));

    /// <summary>Credits the installation to another source.</summary>
    public void Reattribute(Attribution changed)
    {
        attribution = changed;
        // The config is looked up when the answer runs, so Initialize may still come in between.
        // Without a config nobody is told, though GetAttribution gives the new source.
        Answer(() => config?.AttributionChanged(changed));
    }

    public void TrackEvent(AttributionEvent tracked) =>
        Write(tracked.Token, [.. tracked.CallbackParameters.Select(pair => (pair.Key, (object?)pair.Value))]);

    public void TrackAdRevenue(AttributionRevenue revenue) => Write(
        "ad_revenue", ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    public void UpdateConversionValue(int value, string coarseValue, bool locksWindow) =>
        Write("conversion_value", ("value", value), ("coarse", coarseValue), ("locks_window", locksWindow));

    void Write(string name, params (string, object?)[] values)
    {
        if (isEnabled && hasConsent)
        {
            journal.Write(Sink, name, values);
        }
    }
}
