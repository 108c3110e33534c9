namespace Pizza.Engine.Ui;

/// <summary>Cuts the drawing and the touches on and under its node down to the node's upright rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>Rounds the cut; half the side of a square makes a porthole.</summary>
    public float CornerRadius { get; set; }

    internal override void OnAttached() => Node.Rect();
}
