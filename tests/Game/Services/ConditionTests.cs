/*
 * Checks the conditions that decide when an interstitial is due, by plays, by seconds since the
 * last ad and by game time since the start. Each condition is built once and asked again as the
 * test moves the play count and the clock.
 */
using static Pizza.Services.Calculator.CompareOperation;
using static Pizza.Services.ConditionFactory;

namespace Pizza.Tests;

public sealed class ConditionTests : AdTest
{
    [Theory]
    [InlineData(9.9f, 2, false)]
    [InlineData(10f, 2, true)]
    [InlineData(9.9f, 3, false)]
    [InlineData(10f, 3, true)]
    public void AfterAnInterstitialTheDefaultWaitsTenSecondsAndTheCountStartsAgain(float seconds, int plays, bool isDue)
    {
        var defaultCondition = DefaultConditionFactory.CreateDefaultConditionToShowInterstitalAds();
        var playsSinceAd = PlayCountFromLastInterstitialAd(3, GreaterThanOrEqualTo);
        StartUp();
        Play(plays);
        // Before the first ad the default condition has nothing to wait for, while the play
        // condition already needs its three plays.
        Assert.Equal((true, plays >= 3), (defaultCondition.IsSatisfied(), playsSinceAd.IsSatisfied()));

        ShowInterstitial();
        WatchAd();
        // The seconds are stepped only after the outcome is in, so the ad's own running time does
        // not count towards the ten.
        StepUntil(() => Outcomes.Count > 0);
        Play(3);
        StepSeconds(seconds);

        Assert.Equal([Succeeded], Outcomes);
        Assert.Equal((isDue, true), (defaultCondition.IsSatisfied(), playsSinceAd.IsSatisfied()));
    }

    [Fact]
    public void GameTimeSinceTheStartStandsStillWithTheClock()
    {
        var opened = IntervalFromOpen(20f, GreaterThanOrEqualTo);
        Clock.Scale = 0f;
        StepSeconds(30);
        Assert.False(opened.IsSatisfied());

        Clock.Scale = 1f;
        StepSeconds(19.9f);
        Assert.False(opened.IsSatisfied());
        StepSeconds(0.1f);
        Assert.True(opened.IsSatisfied());
    }

    /// <summary>
    /// Wins and losses alternate, starting with a win; Play(3) meets a threshold of three, so lost
    /// games count too.
    /// </summary>
    static void Play(int times)
    {
        for (var i = 0; i < times; i++)
        {
            UserDataManager.Instance.IncrementGamePlayCount(isSuccess: i % 2 == 0);
        }
    }
}
