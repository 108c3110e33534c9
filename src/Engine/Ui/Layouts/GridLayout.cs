namespace Pizza.Engine.Ui;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; init; } = new(100);

    public Vector2 Spacing { get; init; }

    /// <summary>The margin at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>A fixed number of columns; 0 for as many as fit.</summary>
    public int Columns { get; init; }

    /// <summary>A fixed number of rows, for a grid that grows sideways and is filled column by column.</summary>
    public int Rows { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Top;

    /// <summary>Makes the rectangle as long as the grid, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    protected virtual Vector2 CellSizeFor(int columns, int rows) => CellSize;

    protected override void Arrange()
    {
        var count = Math.Max(1, Items.Count);
        var sideways = Rows > 0;
        var fitting = Math.Max(1, (int)((Area.Width - Padding.X * 2 + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));
        var perLine = Math.Min(count, sideways ? Rows : Columns > 0 ? Columns : fitting);
        var lines = (count + perLine - 1) / perLine;
        var (columns, rows) = sideways ? (lines, perLine) : (perLine, lines);
        var cell = CellSizeFor(columns, rows);
        var block = new Vector2(columns, rows) * (cell + Spacing) - Spacing;

        if (FitsContent)
        {
            Area.Size += (block + Padding * 2 - Area.DrawnSize) * (sideways ? Vector2.UnitX : Vector2.UnitY);
        }

        var share = new Vector2(Alignment.ToPoint().X, 1 - Alignment.ToPoint().Y);
        var origin = Padding + (Area.DrawnSize - Padding * 2 - block) * share;
        for (var i = 0; i < Items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            Put(Items[i], origin + (sideways ? new Vector2(line, place) : new Vector2(place, line)) * (cell + Spacing), cell);
        }
    }
}
