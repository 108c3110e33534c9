using System.Diagnostics;

namespace Pizza.Desktop;

/// <summary>What the last frame spent, by stage, and on things done for the first time: enough to tell why a frame was slow.</summary>
public sealed class FrameCosts
{
    // The few slowest named things of a frame are told one by one, since "texture upload 47 ms (7)" does not say which.
    const int NamedItems = 3;
    const double NamedMilliseconds = 4;

    readonly Dictionary<string, (int Count, double Milliseconds)> spent = new(32);
    readonly List<(string Name, double Milliseconds)> items = new(NamedItems + 1);

    /// <summary>Adds the time since a timestamp to a named cost.</summary>
    public void Add(string name, long since, int count = 1)
    {
        var (before, milliseconds) = spent.GetValueOrDefault(name);
        spent[name] = (before + count, milliseconds + Stopwatch.GetElapsedTime(since).TotalMilliseconds);
    }

    /// <summary>Adds the time since a timestamp to a named cost, and tells the thing apart if it was among the slowest.</summary>
    /// <param name="describe">Called only for a slow thing, so that a frame of quick ones allocates nothing.</param>
    public void Add<T>(string name, long since, T item, Func<T, string> describe)
    {
        var milliseconds = Stopwatch.GetElapsedTime(since).TotalMilliseconds;
        Add(name, since);
        if (milliseconds >= NamedMilliseconds)
        {
            items.Add(($"{name} of {describe(item)}", milliseconds));
            items.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
            if (items.Count > NamedItems)
            {
                items.RemoveAt(NamedItems);
            }
        }
    }

    public void Clear()
    {
        spent.Clear();
        items.Clear();
    }

    /// <summary>The costs of the frame, largest first, as "name ms (count)", and then the slowest things it did.</summary>
    public override string ToString() => string.Join(", ", spent.OrderByDescending(cost => cost.Value.Milliseconds)
        .Select(cost => $"{cost.Key} {cost.Value.Milliseconds:0.#} ms" + (cost.Value.Count > 1 ? $" ({cost.Value.Count})" : ""))
        .Concat(items.Select(item => $"[{item.Name} {item.Milliseconds:0.#} ms]")));
}
