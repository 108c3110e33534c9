/*
 * Supplies the time since install, asked from UserDataManager at each check, to
 * IntervalCondition's comparison.
 */
namespace Pizza.Services;

/// <summary>Time since the first start.</summary>
public sealed class IntervalFromInstallCondition(UnitTimeSpan span, Calculator.CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Measured => UserDataManager.Instance.GetTimeSpanFromInstall();
}
