/*
 * Compares case-sensitively with the key's cleaned name, so an EventKey made from "my-event" needs
 * "my_event" listed here.
 */
namespace Pizza.Analytics;

/// <summary>Accepts events by their exact name.</summary>
public sealed class EventNameFilter(HashSet<string> eventNames) : EventKeyFilter
{
    public EventNameFilter(params string[] eventNames) : this(eventNames.ToHashSet())
    {
    }

    public bool IsTargetEventKey(IEventKey key) => eventNames.Contains(key.EventName);
}
