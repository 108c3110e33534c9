/*
 * Gives images and texture regions the same colour, visibility and touch handling. The graphic is
 * looked up on first use and then kept. Showing and hiding switch only the graphic, so the node
 * and its children stay as they are.
 */
namespace Pizza.Framework;

/// <summary>A part that wraps the picture on its node and animates that one's colour.</summary>
public abstract class GraphicParts<TGraphic> : UIParts where TGraphic : Graphic
{
    protected Color startColor;
    protected Color endColor;
    Routine? imageColorCor;

    public Curve ImageColorCurve { get; set; } = Curve.Linear;

    public TGraphic MyImage => field ??= Require<TGraphic>();

    public void UpdateRaycastTarget(bool isTrigger) => MyImage.CatchesTouches = isTrigger;

    public override void Show() => MyImage.Enabled = true;

    public override void Hide() => MyImage.Enabled = false;

    public override void ChangeColor(Color color) => MyImage.Color = color;

    public void ChangeColor(Color idealColor, float duration, Action? onFinish = null) =>
        ChangeColor(MyImage.Color, idealColor, duration, onFinish);

    public void ChangeColor(Color from, Color idealColor, float duration, Action? onFinish = null)
    {
        (startColor, endColor) = (from, idealColor);
        // A new colour change stops the one in this slot, so the shared start and end colours
        // serve one change at a time. StopAllRoutines does not reach this slot.
        Animate(ref imageColorCor, duration, ImageColorCurve, ChangeColor, onFinish);
    }

    public virtual void ChangeColor(Curve curve, float currentRate) => MyImage.Color = Blend(startColor, endColor, curve, currentRate);
}
