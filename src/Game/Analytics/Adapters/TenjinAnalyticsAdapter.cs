namespace Pizza.Analytics;

/// <summary>The selection of events for a second attribution service, whose SDK the game does not carry.</summary>
public sealed class TenjinAnalyticsAdapter() : FilteredAnalyticsAdapter
{
    public TenjinAnalyticsAdapter(IEventKey[] keys) : this() => AddFilter(new EventKeyListFilter(keys));

    public static TenjinAnalyticsAdapter CreateDefault() => Create<TenjinAnalyticsAdapter>(new EventNameFilter(
        DefaultEventKeys.EventName.Play10Times,
        DefaultEventKeys.EventName.AdImpression5Times,
        DefaultEventKeys.EventName.FirstClearStage));

    protected override void Send(IEventKey key, object?[] parameters)
    {
    }
}
