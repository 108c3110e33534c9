/*
 * Passes the span and comparison to the base class and supplies the ad manager's elapsed time as
 * its measured value.
 */
namespace Pizza.Services;

/// <summary>Time since the last interstitial ended.</summary>
public sealed class IntervalFromLastInterstitialAdCondition(UnitTimeSpan span, Calculator.CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => AdManager.Instance.GetTimeSpanFromLastInterstitial();
}
