namespace Pizza.Desktop;

/// <summary>Of the keys seen frame after frame, those that have lasted. They join in batches, and leave at once.</summary>
sealed class SettledSet(int framesToSettle)
{
    readonly HashSet<long> seen = [];
    readonly HashSet<long> candidates = [];
    readonly HashSet<long> settled = [];
    int frame;

    public void See(long key) => seen.Add(key);

    public bool Contains(long key) => settled.Contains(key);

    /// <summary>True when the set has changed.</summary>
    public bool EndFrame()
    {
        var hasChanged = false;
        foreach (var key in settled)
        {
            hasChanged |= !seen.Contains(key) && settled.Remove(key);
        }

        if (frame++ % framesToSettle == 0)
        {
            foreach (var key in candidates)
            {
                hasChanged |= seen.Contains(key) && settled.Add(key);
            }

            candidates.Clear();
            foreach (var key in seen)
            {
                candidates.Add(key);
            }
        }

        seen.Clear();
        return hasChanged;
    }
}
