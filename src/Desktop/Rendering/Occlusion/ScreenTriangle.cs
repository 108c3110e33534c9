namespace Pizza.Desktop;

/// <summary>
/// A triangle as it lies over a grid. Its edges and nearness (1 / distance) are linear functions of (x, y, 1), found from the
/// corners before the division by distance, so that one which reaches behind the eye needs no clipping.
/// </summary>
readonly struct ScreenTriangle
{
    readonly Vector3 edgeA;
    readonly Vector3 edgeB;
    readonly Vector3 edgeC;
    readonly Vector3 nearness;

    /// <summary>Each corner is (x × distance, y × distance, distance); <paramref name="winding"/> is their determinant.</summary>
    public ScreenTriangle(Vector3 a, Vector3 b, Vector3 c, float winding)
    {
        edgeA = Vector3.Cross(b, c - b) / winding;
        edgeB = Vector3.Cross(c, a - c) / winding;
        edgeC = Vector3.Cross(a, b - a) / winding;
        nearness = Vector3.Cross(b - a, c - a) / winding;
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
        {
            var (p, q, r) = (a.XY() / a.Z, b.XY() / b.Z, c.XY() / c.Z);
            (Min, Max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        }
        else
        {
            (Min, Max) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
        }
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>Of the triangle's plane, also beyond its edges.</summary>
    public float NearnessAt(int x, int y) => nearness.X * x + nearness.Y * y + nearness.Z;

    /// <summary>The first and last x in a row, up to <paramref name="lastX"/>, at which a square of the given side touches it.</summary>
    public (int First, int Last) Span(int y, float side, int lastX)
    {
        var (from, to) = (MathF.Max(0, Min.X - side), MathF.Min(lastX, Max.X));
        foreach (var edge in (ReadOnlySpan<Vector3>)[edgeA, edgeB, edgeC])
        {
            var atZero = edge.Y * y + edge.Z + (MathF.Max(edge.X, 0) + MathF.Max(edge.Y, 0)) * side;
            if (edge.X > 0)
            {
                from = MathF.Max(from, -atZero / edge.X);
            }
            else if (edge.X < 0)
            {
                to = MathF.Min(to, -atZero / edge.X);
            }
            else if (atZero < 0)
            {
                return (0, -1);
            }
        }

        return from <= to ? ((int)MathF.Ceiling(from), (int)to) : (0, -1);
    }
}
