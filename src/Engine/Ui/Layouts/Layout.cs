namespace Pizza.Engine.Ui;

/// <summary>Places a node's active children, again whenever their number, order or sizes or its own size change.</summary>
public abstract class Layout : Component
{
    readonly List<UiRect> items = [];
    readonly List<Vector4> shapes = [];
    Vector2 arrangedSize;
    bool isArranged;

    public UiRect Area { get; private set; } = null!;

    protected IReadOnlyList<UiRect> Items => items;

    /// <summary>Asks for a new arrangement, after a setting has changed.</summary>
    public void Invalidate() => isArranged = false;

    /// <summary>Arranges now if anything has changed, and says whether it did.</summary>
    public bool ArrangeIfChanged()
    {
        if (IsUpToDate())
        {
            return false;
        }

        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ItemAt(i) is { } item)
            {
                items.Add(item);
            }
        }

        Arrange();
        shapes.Clear();
        foreach (var item in items)
        {
            shapes.Add(ShapeOf(item));
        }

        (arrangedSize, isArranged) = (Area.DrawnSize, true);
        return true;
    }

    internal override void OnAttached() => Area = Node.Rect();

    protected abstract void Arrange();

    protected override void OnEnabled()
    {
        Invalidate();
        App.State<UiSystem>().Add(this);
    }

    protected override void OnDisabled() => App.State<UiSystem>().Remove(this);

    /// <summary>Gives an item its size and puts its top left corner so far right of and below the area's.</summary>
    protected static void Put(UiRect item, Vector2 fromTopLeft, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.Size = size;
        item.AnchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y - size.Y) + size * item.Pivot;
    }

    static Vector4 ShapeOf(UiRect item) => new(item.Width, item.Height, item.Pivot.X, item.Pivot.Y);

    UiRect? ItemAt(int index) =>
        Node.Children[index] is { Active: true, IsDestroyPending: false } child ? child.Get<UiRect>() : null;

    bool IsUpToDate()
    {
        if (!isArranged || arrangedSize != Area.DrawnSize)
        {
            return false;
        }

        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ItemAt(i) is { } item)
            {
                if (count == items.Count || items[count] != item || shapes[count] != ShapeOf(item))
                {
                    return false;
                }

                count++;
            }
        }

        return count == items.Count;
    }
}
