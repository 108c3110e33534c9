using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>Of the keys seen frame after frame, those that have lasted. They join in batches, and leave at once.</summary>
sealed class SettledSet(int framesToSettle)
{
    readonly HashSet<long> seen = [];
    readonly HashSet<long> candidates = [];
    readonly HashSet<long> settled = [];
    readonly List<long> left = [];
    readonly HashSet<long> joined = [];
    int frame;

    /// <summary>The keys that the last <see cref="EndFrame"/> took out, as they were not seen in its frame.</summary>
    public ReadOnlySpan<long> Left => CollectionsMarshal.AsSpan(left);

    /// <summary>Whether the last <see cref="EndFrame"/> let the key in.</summary>
    public bool HasJustJoined(long key) => joined.Contains(key);

    public void See(long key) => seen.Add(key);

    public bool Contains(long key) => settled.Contains(key);

    /// <summary>True when the set has changed; <see cref="Left"/> and <see cref="HasJustJoined"/> say how.</summary>
    public bool EndFrame()
    {
        left.Clear();
        joined.Clear();
        foreach (var key in settled)
        {
            if (!seen.Contains(key))
            {
                left.Add(key);
            }
        }

        foreach (var key in left)
        {
            settled.Remove(key);
        }

        if (frame++ % framesToSettle == 0)
        {
            foreach (var key in candidates)
            {
                if (seen.Contains(key) && settled.Add(key))
                {
                    joined.Add(key);
                }
            }

            candidates.Clear();
            foreach (var key in seen)
            {
                candidates.Add(key);
            }
        }

        seen.Clear();
        return left.Count + joined.Count > 0;
    }
}
