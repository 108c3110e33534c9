/*
 * Decides by filters whether an event goes out: _SendEvent asks them in turn, and the first that
 * accepts is enough for the subclass's Send to run. An adapter without filters accepts nothing.
 */
namespace Pizza.Analytics;

/// <summary>An adapter that passes an event on when any of its filters accepts it.</summary>
public abstract class FilteredAnalyticsAdapter(List<EventKeyFilter> filters) : AnalyticsAdapter
{
    protected FilteredAnalyticsAdapter() : this([])
    {
    }

    public void AddFilter(params EventKeyFilter[] added) => filters.AddRange(added);

    public override bool _SendEvent(IEventKey key, object?[] parameters)
    {
        if (!filters.Exists(filter => filter.IsTargetEventKey(key)))
        {
            return false;
        }

        Send(key, parameters);
        // True means that a filter accepted the event, not that the back-end delivered it.
        return true;
    }

    protected static T Create<T>(EventKeyFilter filter) where T : FilteredAnalyticsAdapter, new()
    {
        var adapter = new T();
        adapter.AddFilter(filter);
        return adapter;
    }

    protected abstract void Send(IEventKey key, object?[] parameters);
}
