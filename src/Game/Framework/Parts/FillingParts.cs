namespace Pizza.Framework;

/// <summary>An image whose fill can be animated.</summary>
public abstract class FillingParts : ImageParts
{
    const float ShortestFill = 0.01f;

    float startFillAmount;
    float endFillAmount;
    Routine? fillCor;

    /// <summary>Fills evenly over time. A fill that is there already does nothing, and does not call back.</summary>
    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null)
    {
        (startFillAmount, endFillAmount) = (FillAmount, Scalar.Clamp01(idealFillAmount));
        if (startFillAmount != endFillAmount)
        {
            Animate(ref fillCor, duration > 0 ? duration : ShortestFill, Curve.Linear, UpdateFillAmount, onFinish);
        }
    }

    /// <summary>One step of the running fill.</summary>
    public virtual void UpdateFillAmount(Curve? curve, float currentRate) =>
        UpdateFillAmount(Scalar.Lerp(startFillAmount, endFillAmount, TimedChange.Ease(curve, currentRate)));
}
