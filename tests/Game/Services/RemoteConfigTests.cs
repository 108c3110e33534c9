/*
 * Checks the fetching, checking, keeping and binding of remote values, with LocalRemoteConfig as
 * the service behind RemoteConfigManager. Start writes the override file, initializes the game and
 * steps until the first answer, so a test can read values as soon as it returns. Outcomes of every
 * kind are gathered in the answers list: usable for a good fetch, an error for a failed one, a
 * bool for an activation. The nested components at the end carry the members that are bound to
 * keys.
 */
using static Pizza.Services.RemoteConfigManager;

namespace Pizza.Tests;

public sealed class RemoteConfigTests : InstalledTest
{
    readonly List<object> answers = [];

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>
    /// Looked up through App at each use, so that after Restart the settings go to the service of
    /// the new run.
    /// </summary>
    LocalRemoteConfig Sdk => App.Get<LocalRemoteConfig>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartUpFetchesOnceWithinAFewStepsAndTheFileOverridesKeyByKey(bool answersFromAnotherThread)
    {
        Sdk.AnswersFromAnotherThread = answersFromAnotherThread;
        // The file may hold a comment and a trailing comma, as hand-written ones do.
        Start("""{ "bake_time_msec": 3000, /* by hand */ }""");

        Assert.Equal(["usable"], answers);
        Assert.InRange(Clock.Frame, 1, 20);
        // Three sources in turn: 3000 from the file, 180 from the shipped defaults for a key the
        // file leaves out, and 7 from the caller for a key nobody knows.
        Assert.Equal((3000, 180, 7), (Remote.GetInt("bake_time_msec", 0), Remote.GetInt("ad_interval_sec", 0), Remote.GetInt("none", 7)));
        StepSeconds(1);
        Assert.Equal(1, Sdk.FetchCount);
    }

    /// <summary>
    /// A wrong value costs only its own key, and the fetch still counts as usable. If the file as a
    /// whole cannot be read, the fetch fails. The quoted brace is a valid string whose content does
    /// not parse, while half of a surrogate pair spoils the file. 1e400 is too large for a double
    /// and counts as out of range.
    /// </summary>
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
    [InlineData(0, "usable", 3000)]
    [InlineData(1, Error.Faulted, 6500)]
    public void AFileAboveTheSizeLimitIsRefusedInOneLineAndNoCopyIsKept(int bytesOver, object answer, int bakeTime)
    {
        // Padding that parses, so that only the size can refuse it.
        var values = """{ "bake_time_msec": 3000 }""";
        // Each character takes one byte, so the file is exactly at the limit of 1,048,576 or one
        // byte above it.
        Start(values + new string(' ', (int)LocalRemoteConfig.MaxOverrideBytes - values.Length + bytesOver));
        StepSeconds(1);

        Assert.Equal([answer], answers);
        Assert.Equal(bakeTime, Remote.GetInt("bake_time_msec", 6500));
        var refusals = Logged.Where(entry => entry.Message.Contains("1,048,576")).Select(entry => entry.Message).ToList();
        // bytesOver doubles as the expected number of refusals: none at the limit, one above it.
        Assert.Equal(bytesOver, refusals.Count);
        Assert.All(refusals, message => Assert.StartsWith("remote-config.json cannot be read, so the fetch fails: it holds 1,048,577 bytes", message));
        // If a copy was kept, it must hold the values without the padding.
        Assert.True(!App.Files.Exists(LocalRemoteConfig.ActiveFile) || App.Files.Length(LocalRemoteConfig.ActiveFile) < 1024);
    }

