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

    Vector2? fullCardSize;
    Vector2 fullCardPosition;

    public required UiRect View { get; init; }

    /// <summary>The card round the list, which a single row leaves no taller than it needs, its bottom edge where it was.</summary>
    public UiRect? Card { get; init; }

    protected override void Arrange()
    {
        var count = Items.Count;
        var scrolls = count > ToppingIconList.IconsInView;
        var rows = count > Columns ? Rows : 1;
        var columns = Math.Max(1, (count + rows - 1) / rows);
        var viewHeight = View.Height + (Card is null ? 0f : (fullCardSize ??= Card.Size).Y - Card.Size.Y);
        var pitch = MathF.Min((View.Width - Gap) / (scrolls ? ColumnsWhenScrolling : columns), (viewHeight - Gap) / rows);
        pitch = MathF.Min(pitch, LargestIcon + Gap);
        FitCard(viewHeight - (rows * pitch) - Gap);

        var block = new Vector2(columns, rows) * pitch - new Vector2(Gap);
        Area.Size = new Vector2(MathF.Max(View.Width, block.X + Gap * 2f), Area.Size.Y);
        var corner = (Area.DrawnSize - block) / 2f;
        for (var i = 0; i < count; i++)
        {
            var cell = scrolls ? new Vector2(i / rows, i % rows) : new Vector2(i % columns, i / columns);
            Put(Items[i], corner + cell * pitch, new Vector2(pitch - Gap));
        }
    }

    void FitCard(float spare)
    {
        if (Card is null || fullCardSize is not { } full)
        {
            return;
        }

        if (Card.Size == full)
        {
            fullCardPosition = Card.AnchoredPosition;
        }

        Card.Size = full with { Y = full.Y - spare };
        Card.AnchoredPosition = fullCardPosition - new Vector2(0f, spare * Card.Pivot.Y);
    }
}
