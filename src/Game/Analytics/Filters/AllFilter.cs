/*
 * Answers true without reading the key, so even null passes.
 */
namespace Pizza.Analytics;

/// <summary>Accepts every event.</summary>
public sealed class AllFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey key) => true;
}
