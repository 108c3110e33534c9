namespace Pizza.Engine.Physics;

/// <summary>
/// Rays cast straight down from <see cref="Top"/> over the points of a grid, and the highest height each has met so far (NaN for
/// none). The grid's lines along x and z are both in ascending order.
/// </summary>
ref struct HeightGrid(ReadOnlySpan<float> xs, ReadOnlySpan<float> zs, float top, float distance, Span<float> heights)
{
    readonly Span<float> heights = heights;

    public readonly ReadOnlySpan<float> Xs = xs;
    public readonly ReadOnlySpan<float> Zs = zs;
    public readonly float Top = top;
    public readonly float Distance = distance;

    /// <summary>Keeps a height that a ray meets, if it lies within its reach and above what it met before.</summary>
    public readonly void Meet(int row, int column, float height)
    {
        ref var met = ref heights[row * Xs.Length + column];
        if (height <= Top && height >= Top - Distance && !(met >= height))
        {
            met = height;
        }
    }

    /// <summary>The first and last index of the lines that lie within <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static (int First, int Last) Within(ReadOnlySpan<float> lines, float min, float max)
    {
        var first = lines.BinarySearch(min);
        var last = lines.BinarySearch(max);
        return (first < 0 ? ~first : first, last < 0 ? ~last - 1 : last);
    }
}
