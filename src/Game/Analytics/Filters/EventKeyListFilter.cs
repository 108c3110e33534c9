namespace Pizza.Analytics;

/// <summary>Accepts the listed key objects, and no other key of the same name.</summary>
public sealed class EventKeyListFilter(HashSet<IEventKey> keys) : EventKeyFilter
{
    public EventKeyListFilter(params IEventKey[] keys) : this(keys.ToHashSet())
    {
    }

    public bool IsTargetEventKey(IEventKey key) => keys.Contains(key);
}
