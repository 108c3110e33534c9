namespace Pizza.Toppings;

/// <summary>One topping's segment of a <see cref="ToppingGauge"/>.</summary>
public sealed class ChildGauge : ImageParts
{
    const float ShortestFill = 0.01f;

    float startFillAmount;
    float endFillAmount;
    Routine? fillCor;

    public void Init()
    {
        ChangeScale(Vector3.One);
        UpdateFillAmount(0f);
    }

    /// <summary>Fills evenly to an amount. When it is there already nothing happens, not even the callback.</summary>
    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null)
    {
        (startFillAmount, endFillAmount) = (FillAmount, Scalar.Clamp01(idealFillAmount));
        if (startFillAmount != endFillAmount)
        {
            Animate(ref fillCor, duration > 0f ? duration : ShortestFill, Curve.Linear, UpdateFillAmount, onFinish);
        }
    }

    public void UpdateFillAmount(Curve? animationCurve, float currentRate) =>
        UpdateFillAmount(Scalar.Lerp(startFillAmount, endFillAmount, TimedChange.Ease(animationCurve, currentRate)));
}
