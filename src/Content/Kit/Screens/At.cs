namespace Pizza.Content;

/// <summary>
/// A place in a parent's rectangle: the offset of the element's middle from one of the parent's nine anchors, with y up,
/// and its size. Without a height it is square.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static At Center(float x, float y, float width, float? height = null) => On(Alignment.Center, x, y, width, height);
    public static At Top(float x, float y, float width, float? height = null) => On(Alignment.Top, x, y, width, height);
    public static At Bottom(float x, float y, float width, float? height = null) => On(Alignment.Bottom, x, y, width, height);
    public static At Left(float x, float y, float width, float? height = null) => On(Alignment.Left, x, y, width, height);
    public static At Right(float x, float y, float width, float? height = null) => On(Alignment.Right, x, y, width, height);
    public static At TopLeft(float x, float y, float width, float? height = null) => On(Alignment.TopLeft, x, y, width, height);
    public static At TopRight(float x, float y, float width, float? height = null) => On(Alignment.TopRight, x, y, width, height);
    public static At BottomLeft(float x, float y, float width, float? height = null) =>
        On(Alignment.BottomLeft, x, y, width, height);
    public static At BottomRight(float x, float y, float width, float? height = null) =>
        On(Alignment.BottomRight, x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static At Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>Makes the offset that of another point of the element, about which it then also turns and scales.</summary>
    public At WithPivot(float x, float y) => this with { Pivot = new Vector2(x, y) };

    public At WithPivot(Vector2 pivot) => this with { Pivot = pivot };

    public void ApplyTo(UiRect rect) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size, rect.AnchoredPosition) =
            (AnchorMin, AnchorMax, Pivot, Size, Position);

    static At On(Alignment anchor, float x, float y, float width, float? height) =>
        new(anchor.ToPoint(), anchor.ToPoint(), new Vector2(x, y), new Vector2(width, height ?? width));
}
