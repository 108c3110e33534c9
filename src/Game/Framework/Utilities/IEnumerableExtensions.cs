namespace Pizza.Framework;

/// <summary>Searches in sequences.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Whether <paramref name="target"/> occurs in <paramref name="source"/> as an unbroken run.</summary>
    public static bool Any<T>(this IEnumerable<T> source, IEnumerable<T> target)
    {
        ReadOnlySpan<T> items = source.ToArray();
        return !items.IsEmpty && items.IndexOf(target.ToArray(), EqualityComparer<T>.Default) >= 0;
    }
}
