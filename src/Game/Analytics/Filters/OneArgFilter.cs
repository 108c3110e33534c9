namespace Pizza.Analytics;

/// <summary>Accepts events with exactly one parameter.</summary>
public sealed class OneArgFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey key) => key.ParameterCount == 1;
}
