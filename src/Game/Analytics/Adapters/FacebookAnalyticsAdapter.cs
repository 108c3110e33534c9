/*
 * Accepts events under any name and hands them to FacebookAnalytics, which renames them and holds
 * them until its SDK is active.
 */
namespace Pizza.Analytics;

/// <summary>Passes every event to the social-network bridge.</summary>
public sealed class FacebookAnalyticsAdapter : FilteredAnalyticsAdapter
{
    public static FacebookAnalyticsAdapter CreateDefault() => Create<FacebookAnalyticsAdapter>(new AllFilter());

    protected override void Send(IEventKey key, object?[] parameters) => FacebookAnalytics.Instance.SendEvent(key, parameters);
}
