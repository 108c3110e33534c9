/*
 * Pairs the required app token and attribution callback, which may receive null, with switches
 * that are off unless set.
 */
namespace Pizza.Platform;

/// <summary>What the attribution SDK starts with.</summary>
public sealed record AttributionConfig(string AppToken, Action<Attribution?> AttributionChanged)
{
    public bool IsSandbox { get; init; }
    public bool WritesLog { get; init; }
    public bool IncludesCostData { get; init; }
    public bool SendsInBackground { get; init; }
    public bool OpensDeferredLinks { get; init; }
}
