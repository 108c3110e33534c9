namespace Pizza.Platform;

/// <summary>Measures where installations come from and what they earn. It may answer on any thread.</summary>
public interface IAttributionSdk
{
    void Initialize(AttributionConfig config);
    void SetEnabled(bool enabled);
    void SetMeasurementConsent(bool granted);
    void NotifyPause();
    void NotifyResume();
    void GetDeviceId(Action<string> done);
    void GetAttribution(Action<Attribution?> done);
    void TrackEvent(AttributionEvent tracked);
    void TrackAdRevenue(AttributionRevenue revenue);
    void UpdateConversionValue(int value, string coarseValue, bool locksWindow);
}
