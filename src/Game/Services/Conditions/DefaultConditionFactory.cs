namespace Pizza.Services;

/// <summary>The conditions that apply where a game sets none of its own.</summary>
public static class DefaultConditionFactory
{
    const float SecondsBetweenAds = 10f;

    public static Condition CreateDefaultConditionToShowInterstitalAds() => ConditionFactory.All(
        ConditionFactory.IntervalFromLastInterstitialAd(SecondsBetweenAds, Calculator.CompareOperation.GreaterThanOrEqualTo),
        ConditionFactory.IntervalFromLastRewardAdSuccess(SecondsBetweenAds, Calculator.CompareOperation.GreaterThanOrEqualTo));
}
