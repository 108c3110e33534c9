namespace Pizza.Framework;

/// <summary>A part that shows a text, whatever draws it.</summary>
public abstract class BaseTextParts : UIParts
{
    protected Color startColor;
    protected Color endColor;
    Routine? colorCor;

    /// <summary>A key of the string table, or empty to keep the authored text.</summary>
    public string LanguageKey { get; set; } = "";

    /// <summary>The text's colour at creation.</summary>
    public Color InitColor { get; set; }

    public Curve TextColorCurve { get; set; } = Curve.Linear;

    public override void ChangeColor(Color color) => ChangeTextColor(color);

    public Routine ChangeTextColor(Color from, Color idealColor, float duration, Action? onFinish = null)
    {
        (startColor, endColor) = (from, idealColor);
        return Animate(ref colorCor, duration, TextColorCurve, ChangeTextColor, onFinish);
    }

    public virtual void ChangeTextColor(Curve curve, float currentRate) { }

    public virtual Routine? ChangeTextColor(Color idealColor, float duration) => null;

    public virtual void ChangeTextColor(Color color) { }

    public virtual void ResetText() { }

    public virtual void UpdateText(string newText) { }
}
