namespace Pizza.Framework;

/// <summary>A gauge with an animated fill and, if wanted, its percentage.</summary>
public class GaugeParts : ImageParts
{
    const float ShortestFill = 0.01f;

    float startFillAmount;
    float endFillAmount;
    Routine? fillCor;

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
        UpdateFillAmount(MinValue);
        UpdateProgressText("0%");
    }

    public void UpdateProgressText(string message) => ProgressText?.UpdateText(message);

    /// <summary>Fills over time. A gauge that is there already does nothing, and does not call back.</summary>
    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null)
    {
        (startFillAmount, endFillAmount) = (FillAmount, Scalar.Clamp01(idealFillAmount));
        if (startFillAmount != endFillAmount)
        {
            Animate(ref fillCor, duration > 0 ? duration : ShortestFill, Curve.Linear, UpdateFillAmount, onFinish);
        }
    }

    public void UpdateFillAmount(Curve curve, float currentRate)
    {
        var amount = Scalar.Lerp(startFillAmount, endFillAmount, TimedChange.Ease(curve, currentRate));
        UpdateFillAmount(amount);
        ProgressText?.UpdateText($"{QuenmarMath.ConvertRateToPercent(amount)}%");
    }
}
