/*
 * Lays out items in a grid whenever Arrange is called. Dimensions first settles the number of
 * columns and rows, then Arrange works out one cell size shared by all items and turns each index
 * into a column and row, mirrored for the chosen start corner. CellSize still matters along an
 * expanded axis, because a flexible grid uses it to decide how many cells fit.
 */
namespace Pizza.Services;

/// <summary>A grid whose cells grow to fill its rectangle along the chosen axes.</summary>
public sealed class AutoExpandGridLayoutGroup : Layout
{
    // Keeps a cell that fits exactly from being lost to rounding.
    const float Tolerance = 0.001f;

    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public enum Expand { None, Horizontal, Vertical, Both }

    public Corner StartCorner { get; init; }

    public Axis StartAxis { get; init; }

    public Vector2 CellSize { get; init; } = new(100f);

    public Vector2 Spacing { get; init; }

    public Constraint GridConstraint { get; init; }

    public int ConstraintCount { get; init; } = 2;

    public Expand Expansion { get; init; }

    protected override void Arrange()
    {
        // Counting at least one item keeps the divisions by columns and rows away from zero.
        var (columns, rows) = Dimensions(Math.Max(1, Items.Count));
        // With n cells there are n - 1 gaps, so one spacing is added before dividing and taken off
        // after. A width of 350 with 3 columns and spacing 10 gives 360 / 3 - 10 = 110.
        var filling = (Area.DrawnSize + Spacing) / new Vector2(columns, rows) - Spacing;
        var cell = new Vector2(
            Expansion is Expand.Horizontal or Expand.Both ? filling.X : CellSize.X,
            Expansion is Expand.Vertical or Expand.Both ? filling.Y : CellSize.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            // With 3 columns, item 4 lands in column 1, row 1 when filling row by row.
            var (column, row) = StartAxis == Axis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            var place = new Vector2(
                StartCorner is Corner.UpperRight or Corner.LowerRight ? columns - 1 - column : column,
                StartCorner is Corner.LowerLeft or Corner.LowerRight ? rows - 1 - row : row);
            Put(Items[i], place * (cell + Spacing), cell);
        }
    }

    (int Columns, int Rows) Dimensions(int count)
    {
        var isFlexible = GridConstraint == Constraint.Flexible;
        var fixesColumns = isFlexible ? StartAxis == Axis.Horizontal : GridConstraint == Constraint.FixedColumnCount;
        var fitting = (Area.DrawnSize + Spacing + new Vector2(Tolerance)) / (CellSize + Spacing);
        // Flexible grids take no more cells than there are items, so a few items can expand over
        // the whole line. The minimum of 1 covers areas too small for a cell and a constraint of
        // 0.
        var given = Math.Max(1, isFlexible ? Math.Min(count, (int)(fixesColumns ? fitting.X : fitting.Y)) : ConstraintCount);
        // Division rounded up: 7 items at 3 a line need (7 + 2) / 3 = 3 lines.
        var needed = (count + given - 1) / given;
        return fixesColumns ? (given, needed) : (needed, given);
    }
}
