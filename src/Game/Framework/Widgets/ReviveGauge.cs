namespace Pizza.Framework;

/// <summary>The time left to continue in.</summary>
public sealed class ReviveGauge : ImageParts
{
    public void InitFillAmount() => UpdateFillAmount(1f);

    public void UpdateFillAmount(float maxValue, float nowValue) => UpdateFillAmount(nowValue / maxValue);
}
