namespace Pizza.Engine.Physics;

/// <summary>
/// The boxes that the moving bodies may sweep in a step, sorted along x, so that each of hundreds of resting colliders is tested
/// against the few boxes near it rather than against all of them.
/// </summary>
sealed class Reaches
{
    static readonly Comparison<Bounds> ByLeft = static (a, b) => a.Min.X.CompareTo(b.Min.X);

    Bounds[] boxes = new Bounds[64];
    int count;
    float widest;

    public void Clear() => (count, widest) = (0, 0);

    public void Add(Bounds box)
    {
        if (count == boxes.Length)
        {
            Array.Resize(ref boxes, count * 2);
        }

        boxes[count++] = box;
        widest = MathF.Max(widest, box.Max.X - box.Min.X);
    }

    /// <summary>Readies the boxes for <see cref="Overlaps"/>, once all are added.</summary>
    public void Sort() => boxes.AsSpan(0, count).Sort(ByLeft);

    public bool Overlaps(in Bounds bounds)
    {
        // Only a box that starts less than the widest box's width left of this one can reach it.
        var (low, high) = (0, count);
        var from = bounds.Min.X - widest;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            (low, high) = boxes[middle].Min.X < from ? (middle + 1, high) : (low, middle);
        }

        for (var i = low; i < count && boxes[i].Min.X <= bounds.Max.X; i++)
        {
            if (boxes[i].Overlaps(bounds))
            {
                return true;
            }
        }

        return false;
    }
}
