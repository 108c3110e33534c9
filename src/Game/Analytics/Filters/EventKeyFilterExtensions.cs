/*
 * Combines filters without changing the operands; negating a NotFilter returns its inner filter
 * instead of wrapping it again.
 */
namespace Pizza.Analytics;

/// <summary>Builds filters from filters.</summary>
public static class EventKeyFilterExtensions
{
    public static EventKeyFilter And(this EventKeyFilter a, EventKeyFilter b) => new AndFilter(a, b);

    public static EventKeyFilter Not(this EventKeyFilter filter) => filter is NotFilter not ? not.Inner : new NotFilter(filter);
}
