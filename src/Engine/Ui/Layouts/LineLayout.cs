namespace Pizza.Engine.Ui;

/// <summary>Lines children up along one axis, each at its own size.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; init; }

    /// <summary>The margin at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>Makes the rectangle as long as the line, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; init; }

    /// <summary>0 for x, 1 for y.</summary>
    protected abstract int Axis { get; }

    protected override void Arrange()
    {
        var length = Spacing * Math.Max(0, Items.Count - 1);
        for (var i = 0; i < Items.Count; i++)
        {
            length += Items[i].DrawnSize[Axis];
        }

        if (FitsContent)
        {
            var size = Area.Size;
            size[Axis] += length + Padding[Axis] * 2 - Area.DrawnSize[Axis];
            Area.Size = size;
        }

        var room = Area.DrawnSize - Padding * 2;
        var share = new Vector2(Alignment.ToPoint().X, 1 - Alignment.ToPoint().Y);
        var cursor = Padding[Axis] + (room[Axis] - length) * share[Axis];
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Items[i].DrawnSize;
            var corner = Padding + (room - size) * share;
            corner[Axis] = cursor;
            Put(Items[i], corner, size);
            cursor += size[Axis] + Spacing;
        }
    }
}
