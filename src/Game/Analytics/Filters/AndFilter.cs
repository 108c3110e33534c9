/*
 * Asks its filters in the order they were added and stops at the first rejection; without filters
 * it accepts every event.
 */
namespace Pizza.Analytics;

/// <summary>Accepts what all of its filters accept. Nested conjunctions are flattened.</summary>
public sealed class AndFilter : EventKeyFilter
{
    readonly List<EventKeyFilter> filters = [];

    public AndFilter(params EventKeyFilter[] filters)
    {
        foreach (var filter in filters)
        {
            AddFilter(filter);
        }
    }

    public AndFilter AddFilter(EventKeyFilter filter)
    {
        // Copies the nested list's present entries, so filters added to the nested one later have
        // no effect here.
        filters.AddRange(filter is AndFilter nested ? nested.filters : [filter]);
        return this;
    }

    public bool IsTargetEventKey(IEventKey key) => filters.TrueForAll(filter => filter.IsTargetEventKey(key));
}
