/*
 * Inverts one filter and exposes it, so that Not can undo a negation.
 */
namespace Pizza.Analytics;

/// <summary>Accepts what another filter rejects.</summary>
public sealed class NotFilter(EventKeyFilter inner) : EventKeyFilter
{
    public EventKeyFilter Inner => inner;

    public bool IsTargetEventKey(IEventKey key) => !inner.IsTargetEventKey(key);
}
