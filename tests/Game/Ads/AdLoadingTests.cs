/*
 * Checks the start of the ads and their loading, from the app's start-up to the retry after a
 * failed load. The tests set the platform, the mediation type or the SDK first, then run StartUp
 * or the initialiser, and read the outcome from Ads, the log and the test SDK. Settings must come
 * before StartUp, because the loads begin there.
 */
namespace Pizza.Tests;

public sealed class AdLoadingTests : AdTest
{
    [Fact]
    public void TheStartUpReachesTheRemoteValuesWithinAFewStepsAndAsksNothing()
    {
        var isFetched = false;
        RuntimeInitializer.InitializeBeforeSceneLoad();
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(() => isFetched = true, _ => { });
        Step(8);

        Assert.True(isFetched && Ads.IsInitedAdUnits && AnalyticsServices.Instance.IsActivated);
        // No hold and nothing under the middle of the screen means that no dialog has come up.
        Assert.False(App.IsHeld || UiInput.IsOverUi(Screen.Size / 2));
    }

    [Theory]
    [InlineData(AdMediationType.MopubWaterfall)]
    [InlineData(AdMediationType.IronsourceLevelplay)]
    [InlineData(AdMediationType.AdmobOpenbidding)]
    public void AHolderWithoutAnSdkReportsFailureAtOnce(AdMediationType type)
    {
        App.Get<LocalDevice>().Platform = HostPlatform.Ios;
        Ads.MediationType = type;
        var answers = new List<bool>();

        AdManager.Instance.InitAdMediation(answers.Add);
        AdManager.Instance.InitAdMediation(answers.Add);

        // Both answers arrive without a step. The first call reports the failure, and calling
        // again succeeds.
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void LoadsGoByPriorityAfterOnePreBidAndAFailedOneIsTriedAgain()
    {
        App.Get<LocalDevice>().Platform = HostPlatform.Ios;
        Ads.AmazonAdIdsForIos = new() { AppId = "app", RewardedId = "slot" };
        Sdk.Rewarded.Fails = true;
        StartUp();
        Assert.Equal([ApplovinAdMediation.AmazonEventResponse], Sdk.Rewarded.Extras.Keys);
        // Only a rewarded slot was given, so the interstitial gets no pre-bid response.
        Assert.Empty(Sdk.Interstitial.Extras);
        Assert.EndsWith("ad_reward_starttoload", Logged.First(entry => entry.Message.Contains("starttoload")).Message);

        Sdk.Rewarded.Fails = false;
        // Cleared so that the last check can tell whether the retry asks for a pre-bid again; it
        // must not.
        Sdk.Rewarded.Extras.Clear();
        StepSeconds(7);
        // The retry falls between 7 and 9 seconds after the failure: not yet loaded here, loaded
        // two seconds later.
        Assert.False(Ads.IsRewardBasedVideoLoaded());
        StepSeconds(2);
        Assert.True(Ads.IsRewardBasedVideoLoaded());
        Assert.Empty(Sdk.Rewarded.Extras);
    }

    [Fact]
    public void ALoadThatThrowsDoesNotStopTheOthers()
    {
        Ads.UsesAppOpenAds = true;
        App.Provide<IAppOpenAdSdk>(new BrokenSdk());
        StartUp();

        ExpectError("Broken");
        Assert.True(Ads.IsRewardBasedVideoLoaded() && Ads.IsInterstitialLoaded());
    }

    sealed class BrokenSdk : IAppOpenAdSdk
    {
        /// <summary>
        /// Throws during the call instead of answering through done, which is a different path from
        /// an ordinary failed load.
        /// </summary>
        public void Load(string unitId, Action<IAppOpenAd?, string?> done) => throw new InvalidOperationException("Broken");
    }
}
