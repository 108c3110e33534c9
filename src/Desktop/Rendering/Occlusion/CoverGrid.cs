namespace Pizza.Desktop;

/// <summary>
/// A coarse depth picture of a view: how near the nearest solid sheet is at each corner of its cells, and which it is, and the
/// same of the nearest other sheet behind it, so that a cloth lying on a table top still shows the top whole beneath it.
/// </summary>
sealed class CoverGrid
{
    public const int Columns = 54;
    public const int Rows = 96;

    const int Stride = Columns + 1;
    const int Nobody = -1;

    // Closes the cracks that rounding would leave between neighbouring triangles.
    const float SeamWidth = 0.01f;

    // What lies in a surface, or only this share of the distance behind it, is not hidden by it.
    const float Margin = 1.001f;

    readonly float[] nearness = new float[Stride * (Rows + 1)];
    readonly int[] owners = new int[Stride * (Rows + 1)];
    readonly float[] behindNearness = new float[Stride * (Rows + 1)];
    readonly int[] behindOwners = new int[Stride * (Rows + 1)];

    /// <summary>The sheet nearest at each corner, or -1.</summary>
    public ReadOnlySpan<int> Owners => owners;

    public void Clear()
    {
        Array.Clear(nearness);
        Array.Fill(owners, Nobody);
        Array.Clear(behindNearness);
        Array.Fill(behindOwners, Nobody);
    }

    /// <param name="clipped">The nearness beyond which the camera cuts things away.</param>
    public void Cover(in ScreenTriangle triangle, int owner, float clipped)
    {
        for (var y = RowOf(triangle.Min.Y); y <= RowOf(triangle.Max.Y); y++)
        {
            var (first, last) = triangle.Span(y, SeamWidth, Columns);
            for (var x = first; x <= last; x++)
            {
                var (near, at) = (triangle.NearnessAt(x, y), (y * Stride) + x);
                if (near >= clipped)
                {
                    continue;
                }

                if (owner == owners[at])
                {
                    nearness[at] = MathF.Max(nearness[at], near);
                }
                else if (near > nearness[at])
                {
                    (behindNearness[at], behindOwners[at]) = (nearness[at], owners[at]);
                    (nearness[at], owners[at]) = (near, owner);
                }
                else if (near > behindNearness[at])
                {
                    (behindNearness[at], behindOwners[at]) = (near, owner);
                }
            }
        }
    }

    /// <summary>Widens a box of cells to hold those in which the triangle may show.</summary>
    public void Reveal(in ScreenTriangle triangle, ref Cells seen)
    {
        for (var y = RowOf(triangle.Min.Y); y <= Math.Min(RowOf(triangle.Max.Y), Rows - 1); y++)
        {
            var (first, last) = triangle.Span(y, 1, Columns - 1);
            if (seen.Holds(first, y) && seen.Holds(last, y))
            {
                continue;
            }

            while (first <= last && Hides(triangle, first, y))
            {
                first++;
            }

            while (first < last && Hides(triangle, last, y))
            {
                last--;
            }

            seen = first <= last ? seen.Including(first, last, y) : seen;
        }
    }

    static int RowOf(float y) => (int)Math.Clamp(y, 0, Rows);

    // Between two sheets there may be a gap that no corner happens to fall in, so one sheet must cover all four corners; it
    // may lie behind another there, as a table top does under a cloth.
    bool Hides(in ScreenTriangle triangle, int x, int y) =>
        HidesBehind(triangle, x, y, owners[(y * Stride) + x]) || HidesBehind(triangle, x, y, behindOwners[(y * Stride) + x]);

    bool HidesBehind(in ScreenTriangle triangle, int x, int y, int owner) =>
        owner != Nobody && IsBehind(triangle, x, y, owner) && IsBehind(triangle, x + 1, y, owner)
            && IsBehind(triangle, x, y + 1, owner) && IsBehind(triangle, x + 1, y + 1, owner);

    bool IsBehind(in ScreenTriangle triangle, int x, int y, int owner)
    {
        var at = (y * Stride) + x;
        var near = owners[at] == owner ? nearness[at] : behindOwners[at] == owner ? behindNearness[at] : float.NaN;
        return triangle.NearnessAt(x, y) * Margin < near;
    }
}
