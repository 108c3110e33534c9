namespace Pizza.Services;

/// <summary>A bar that fills its parent by a ratio, growing from the edge at which its pivot lies.</summary>
public sealed class Gauge : Component
{
    float ratio;
    UiRect? parent;

    public UiRect? Bar { get; init; }

    public Text? Label { get; init; }

    public float GetRatio() => ratio;

    public void SetRatio(float ratio)
    {
        this.ratio = Scalar.Clamp01(ratio);
        parent ??= Bar?.Node.Parent?.Rect();
        if (Bar is null || parent is null)
        {
            return;
        }

        if (Bar.GetHorizontalPivot() is UIExtensions.HorizontalEdge.Left or UIExtensions.HorizontalEdge.Right)
        {
            Bar.SetDeltaWidth(parent.Width * this.ratio);
        }
        else if (Bar.GetVerticalPivot() is UIExtensions.VerticalEdge.Top or UIExtensions.VerticalEdge.Bottom)
        {
            Bar.SetDeltaHeight(parent.Height * this.ratio);
        }
    }

    public void SetLabel(string text) => Label?.Value = text;

    /// <summary>Call after moving the bar to another parent.</summary>
    public void UpdateParent() => parent = null;
}
