/*
 * Shows a value as the fill of a child image, with an optional percentage text. Reading and
 * writing the fill are both redirected to that child, so the inherited animation starts from the
 * child's fill and moves it instead of this node's image. Animated steps refresh the text too,
 * whereas setting a rate directly leaves it alone.
 */
namespace Pizza.Framework;

/// <summary>A gauge with an animated fill and, if wanted, its percentage.</summary>
public class GaugeParts : FillingParts
{
    [Wired] public ImageParts FillArea { get; set; } = null!;

    public TextParts? ProgressText { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public override float FillAmount => FillArea.FillAmount;

    public bool IsFilled => MaxValue <= FillAmount;

    public override void Show()
    {
        base.Show();
        FillArea.Show();
        ProgressText?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        FillArea.Hide();
        ProgressText?.Hide();
    }

    public override void UpdateFillAmount(float rate) => FillArea.UpdateFillAmount(rate);

    public void UpdateFullFillAmount() => UpdateFillAmount(MaxValue);

    public void ResetFillAmount()
    {
        // Sets the fill at once without stopping a running animation, whose next step would
        // overwrite it.
        UpdateFillAmount(MinValue);
        UpdateProgressText("0%");
    }

    public void UpdateProgressText(string message) => ProgressText?.UpdateText(message);

    public override void UpdateFillAmount(Curve? curve, float currentRate)
    {
        base.UpdateFillAmount(curve, currentRate);
        // Reads the fill back after the base step has set it, so the number matches the picture.
        ProgressText?.UpdateText($"{QuenmarMath.ConvertRateToPercent(FillAmount)}%");
    }
}
