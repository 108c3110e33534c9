/*
 * Tests the path of an event from AnalyticsManager to the back ends: cleaning of names, waiting
 * until the start-up, and translation into each service's own names and value types. Further tests
 * cover what has to outlast a restart, namely events sent once and the first attribution. The
 * journal records what each sink received, and Line reads a single entry from it. Events sent
 * before StartUp are part of the test, so the order of calls matters.
 */
namespace Pizza.Tests;

public sealed class AnalyticsTests : AdTest
{
    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    [Theory]
    [InlineData("10_times", "10_times", 0)]
    [InlineData("a b+c-d", "a_b_c_d", 3)]
    [InlineData("café!", "caf", 2)]
    [InlineData("!!!", "Invalid", 4)]
    [InlineData("ga.level", "Xga_level", 2)]
    [InlineData("GA_open", "GA_open", 0)]
    [InlineData("ga_4567890123456789012345678901234567890", "Xga_456789012345678901234567890123456789", 2)]
    public void NamesAreCleanedAndNeverRefused(string name, string cleaned, int errors)
    {
        var key = new EventKey<int>(name, name);

        Assert.Equal((cleaned, cleaned), (key.EventName, key.ParameterNames[0]));
        Assert.Equal(errors, EventKeyValidator.Validate(name).Errors.Count);
    }

    [Fact]
    public void EarlyEventsWaitAndThenReachEachBackEndInItsOwnTerms()
    {
        // These three are sent before any back end has started and must be held until StartUp.
        Analytics.SendEvent(DefaultEventKeys.EndStageKey, "one", false);
        Analytics.SendEvent(DefaultEventKeys.FirstClearStageKey, "one", 2);
        Analytics.SendEvent(DefaultEventKeys.PostRateScoreKey, 4);
        StartUp();

        // The same false arrives as 0 here, as false at the custom events, and as 0 under fb_
        // names at the social service.
        Assert.Equal("""{"level_name":"one","success":0}""", Line("stage_end", LocalAppAnalytics.Sink));
        Assert.Equal("""{"level_name":"one","success":false}""", Line("stage_end", LocalCustomEvents.Sink));
        Assert.Equal("""{"fb_level":"one","fb_success":0}""", Line("stage_end", LocalSocialEvents.Sink));
        // The score is sent a second time as value_to_sum, next to the highest possible rating of
        // 5.
        Assert.Equal("""{"score":4,"fb_max_rating_value":5,"value_to_sum":4}""", Line("fb_mobile_rate", LocalSocialEvents.Sink));
        // Attribution receives the event under a token instead of its name, and the count as text.
        Assert.Equal("""{"level_name":"one","failure_count":"2"}""", Line("token2", LocalAttribution.Sink));
    }

    [Fact]
    public void OnceOnlyEventsStaySentAcrossRestartsAndVersions()
    {
        // Stored before the first start, this log in the older format must already count "old" as
        // sent.
        var legacy = new AdjustEventManager.AdjustEventLogData { SentEventIds = ["old"] };
        IOUtility.Preferences.SaveEncryptedObject(AdjustEventManager.AdjustEventLogDataKey, legacy);
        for (var run = 0; run < 2; run++)
        {
            Restart();
            StartUp();
            Analytics.SendUniqueEvent(new EventKey("old"));
            Analytics.SendUniqueEvent(new EventKey<int>("new", "run"), run);
        }

        Assert.Empty(App.Journal("old"));
        // Run 0 sent the event; run 1 finds it recorded and sends nothing, so no second entry with
        // 1 appears.
        Assert.Equal("""{"run":0}""", Line("new", LocalAppAnalytics.Sink));
        Assert.Single(App.Journal("user_property"), values => values.TryGetProperty("adjust_id", out _));
    }

    [Fact]
    public void AnAbsentLegacyLogIsNotWritten()
    {
        AdjustEventManager.Instance.SaveData();

        Assert.False(IOUtility.Preferences.HasEncryptedKey(AdjustEventManager.AdjustEventLogDataKey));
    }

