/*
 * Sets the node's local scale to the ratio between the rectangle's size and PrefferedSize. Resize
 * runs on the rectangle's Resized event while enabled and again in each late update, which also
 * picks up a changed preference or mode.
 */
namespace Pizza.Services;

/// <summary>Scales its rectangle by how its size compares with a preferred one.</summary>
public sealed class RectLayoutScaler : Component
{
    public enum ScaleMode { ExpandAndShrink, ExpandOnly, ShrinkOnly }

    public (int X, int Y) PrefferedSize { get; set; }

    public ScaleMode Mode { get; set; }

    public void Resize()
    {
        var rect = Node.Rect();
        // The smaller ratio wins, so both axes scale alike: 300 x 100 against a preferred 200 x
        // 200 gives min(1.5, 0.5) = 0.5.
        var scale = MathF.Min(RatioOf(rect.Width, PrefferedSize.X), RatioOf(rect.Height, PrefferedSize.Y));
        scale = Mode switch
        {
            ScaleMode.ShrinkOnly => MathF.Min(scale, 1f),
            ScaleMode.ExpandOnly => MathF.Max(scale, 1f),
            _ => scale,
        };
        Node.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>
    /// The casts drop fractions, so a width of 100.7 is stored as 100.
    /// </summary>
    public void SetPreferredSizeWithCurrentSize() => PrefferedSize = ((int)Node.Rect().Width, (int)Node.Rect().Height);

    protected override void OnEnabled() => Node.Rect().Resized += Resize;

    protected override void OnDisabled() => Node.Rect().Resized -= Resize;

    protected override void OnLateUpdate() => Resize();

    /// <summary>
    /// An axis without a positive preference counts as 1, which avoids dividing by zero but also
    /// caps the combined minimum at 1.
    /// </summary>
    static float RatioOf(float present, int preferred) => preferred <= 0 ? 1f : present / preferred;
}
