/*
 * Keys each object by the type argument it was stored under, not its runtime type, so looking up a
 * base type misses it.
 */
using System.Collections.Concurrent;

namespace Pizza.Engine;

/// <summary>At most one object of each type. Any thread may use it.</summary>
sealed class TypeMap
{
    readonly ConcurrentDictionary<Type, object> items = new();

    public T? Find<T>() where T : class => items.TryGetValue(typeof(T), out var item) ? (T)item : null;

    /// <summary>
    /// Racing callers may each construct a T; GetOrAdd keeps one and returns that.
    /// </summary>
    public T FindOrMake<T>() where T : class, new() => Find<T>() ?? (T)items.GetOrAdd(typeof(T), new T());

    public T Set<T>(T item) where T : class
    {
        items[typeof(T)] = item;
        return item;
    }

    public void DisposeAll()
    {
        // One object may be stored under several types.
        foreach (var item in items.Values.OfType<IDisposable>().Distinct())
        {
            item.Dispose();
        }

        items.Clear();
    }
}
