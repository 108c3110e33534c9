namespace Pizza.Services;

/// <summary>Makes the scroll view on its node come to rest on the page nearest to where its glide was heading.</summary>
public sealed class ScrollInertiaSnap : Component
{
    const float GlideSeconds = 0.2f;
    const float RestDistance = 0.001f;

    ScrollView view = null!;
    Vector2? target;
    bool wasDragging;

    public event Action? OnStartDrag;

    public event Action? OnFinishDrag;

    public event Action? OnFinishSnap;

    public int HorizontalPages { get; init; } = 1;

    public int VerticalPages { get; init; } = 1;

    /// <summary>Shifts every resting place, as a share of the whole scrolling range.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The higher, the sooner it comes to rest.</summary>
    public float Smooth { get; init; } = 10f;

    protected override void OnCreate() => view = Require<ScrollView>();

    protected override void OnUpdate()
    {
        if (view.IsDragging != wasDragging)
        {
            wasDragging = view.IsDragging;
            target = wasDragging ? null : NearestPage();
            (wasDragging ? OnStartDrag : OnFinishDrag)?.Invoke();
        }

        if (target is not { } page)
        {
            return;
        }

        var before = view.NormalizedPosition;
        view.NormalizedPosition = Vector2.Lerp(before, page, Scalar.Clamp01(Smooth * Clock.RealDelta));
        if (Vector2.Distance(before, view.NormalizedPosition) < RestDistance)
        {
            view.NormalizedPosition = page;
            target = null;
            OnFinishSnap?.Invoke();
        }
    }

    static float Nearest(float position, int pages, float offset) =>
        pages < 2 ? Scalar.Clamp01(position) : Scalar.Clamp01(MathF.Round((position - offset) * (pages - 1)) / (pages - 1) + offset);

    Vector2 NearestPage()
    {
        var range = Vector2.Max(view.Content.DrawnSize - Node.Rect().DrawnSize, Vector2.One);
        var heading = view.NormalizedPosition - view.Velocity * GlideSeconds / range;
        return new Vector2(Nearest(heading.X, HorizontalPages, Offset.X), Nearest(heading.Y, VerticalPages, Offset.Y));
    }
}
