namespace Pizza.Content;

/// <summary>Lays topping icons out: a few large in one row, up to eight in two, and more in columns that run off to the right.</summary>
public sealed class IconTray : Layout
{
    const int Rows = 2;
    const int Columns = ToppingIconList.IconsInView / Rows;
    const float Gap = 12f;
    const float LargestIcon = 170f;

    // Part of a fifth column stays in view, to show that the list goes on.
    const float ColumnsWhenScrolling = Columns + 0.4f;

    public required UiRect View { get; init; }

    protected override void Arrange()
    {
        var count = Items.Count;
        var scrolls = count > ToppingIconList.IconsInView;
        var rows = count > Columns ? Rows : 1;
        var columns = Math.Max(1, (count + rows - 1) / rows);
        var pitch = MathF.Min((View.Width - Gap) / (scrolls ? ColumnsWhenScrolling : columns), (View.Height - Gap) / rows);
        pitch = MathF.Min(pitch, LargestIcon + Gap);

        var block = new Vector2(columns, rows) * pitch - new Vector2(Gap);
        Area.Size = new Vector2(MathF.Max(View.Width, block.X + Gap * 2f), Area.Size.Y);
        var corner = (Area.DrawnSize - block) / 2f;
        for (var i = 0; i < count; i++)
        {
            var cell = scrolls ? new Vector2(i / rows, i % rows) : new Vector2(i % columns, i / columns);
            Put(Items[i], corner + cell * pitch, new Vector2(pitch - Gap));
        }
    }
}
