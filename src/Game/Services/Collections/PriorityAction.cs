/*
 * Pairs an optional action with a number and compares by that number, so a PriorityQueue of these
 * serves the highest priority first.
 */
namespace Pizza.Services;

/// <summary>An action ordered by its priority alone.</summary>
public sealed class PriorityAction(int priority, Action? action) : IComparable<PriorityAction>
{
    public int Priority => priority;

    public Action? Action => action;

    public static PriorityAction Create(int priority, Action? action) => new(priority, action);

    public void Invoke() => action?.Invoke();

    public int CompareTo(PriorityAction? other) => other is null ? 1 : priority.CompareTo(other.Priority);
}
