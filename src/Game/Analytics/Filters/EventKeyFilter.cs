namespace Pizza.Analytics;

/// <summary>Decides whether an event concerns a back-end.</summary>
public interface EventKeyFilter
{
    bool IsTargetEventKey(IEventKey key);
}
