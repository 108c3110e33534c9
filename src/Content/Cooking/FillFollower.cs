namespace Pizza.Content;

/// <summary>Rides on the end of a bar's fill.</summary>
public sealed class FillFollower : Component
{
    public required Image Bar { get; init; }

    protected override void OnLateUpdate() => Node.Rect().AnchoredPosition = new Vector2(Bar.FillAmount * Bar.Area.Width, 0f);
}
