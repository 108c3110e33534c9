/*
 * Copies the gauge image's colour to the registered good zone after each colour change, so the
 * base call must come first; without a zone only the gauge changes.
 */
namespace Pizza.Cooking;

/// <summary>The oven's gauge, whose good zone changes colour with it.</summary>
public sealed class BakeGauge : GaugeParts
{
    Image? goodAreaImage;

    public void ResistGoodArea(Image image) => goodAreaImage = image;

    public override void ChangeColor(Color color)
    {
        base.ChangeColor(color);
        TintGoodArea();
    }

    public override void ChangeColor(Curve curve, float rate)
    {
        base.ChangeColor(curve, rate);
        TintGoodArea();
    }

    void TintGoodArea() => goodAreaImage?.Color = MyImage.Color;
}
