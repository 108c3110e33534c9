namespace Pizza.Analytics;

/// <summary>Passes the events that have an attribution token to the attribution bridge.</summary>
public sealed class AdjustAnalyticsAdapter : FilteredAnalyticsAdapter
{
    // Revenue reaches this back-end through a report of its own, and would count twice as an event.
    public static AdjustAnalyticsAdapter CreateDefault() => Create<AdjustAnalyticsAdapter>(new AndFilter(
        new EventNameFilter(AdjustEventManager.Instance.GetIds()),
        new NotFilter(new EventNameFilter(DefaultEventKeys.EventName.PaidAdRevenue))));

    protected override void Send(IEventKey key, object?[] parameters) => AdjustAnalytics.Instance.SendEvent(key, parameters);
}
