namespace Pizza.Tests;

public sealed class AdLoadingTests : AdTest
{
    [Fact]
    public void The_start_up_reaches_the_remote_values_within_a_few_steps_and_asks_nothing()
    {
        var isFetched = false;
        RuntimeInitializer.InitializeBeforeSceneLoad();
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(() => isFetched = true, _ => { });
        Step(8);

        Assert.True(isFetched && Ads.IsInitedAdUnits && AnalyticsServices.Instance.IsActivated);
        Assert.False(App.IsHeld || UiInput.IsOverUi(Screen.Size / 2));
    }

    [Theory]
    [InlineData(AdMediationType.MopubWaterfall)]
    [InlineData(AdMediationType.IronsourceLevelplay)]
    [InlineData(AdMediationType.AdmobOpenbidding)]
    public void A_holder_without_an_sdk_reports_failure_at_once(AdMediationType type)
    {
        App.Get<LocalDevice>().Platform = HostPlatform.Ios;
        Ads.MediationType = type;
        var answers = new List<bool>();

        AdManager.Instance.InitAdMediation(answers.Add);
        AdManager.Instance.InitAdMediation(answers.Add);

        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void Loads_go_by_priority_after_one_pre_bid_and_a_failed_one_is_tried_again()
    {
        App.Get<LocalDevice>().Platform = HostPlatform.Ios;
        Ads.AmazonAdIdsForIos = new() { AppId = "app", RewardedId = "slot" };
        Sdk.Rewarded.Fails = true;
        StartUp();
        Assert.Equal([ApplovinAdMediation.AmazonEventResponse], Sdk.Rewarded.Extras.Keys);
        Assert.Empty(Sdk.Interstitial.Extras);
        Assert.EndsWith("ad_reward_starttoload", Logged.First(entry => entry.Message.Contains("starttoload")).Message);

        Sdk.Rewarded.Fails = false;
        Sdk.Rewarded.Extras.Clear();
        StepSeconds(7);
        Assert.False(Ads.IsRewardBasedVideoLoaded());
        StepSeconds(2);
        Assert.True(Ads.IsRewardBasedVideoLoaded());
        Assert.Empty(Sdk.Rewarded.Extras);
    }

    [Fact]
    public void A_load_that_throws_does_not_stop_the_others()
    {
        Ads.UsesAppOpenAds = true;
        App.Provide<IAppOpenAdSdk>(new BrokenSdk());
        StartUp();

        ExpectError("Broken");
        Assert.True(Ads.IsRewardBasedVideoLoaded() && Ads.IsInterstitialLoaded());
    }

    [Fact]
    public void The_banner_opens_on_its_background_and_can_be_hidden()
    {
        Ads.UsesBanner = true;
        StartUp();
        Assert.Equal(Ads.BannerBackgroundColor, UiInput.GraphicAt(new Vector2(5, 5))?.Color);
        Assert.Single(Journal("ad_banner_show"));

        Ads.HideBanner();
        Assert.False(UiInput.IsOverUi(new Vector2(5, 5)));

        Ads.ShowBanner(AdPosition.TopCenter, () => Outcomes.Add("first"));
        Ads.ShowBanner(AdPosition.TopCenter, () => Outcomes.Add("second"));
        StepSeconds(1);
        Assert.Equal(["first", "second"], Outcomes);
        Assert.True(UiInput.IsOverUi(new Vector2(5, Screen.Height - 5)));
    }

    sealed class BrokenSdk : IAppOpenAdSdk
    {
        public void Load(string unitId, Action<IAppOpenAd?, string?> done) => throw new InvalidOperationException("Broken");
    }
}
