using static Pizza.Services.RemoteConfigManager;

namespace Pizza.Tests;

public sealed class RemoteConfigTests : InstalledTest
{
    readonly List<object> answers = [];

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    LocalRemoteConfig Sdk => App.Get<LocalRemoteConfig>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartUpFetchesOnceWithinAFewStepsAndTheFileOverridesKeyByKey(bool answersFromAnotherThread)
    {
        Sdk.AnswersFromAnotherThread = answersFromAnotherThread;
        Start("""{ "bake_time_msec": 3000, /* by hand */ }""");

        Assert.Equal(["usable"], answers);
        Assert.InRange(Clock.Frame, 1, 20);
        Assert.Equal((3000, 180, 7), (Remote.GetInt("bake_time_msec", 0), Remote.GetInt("ad_interval_sec", 0), Remote.GetInt("none", 7)));
        StepSeconds(1);
        Assert.Equal(1, Sdk.FetchCount);
    }

    [Theory]
    [InlineData("""{ "bake_time_msec": "soon" }""", true, "must be a number")]
    [InlineData("""{ "bake_time_msec": -1 }""", true, "from 1000 to 60000")]
    [InlineData("""{ "bake_time_msec": 1e400 }""", true, "from 1000 to 60000")]
    [InlineData("""{ "show_roadmap": [] }""", true, "must be true or false")]
    [InlineData("""{ "forced_min_app_version": "soon" }""", true, "must be a version")]
    [InlineData("""{ "reengagement": "{" }""", true, "does not parse")]
    [InlineData("""{ "reengagement": "\ud800" }""", false, "cannot be read")]
    [InlineData("""{ "bake_time_msec": """, false, "cannot be read")]
    [InlineData("null", false, "cannot be read")]
    public void ABadFileIsExplainedInTheLogAndChangesNothing(string file, bool isUsable, string warning)
    {
        Start(file);
        StepSeconds(1);

        Assert.Equal([isUsable ? "usable" : Error.Faulted], answers);
        Assert.Contains(Logged, entry => entry.Message.Contains(warning));
        Assert.Equal(6500, Remote.GetInt("bake_time_msec", 6500));
    }

    [Theory]
    [InlineData(true, RemoteOutcome.Faulted, false)]
    [InlineData(true, RemoteOutcome.Canceled, false)]
    [InlineData(false, RemoteOutcome.Faulted, true)]
    public void AFailedActivationIsNoSuccessAndAnEarlierRunsValuesRemain(bool fails, RemoteOutcome failure, bool isActivated)
    {
        Start("""{ "ad_interval_sec": 5 }""");
        Restart();
        (Sdk.Fails, Sdk.Failure) = (fails, failure);
        Remote.ActivateFetched(activated => answers.Add(activated));
        Step(3);

        // Having nothing new to activate is no failure.
        Assert.Equal(isActivated, answers[^1]);
        Assert.Equal(5, Remote.GetInt("ad_interval_sec", 0));
    }

    [Fact]
    public void AListenerMayFetchAgainFromItsFailure()
    {
        (Sdk.Fails, Sdk.Failure) = (true, RemoteOutcome.Canceled);
        Remote.FetchAsync(error =>
        {
            answers.Add(error);
            Sdk.Fails = false;
            Remote.FetchAsync(second => answers.Add(second));
        });
        AnalyticsManager.Instance.Activate(true);
        StepSeconds(1);

        Assert.Equal([Error.Canceled, Error.None], answers);
    }

    [Theory]
    [InlineData("zh-CN", 0)]
    [InlineData("en-US", 30)]
    public void AFetchFailsAtOnceInASensitiveRegionAndOtherwiseWhenAnalyticsNeverStarts(string language, int seconds)
    {
        App.Get<LocalDevice>().LanguageId = language;
        Remote.UsesInGoogleSensitiveRegion = false;
        Remote.FetchAsync(error => answers.Add(error));
        StepUntil(() => answers.Count > 0, 31);

        Assert.Equal([Error.Faulted], answers);
        Assert.Equal(seconds, Clock.Time, 0.1f);
    }

    [Fact]
    public void BoundMembersFollowTheirKeysAndKeepTheirOwnValuesOtherwise()
    {
        var tuned = new Node("Tuned").Add(new Tuned());
        Remote.RegisterRemoteConfigValuesInCurrentScene();
        Start("""{ "Speed": 1.5 }""");

        Assert.Equal((180, 1.5f, "mine"), (tuned.Interval, tuned.Speed, tuned.Motto));
    }

    [Fact]
    public void OfTwoMembersBoundToOneKeyTheLastOwnsItAndGivesTheDefault()
    {
        var doubled = new Node("Doubled").Add(new Doubled());
        Remote.RegisterRemoteConfigValuesInCurrentScene();
        Assert.Equal(9, Sdk.GetValue("tip").Long);

        Start("""{ "tip": 3 }""");
        Assert.Equal((5, 3L), (doubled.First, doubled.Second));
    }

    [Fact]
    public void AMemberOfAnUnsupportedTypeStopsTheScanBeforeTheDefaultsAreGiven()
    {
        var odd = new Node("Odd").Add(new Odd());
        var error = Assert.Throws<NotSupportedException>(Remote.RegisterRemoteConfigValuesInCurrentScene);
        Assert.Equal("RemoteConfigBinding currently doesn't support Vector2", error.Message);
        Assert.False(Sdk.ContainsKey("odd_flag"));

        // What was bound before the stop still follows its key.
        Start("""{ "odd_flag": false }""");
        Assert.False(odd.Flag);
    }

    [Fact]
    public void AResourceValueCannotNameAFile()
    {
        Start("""{ "page": "Pages/../../remote-config.json", "terms": "Pages/terms" }""");

        Assert.Equal("default", Remote.GetResource("page", "default"));
        Assert.StartsWith("Terms", Remote.GetResource("terms", "default"));
    }

    [Theory]
    [InlineData("_ad__impressions_", ConversionValueType.AdImpressions)]
    [InlineData("REVENUE", ConversionValueType.Revenue)]
    [InlineData("0", ConversionValueType.Sessions)]
    [InlineData("9", null)]
    public void AnEnumerationIsReadByAnySpellingOfADefinedValue(string text, ConversionValueType? expected) =>
        Assert.Equal(expected, TryParse(text, out ConversionValueType parsed) ? parsed : null);

    void Start(string file)
    {
        App.Files.WriteText(LocalRemoteConfig.OverrideFile, file);
        RuntimeInitializer.InitializeBeforeSceneLoad();
        Remote.AddFetchedForABTestEventListener(() => answers.Add("usable"), error => answers.Add(error));
        StepUntil(() => answers.Count > 0);
    }

    [RemoteConfigurable]
    sealed class Doubled : Component
    {
        [RemoteConfigValue("tip")] public int First = 5;

        [RemoteConfigValue("tip")]
        public long Second { get; set; } = 9;
    }

    [RemoteConfigurable]
    sealed class Odd : Component
    {
        [RemoteConfigValue("odd_flag")] public bool Flag = true;
        [RemoteConfigValue] public Vector2 Where = Vector2.One;
    }

    [RemoteConfigurable]
    sealed class Tuned : Component
    {
        [RemoteConfigValue("ad_interval_sec")] public int Interval = 5;

        [RemoteConfigValue]
        public float Speed { get; set; }

        [RemoteConfigValue]
        public string Motto { get; set; } = "mine";
    }
}
