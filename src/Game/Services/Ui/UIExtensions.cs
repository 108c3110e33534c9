namespace Pizza.Services;

/// <summary>Reads, sets and classifies the layout of rectangles. A "delta" is the size beyond the span of the anchors.</summary>
public static class UIExtensions
{
    public enum HorizontalEdge { Custom, Left, Center, Right, Stretch }

    /// <summary>Counted from y = 0, which is called the top.</summary>
    public enum VerticalEdge { Custom, Top, Middle, Bottom, Stretch }

    public static RectLayoutValues GetRectLayoutValues(this UiRect rect) => new(
        rect.Node.LocalPosition, new Vector3(rect.AnchoredPosition, rect.Node.LocalPosition.Z), rect.AnchorMax, rect.AnchorMin,
        rect.OffsetMax, rect.OffsetMin, rect.Pivot, rect.Size, rect.Node.LocalRotation, rect.Node.LocalScale);

    public static void SetRectLayoutValues(this UiRect rect, RectLayoutValues values)
    {
        rect.Node.LocalPosition = values.LocalPosition;
        rect.AnchorMax = values.AnchorMax;
        rect.AnchorMin = values.AnchorMin;

        // The offsets give the size and the anchored position, but only about the right pivot.
        rect.Pivot = values.Pivot;
        rect.SetOffsets(values.OffsetMin, values.OffesetMax);
        rect.Size = values.SizeDelta;
        rect.Node.LocalRotation = values.LocalRotation;
        rect.Node.LocalScale = values.LocalScale;
    }

    public static UiRect SetDeltaSize(this UiRect rect, Vector2 size)
    {
        rect.Size = size;
        return rect;
    }

    public static UiRect SetDeltaWidth(this UiRect rect, float width) => rect.SetDeltaSize(rect.Size with { X = width });

    public static UiRect SetDeltaHeight(this UiRect rect, float height) => rect.SetDeltaSize(rect.Size with { Y = height });

    public static Vector2 GetSize(this UiRect rect) => rect.DrawnSize;

    public static float GetWidth(this UiRect rect) => rect.Width;

    public static float GetHeight(this UiRect rect) => rect.Height;

    public static Vector2 GetDeltaSize(this UiRect rect) => rect.Size;

    public static float GetDeltaWidth(this UiRect rect) => rect.Size.X;

    public static float GetDeltaHeight(this UiRect rect) => rect.Size.Y;

    public static Rect GetWorldRect(this UiRect rect) => rect.ScreenRect;

    public static HorizontalEdge GetHorizontalPivot(this UiRect rect) => EdgeOf(rect.Pivot.X, rect.Pivot.X);

    public static VerticalEdge GetVerticalPivot(this UiRect rect) => (VerticalEdge)EdgeOf(rect.Pivot.Y, rect.Pivot.Y);

    public static HorizontalEdge GetHorizontalAnchor(this UiRect rect) => EdgeOf(rect.AnchorMin.X, rect.AnchorMax.X);

    public static VerticalEdge GetVerticalAnchor(this UiRect rect) => (VerticalEdge)EdgeOf(rect.AnchorMin.Y, rect.AnchorMax.Y);

    /// <summary>Shows a share of the image, as a sector that starts at the top.</summary>
    public static void CutOffRadial360Top(this Image image, float amount)
    {
        image.Fill = FillMode.Radial;
        image.FillAmount = amount;
    }

    /// <summary>The same, turned so that the sector's middle is at the top.</summary>
    public static void CutOffRadial360Centerized(this Image image, float amount)
    {
        image.CutOffRadial360Top(amount);
        image.Node.LocalEuler = new Vector3(0f, 0f, image.FillAmount * (image.IsFillReversed ? -180f : 180f));
    }

    static HorizontalEdge EdgeOf(float min, float max) => (min, max) switch
    {
        (0f, 0f) => HorizontalEdge.Left,
        (0.5f, 0.5f) => HorizontalEdge.Center,
        (1f, 1f) => HorizontalEdge.Right,
        (0f, 1f) => HorizontalEdge.Stretch,
        _ => HorizontalEdge.Custom,
    };
}
