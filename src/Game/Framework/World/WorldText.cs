namespace Pizza.Framework;

/// <summary>A text that stands in the world, with an animated colour.</summary>
public class WorldText : MapObject
{
    const float UnitsPerFontSize = 0.1f;

    Color startColor;
    Color endColor;
    Routine? colorCor;

    public Curve ColorCurve { get; set; } = Curve.Linear;

    public Color MyColor => TextMesh.Color;

    WorldLabel TextMesh => field ??= Require<WorldLabel>();

    public void UpdateText(string text) => TextMesh.Value = text;

    public void UpdateFontSize(int size) => TextMesh.Height = size * UnitsPerFontSize;

    public void ChangeColor(Color idealColor) => TextMesh.Color = idealColor;

    public void ChangeColor(Color idealColor, float duration, Action? onFinish = null) =>
        ChangeColor(ColorCurve, idealColor, duration, onFinish);

    public void ChangeColor(Color from, Color idealColor, float duration, Action? onFinish = null)
    {
        ChangeColor(from);
        ChangeColor(ColorCurve, idealColor, duration, onFinish);
    }

    public void ChangeColor(Curve curve, Color idealColor, float duration, Action? onFinish = null)
    {
        (startColor, endColor) = (MyColor, idealColor);
        Animate(ref colorCor, duration, curve, ChangeColor, onFinish);
    }

    public void ChangeColor(Curve curve, float currentRate) => ChangeColor(Blend(startColor, endColor, curve, currentRate));
}
