namespace Pizza.Services;

/// <summary>Time since a rewarded video was last watched to its end.</summary>
public sealed class IntervalFromLastRewardAdSuccessCondition(UnitTimeSpan span, Calculator.CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => AdManager.Instance.GetTimeSpanFromLastRewardSuccess();
}
