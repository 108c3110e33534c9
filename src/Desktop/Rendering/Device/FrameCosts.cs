using System.Diagnostics;

namespace Pizza.Desktop;

/// <summary>What the last frame spent, by stage, and on things done for the first time: enough to tell why a frame was slow.</summary>
public sealed class FrameCosts
{
    readonly Dictionary<string, (int Count, double Milliseconds)> spent = new(32);

    /// <summary>Adds the time since a timestamp to a named cost.</summary>
    public void Add(string name, long since, int count = 1)
    {
        var (before, milliseconds) = spent.GetValueOrDefault(name);
        spent[name] = (before + count, milliseconds + Stopwatch.GetElapsedTime(since).TotalMilliseconds);
    }

    public void Clear() => spent.Clear();

    /// <summary>The costs of the frame, largest first, as "name ms (count)".</summary>
    public override string ToString() => string.Join(", ", spent.OrderByDescending(cost => cost.Value.Milliseconds)
        .Select(cost => $"{cost.Key} {cost.Value.Milliseconds:0.#} ms" + (cost.Value.Count > 1 ? $" ({cost.Value.Count})" : "")));
}
