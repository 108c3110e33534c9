namespace Pizza.Desktop;

/// <summary>A box of a <see cref="CoverGrid"/>'s cells, its last column and row included.</summary>
readonly record struct Cells(int Left, int Bottom, int Right, int Top)
{
    public static readonly Cells None = new(CoverGrid.Columns, CoverGrid.Rows, -1, -1);
    public static readonly Cells All = new(0, 0, CoverGrid.Columns - 1, CoverGrid.Rows - 1);

    public bool IsEmpty => Right < Left;

    public bool Holds(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;

    public Cells Including(int first, int last, int y) =>
        new(Math.Min(Left, first), Math.Min(Bottom, y), Math.Max(Right, last), Math.Max(Top, y));

    /// <summary>The pixels under it in a view of the given size, and one more all round.</summary>
    public Viewport ToPixels(int width, int height)
    {
        var (left, bottom) = (Left * width / CoverGrid.Columns - 1, Bottom * height / CoverGrid.Rows - 1);
        var (right, top) = ((Right + 1) * width / CoverGrid.Columns + 2, (Top + 1) * height / CoverGrid.Rows + 2);
        return new Viewport(left, bottom, right - left, top - bottom);
    }
}