    [Fact]
    public void AnOversizedCopyKeptByAnEarlierVersionIsDeletedUnread()
    {
        // The pad alone is as long as the limit, so the whole text exceeds it. The 3000 inside is
        // valid and would show up below if the copy were read.
        var huge = $$"""{ "bake_time_msec": "3000", "pad": "{{new string('x', (int)LocalRemoteConfig.MaxActiveBytes)}}" }""";
        // The last good copy is tried as well, so both have to be too large.
        string[] copies = [LocalRemoteConfig.ActiveFile, LocalRemoteConfig.ActiveFile + SafeFile.LastGoodSuffix];
        foreach (var copy in copies)
        {
            App.Files.WriteText(copy, huge);
        }

        Start("{}");

        Assert.Equal(6500, Remote.GetInt("bake_time_msec", 0));
        Assert.Equal(2, Logged.Count(entry => entry.Message.Contains("deleted unread")));
        // Both files exist again, now small, because the start wrote new copies.
        Assert.All(copies, copy => Assert.InRange(App.Files.Length(copy), 1, 1024));
    }

    /// <summary>
    /// Three keys stay under the limit and each is named; five above it are only counted, in one
    /// closing line.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(LocalRemoteConfig.MaxNamedUnknownKeys + 5)]
    public void EachUnknownKeyIsNamedInTheLogUpToALimitAndNoneIsStored(int unknown)
    {
        // A key is shown on one line and at a readable length.
        string[] odd = [@"bake_time\nmsec", new string('k', 100)];
        var keys = Enumerable.Range(0, unknown).Select(i => i < odd.Length ? odd[i] : $"bake_tme_{i}").ToList();
        Start($$"""{ "ad_interval_sec": 5, {{string.Join(", ", keys.Select(key => $"\"{key}\": 1"))}} }""");

        var named = Logged.Where(entry => entry.Message.Contains("is no key that the game knows")).Select(entry => entry.Message).ToList();
        Assert.Equal(Math.Min(unknown, LocalRemoteConfig.MaxNamedUnknownKeys), named.Count);
        // The backslash and n in the key are a JSON escape, so the parsed key holds a real line
        // break, which the log shows as a question mark.
        Assert.Equal("remote-config.json: \"bake_time?msec\" is no key that the game knows, so it is left out.", named[0]);
        // The key of 100 letters is cut to 60 and an ellipsis.
        Assert.Contains($"\"{new string('k', 60)}…\" is no key", named[1]);
        Assert.Equal(unknown > LocalRemoteConfig.MaxNamedUnknownKeys, Logged.Any(entry => entry.Message.Contains("5 more keys that the game does not know")));
        // The known key beside the unknown ones still takes effect.
        Assert.Equal(5, Remote.GetInt("ad_interval_sec", 0));
        Assert.False(Sdk.ContainsKey("bake_tme_1"));
        Assert.DoesNotContain("bake_tme", App.Files.ReadText(LocalRemoteConfig.ActiveFile));
    }

    [Theory]
    [InlineData(true, RemoteOutcome.Faulted, false)]
    [InlineData(true, RemoteOutcome.Canceled, false)]
    [InlineData(false, RemoteOutcome.Faulted, true)]
    public void AFailedActivationIsNoSuccessAndAnEarlierRunsValuesRemain(bool fails, RemoteOutcome failure, bool isActivated)
    {
        // The first run stores 5; the second only activates, without a file being read, so the 5
        // has to come from the kept copy.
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
        // The second fetch begins inside the first one's callback, so the manager must be ready
        // for a new request by the time it reports the failure.
        Remote.FetchAsync(error =>
        {
            answers.Add(error);
            Sdk.Fails = false;
            Remote.FetchAsync(second => answers.Add(second));
        });
        // A fetch waits for analytics, so nothing is answered before this call.
        AnalyticsManager.Instance.Activate(true);
        StepSeconds(1);

        Assert.Equal([Error.Canceled, Error.None], answers);
    }

    /// <summary>
    /// In the sensitive region the fetch is refused without waiting. Elsewhere it waits 30 seconds
    /// for analytics, which never start here; the limit of 31 leaves one second to spare.
    /// </summary>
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