    [Fact]
    public void ABackEndThatThrowsCostsTheOthersNothing()
    {
        StartUp();
        // The null level name makes one adapter throw. That is logged, the other back end still
        // gets the event, and the call reports success.
        Assert.True(Analytics.SendEvent(DefaultEventKeys.FirstClearStageKey, null!, 1));

        Assert.Contains(Logged, entry => entry.Message == "Fail to send event:stage_first_end @ AdjustAnalyticsAdapter");
        Assert.Single(App.Journal("stage_first_end"));
    }

    [Fact]
    public void TheSocialBridgeUsesAnSdkThatHasStartedAlreadyAndFailsBadSettings()
    {
        var sdk = App.Get<LocalSocialEvents>();
        // Set before Activate, so the bridge meets an SDK that it did not start itself.
        sdk.IsInitialized = true;
        var bridge = FacebookAnalytics.Instance;
        bridge.Activate(true);
        Assert.True(bridge.IsActivated && bridge.IsValidFacebookSettings());

        sdk.AppIds = ["0"];
        Assert.False(bridge.IsValidFacebookSettings());
        ExpectError("must NOT be 0");
        Assert.False(bridge.IsValidFacebookAppSettings("1", ""));
        ExpectError("ClientToken must NOT be empty");
    }

    [Theory]
    [InlineData(HostPlatform.Desktop, 0, 0, 0)]
    [InlineData(HostPlatform.Desktop, 1.5, 1, 0)]
    [InlineData(HostPlatform.Android, 0.9999, 1, 0)]
    [InlineData(HostPlatform.Android, 1.5, 0, 1)]
    public void PlausibleRevenueIsReportedThreeWays(HostPlatform platform, double revenue, int reports, int rejections)
    {
        StartUp();
        App.Get<LocalDevice>().Platform = platform;
        Analytics.SendAdRevenueEvent(new AdRevenue(revenue, "USD", "Net", AdType.Rewarded, "unit", "", ""));

        var formats = App.Journal("ad_impression").Select(values => values.GetProperty("ad_format").GetString());
        Assert.Equal(Enumerable.Repeat("Rewarded", reports), formats);
        Assert.Equal(reports, App.Journal("ad_revenue", LocalAttribution.Sink).Count);
        Assert.Equal(reports, App.Journal("ad_revenue_paid").Count);
        Assert.Equal(rejections, App.Journal("invalid_revenue").Count);
    }

    [Fact]
    public void TheFirstPaidSourceIsKeptForGood()
    {
        var sdk = App.Get<LocalAttribution>();
        sdk.AnswersFromAnotherThread = true;
        StartUp();
        Assert.Equal("", Analytics.GetInitialAttributionNetwork());

        // The first source stays the initial one, with its cost printed to two decimals. The
        // second replaces the latest network, but its empty campaign and missing cost leave "C"
        // and 2.5 standing.
        sdk.Reattribute(new("A", "C", 2.5, "USD"));
        sdk.Reattribute(new("B", "", null, ""));
        // The answers come from another thread and need these steps to arrive before the restart.
        Step(3);
        Restart();

        var stored = IOUtility.Preferences.LoadEncryptedObject<AnalyticsManager.AttributionData>(AnalyticsManager.AttributionDataKey)!;
        Assert.Equal(("A", "2.50 USD"), (Analytics.GetInitialAttributionNetwork(), Analytics.GetInitialAttributionCPI()));
        Assert.Equal(("B", "C", 2.5), (stored.LatestNetwork, stored.LatestCampaign, stored.LatestCostAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheInstallationTokenIsAnsweredOnceAndNeverLogged(bool fails)
    {
        App.Get<LocalAppAnalytics>().Fails = fails;
        var answers = new List<(bool Success, string Text)>();
        // Asked before the start-up, so the request has to wait and must still be answered,
        // whether it succeeds or fails.
        FirebaseAnalytics.Instance.GetToken((success, text) => answers.Add((success, text)), forceRefresh: false);
        StartUp();
        StepSeconds(10);

        Assert.Equal(!fails, Assert.Single(answers).Success);
        // Holds for either answer: neither the token nor the text of a failure may appear in the
        // log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(answers[0].Text));
    }

    /// <summary>
    /// Fails unless the sink has exactly one such entry. Raw JSON is compared, so the order of the
    /// parameters and the type of each value count too.
    /// </summary>
    string Line(string name, string sink) => Assert.Single(App.Journal(name, sink)).GetRawText();
}
