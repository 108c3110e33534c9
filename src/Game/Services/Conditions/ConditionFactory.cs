/*
 * Creates conditions behind the base type, so callers need not name the concrete classes. All, Any
 * and Not take other conditions, which lets callers nest the results into a tree. The play count
 * and interval methods take a threshold and a comparison operator. Interval overloads in seconds
 * convert to a UnitTimeSpan and forward to the overload that takes one.
 */
using static Pizza.Services.Calculator;

namespace Pizza.Services;

/// <summary>Builds every kind of <see cref="Condition"/>.</summary>
public static class ConditionFactory
{
    public static Condition Satisfied() => new SatisfiedCondition();

    public static Condition NonSatisfied() => new NonSatisfiedCondition();

    /// <summary>
    /// Null entries are allowed, so an optional condition can be passed without a check; it then
    /// has no effect on the result.
    /// </summary>
    public static Condition All(params Condition?[] conditions) => new AllCondition(conditions);

    /// <summary>
    /// Null entries are skipped here too, but a call with nothing else gives a condition that
    /// refuses.
    /// </summary>
    public static Condition Any(params Condition?[] conditions) => new AnyCondition(conditions);

    public static Condition Not(Condition? condition) => new NotCondition(condition);

    public static Condition Probability(float rate) => new ProbabilityCondition(rate);

    public static Condition Wrapped(Func<bool> func) => new WrappedCondition(func);

    public static Condition PlayCountFromInstall(int count, CompareOperation compare) =>
        new PlayCountFromInstallCondition(count, compare);

    public static Condition PlayCountFromLastInterstitialAd(int count, CompareOperation compare) =>
        new PlayCountFromLastInterstitialAdCondition(count, compare);

    public static Condition PlayCountFromOpen(int count, CompareOperation compare) =>
        new PlayCountFromOpenCondition(count, compare);

    public static Condition IntervalFromInstall(UnitTimeSpan span, CompareOperation compare) =>
        new IntervalFromInstallCondition(span, compare);

    /// <summary>
    /// The elapsed time stands on the operator's left: 60 with GreaterThanOrEqualTo holds once 60
    /// seconds have passed since install.
    /// </summary>
    public static Condition IntervalFromInstall(float seconds, CompareOperation compare) =>
        IntervalFromInstall(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);

    public static Condition IntervalFromLastInterstitialAd(UnitTimeSpan span, CompareOperation compare) =>
        new IntervalFromLastInterstitialAdCondition(span, compare);

    /// <summary>
    /// DefaultConditionFactory calls this with 10 seconds and joins it through All with the reward
    /// ad version, so both must hold.
    /// </summary>
    public static Condition IntervalFromLastInterstitialAd(float seconds, CompareOperation compare) =>
        IntervalFromLastInterstitialAd(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);

    public static Condition IntervalFromLastRewardAdSuccess(UnitTimeSpan span, CompareOperation compare) =>
        new IntervalFromLastRewardAdSuccessCondition(span, compare);

    public static Condition IntervalFromLastRewardAdSuccess(float seconds, CompareOperation compare) =>
        IntervalFromLastRewardAdSuccess(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);

    public static Condition IntervalFromOpen(UnitTimeSpan span, CompareOperation compare) =>
        new IntervalFromOpenCondition(span, compare);

    public static Condition IntervalFromOpen(float seconds, CompareOperation compare) =>
        IntervalFromOpen(UnitTimeSpan.CreateFromTotalSeconds(seconds), compare);
}
