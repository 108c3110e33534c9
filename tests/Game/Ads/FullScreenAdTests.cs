/*
 * Tests interstitials and rewarded videos from the request to their one outcome, using the local
 * SDK with placeholder ads. Outcomes collects the answers in order, while the journal and the
 * tally show what was reported and counted. The SDK's switches make it fail, stall or answer from
 * another thread, and they are set just before the step they should affect. The last tests cover
 * the spacing between ads, which depends on the clock.
 */
namespace Pizza.Tests;

public sealed class FullScreenAdTests : AdTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoPaysOnceWhenWatchedAndNotWhenClosedEarly(bool fromAnotherThread)
    {
        Sdk.AnswersFromAnotherThread = Sdk.Rewarded.AnswersFromAnotherThread = fromAnotherThread;
        StartUp();

        ShowVideo();
        var card = PlaceholderAd.Current!;
        WatchAd();
        // WatchAd has already closed this ad; closing it again must not pay a second time.
        card.Close();
        StepUntil(Ads.IsRewardBasedVideoLoaded);
        ShowVideo();
        // Skipping shortly before the end still counts as not watched.
        StepSeconds(PlaceholderAd.VideoSeconds - 0.2f);
        Tap(PlaceholderAd.Current!.SkipButton);

        Assert.Equal([Succeeded, "SkippedByUser"], Outcomes);
        // The event is sent in both cases; ad_watch_all tells the watched video (1) from the
        // skipped one (0).
        Assert.Equal([1, 0], App.Journal("ad_reward_end").Select(values => values.GetProperty("ad_watch_all").GetInt32()));
        Assert.Equal((2, 0d), (Ads.GetTotalImpressionsOfRewardedVideos(), Ads.GetTotalAdRevenue()));
    }

    [Theory]
    [InlineData(false, Succeeded)]
    [InlineData(true, "FailedToPlay")]
    public void AnInterstitialAnswersOnceFromAnotherThreadAcrossASceneLoad(bool fails, string outcome)
    {
        Scene.Register("Empty", () => { });
        StartUp();
        Sdk.Interstitial.AnswersFromAnotherThread = true;
        Sdk.Interstitial.Fails = fails;

        ShowInterstitial();
        Scene.Load("Empty");
        Step(5);
        // In the failing case there may be no ad to close.
        PlaceholderAd.Current?.Close();
        Scene.Load("Empty");
        // Leaves time for a second answer, which would show up as an extra outcome.
        StepSeconds(15);

        Assert.Equal([outcome], Outcomes);
        Assert.False(App.IsHeld);
    }

    [Fact]
    public void TheGameStandsStillAndFeelsNoTouchBehindAnAd()
    {
        StartUp();
        ShowInterstitial();
        // Read after the ad went up, so the three steps below must leave it unchanged.
        var time = Clock.Time;

        App.Pointer.MoveTo(Screen.Size / 2);
        App.Pointer.Press();
        Step(3);

        Assert.Equal((time, PointerPhase.None), (Clock.Time, Pointer.Phase));
        Assert.True(UiInput.IsOverUi(new Vector2(5, 5)));
    }

    [Fact]
    public void EachRefusalNamesItsReasonInsideTheCall()
    {
        // Without StartUp the interstitial is refused for the undecided consent, but the video for
        // the missing initialisation.
        Ads.Init();
        ShowInterstitial();
        ShowVideo();
        Sdk.Interstitial.Stalls = true;
        StartUp();
        ShowInterstitial();
        // Earlier obstacles stay in place while new ones are added, so the answers also fix the
        // order of the checks: availability before the condition, the condition before the
        // internet, the internet before the load state.
        App.Get<LocalDevice>().IsInternetReachable = false;
        ShowInterstitial();
        Ads.SetConditionToShow("Test", ConditionFactory.NonSatisfied());
        ShowInterstitial();
        Ads.IsAvailable = false;
        ShowVideo();

        Assert.Equal(
            ["NotDecidedConsent", "NotInitedYet", "NotLoadedYet", "NotInternetReachable", "SkippedByConditionToShow", "NotAvailable"],
            Outcomes);
        // Of all these refusals, just the one for a missing ad is journalled this way.
        Assert.Single(App.Journal("ad_interstitial_notloaded"));
    }

    [Fact]
    public void ASecondAdIsRefusedWhileOneIsUpButItsCallbackMayStartTheNext()
    {
        StartUp();
        // Passes ShowVideo as the success callback: the first WatchAd closes the interstitial and
        // thereby starts the video that the second one watches. The two requests in between give
        // the two failures.
        Ads.ShowInterstitialWithKey("First", ShowVideo);
        ShowInterstitial();
        ShowVideo();
        WatchAd();
        WatchAd();

        Assert.Equal(["FailedToPlay", "FailedToPlay", Succeeded], Outcomes);
    }

    [Fact]
    public void TheRewardOfAVideoThatFailedDoesNotPayForTheNext()
    {
        StartUp();
        Sdk.Rewarded.Fails = true;
        ShowVideo();
        // A reward that arrives after the failure must not be kept, or the skipped video below
        // would count as paid.
        Sdk.Rewarded.Reward("unit");
        Sdk.Rewarded.Fails = false;
        StepUntil(Ads.IsRewardBasedVideoLoaded);
        ShowVideo();
        Tap(PlaceholderAd.Current!.SkipButton);

        Assert.Equal(["FailedToPlay", "SkippedByUser"], Outcomes);
    }

    [Fact]
    public void MilestonesGoOutOnceAndTheTallyOutlivesARestart()
    {
        for (var run = 0; run < 3; run++)
        {
            Restart();
            StartUp();
            ShowInterstitial();
            Sdk.Interstitial.Click("unit");
            // The second click on the same ad is not journalled, so three runs give three clicks,
            // not six.
            Sdk.Interstitial.Click("unit");
            WatchAd();
        }

        Assert.Equal(3, Ads.GetTotalImpressionsOfInterstitials());
        Assert.Equal(3, App.Journal("ad_interstitial_click").Count);
        // The counts 1 and 3 are milestones and 2 is not; each goes out once over all runs.
        Assert.Equal([1, 0, 1], Enumerable.Range(1, 3).Select(count => App.Journal($"interstitial_impression_00{count}").Count));
    }

    [Fact]
    public void TheGameSpacesItsInterstitialsByTimeOrByPizzas()
    {
        StartUp();
        QuenmarAdManager.Instance.Init(intervalSeconds: 180);
        bool IsDue() => Ads.ShouldShowAd(QuenmarAdManager.LevelClearKey);
        // The first interstitial falls due between 30 and 35 seconds after Init, well before the
        // interval of 180.
        StepSeconds(30);
        Assert.False(IsDue());
        StepSeconds(5);
        Assert.True(IsDue());

        ShowInterstitial();
        WatchAd();
        // From the second one on the interval holds: 175 seconds are too few, 181 are enough.
        // AddCoinKey is due regardless.
        App.Clock.Skip(TimeSpan.FromSeconds(175));
        Assert.False(IsDue());
        Assert.True(Ads.ShouldShowAd(QuenmarAdManager.AddCoinKey));
        StepSeconds(6);
        Assert.True(IsDue());
    }

    [Fact]
    public void TimeAwayCountsTwiceTowardsTheNextInterstitial()
    {
        StartUp();
        ShowInterstitial();
        WatchAd();
        App.Clock.Skip(TimeSpan.FromSeconds(30));
        App.Pause();
        App.Clock.Skip(TimeSpan.FromSeconds(60));
        App.Resume();
        Step();

        // 30 seconds in the game plus 2 * 60 away make 150.
        Assert.Equal(150, Ads.GetTimeSpanFromLastInterstitial().TotalSeconds, tolerance: 1);
        // No video has paid yet, so that moment stays at the start of time rather than before it.
        Assert.Equal(Clock.Now - DateTime.MinValue, Ads.GetTimeSpanFromLastRewardSuccess());
    }
}