        // Interval takes the shipped 180 over its own 5, Speed comes from the file under its
        // member name, and Motto keeps its own text because no source has a value for it.
        Assert.Equal((180, 1.5f, "mine"), (tuned.Interval, tuned.Speed, tuned.Motto));
    }

    [Fact]
    public void OfTwoMembersBoundToOneKeyTheLastOwnsItAndGivesTheDefault()
    {
        var doubled = new Node("Doubled").Add(new Doubled());
        Remote.RegisterRemoteConfigValuesInCurrentScene();
        // The default handed over is the 9 of Second, not the 5 of First.
        Assert.Equal(9, Sdk.GetValue("tip").Long);

        Start("""{ "tip": 3 }""");
        // Only the owner follows the key; First stays at its own 5.
        Assert.Equal((5, 3L), (doubled.First, doubled.Second));
    }

    [Fact]
    public void AMemberOfAnUnsupportedTypeStopsTheScanBeforeTheDefaultsAreGiven()
    {
        var odd = new Node("Odd").Add(new Odd());
        var error = Assert.Throws<NotSupportedException>(Remote.RegisterRemoteConfigValuesInCurrentScene);
        Assert.Equal("RemoteConfigBinding currently doesn't support Vector2", error.Message);
        // Defaults are handed over together after the scan, so the exception leaves even the valid
        // flag without one.
        Assert.False(Sdk.ContainsKey("odd_flag"));

        // What was bound before the stop still follows its key.
        Start("""{ "odd_flag": false }""");
        Assert.False(odd.Flag);
    }

    [Fact]
    public void AResourceValueCannotNameAFile()
    {
        // Makes both keys known, since a key that the game does not know would be left out of the
        // file's values.
        Sdk.SetDefaults(new Dictionary<string, object> { ["page"] = "", ["terms"] = "" });
        // The first value climbs out of Pages towards the override file, so the caller's default
        // must come back. The second names a shipped page, which is read.
        Start("""{ "page": "Pages/../../remote-config.json", "terms": "Pages/terms" }""");

        Assert.Equal("default", Remote.GetResource("page", "default"));
        Assert.StartsWith("Terms", Remote.GetResource("terms", "default"));
    }

    /// <summary>
    /// Case and underscores do not matter, and a number is accepted if the enumeration defines it:
    /// 0 does, 9 does not.
    /// </summary>
    [Theory]
    [InlineData("_ad__impressions_", ConversionValueType.AdImpressions)]
    [InlineData("REVENUE", ConversionValueType.Revenue)]
    [InlineData("0", ConversionValueType.Sessions)]
    [InlineData("9", null)]
    public void AnEnumerationIsReadByAnySpellingOfADefinedValue(string text, ConversionValueType? expected) =>
        Assert.Equal(expected, TryParse(text, out ConversionValueType parsed) ? parsed : null);

    void Start(string file)
    {
        // The file must be there before initialization, which starts the fetch.
        App.Files.WriteText(LocalRemoteConfig.OverrideFile, file);
        RuntimeInitializer.InitializeBeforeSceneLoad();
        Remote.AddFetchedForABTestEventListener(() => answers.Add("usable"), error => answers.Add(error));
        // Returns at the first answer, good or bad; a list that already holds one makes it return
        // without a step.
        StepUntil(() => answers.Count > 0);
    }

    /// <summary>
    /// Binds a field and a property of different types to one key, the field being declared first.
    /// </summary>
    [RemoteConfigurable]
    sealed class Doubled : Component
    {
        [RemoteConfigValue("tip")] public int First = 5;

        [RemoteConfigValue("tip")]
        public long Second { get; set; } = 9;
    }

    /// <summary>
    /// The order matters: the valid flag is bound before the scan meets the unsupported Vector2.
    /// </summary>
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

        /// <summary>
        /// Without a name in the attribute the member's own name is the key, case included, here
        /// Speed.
        /// </summary>
        [RemoteConfigValue]
        public float Speed { get; set; }

        [RemoteConfigValue]
        public string Motto { get; set; } = "mine";
    }
}
