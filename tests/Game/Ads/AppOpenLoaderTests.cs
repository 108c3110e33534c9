/*
 * Tests the AdmobAppOpenAds loader against a fake SDK that does nothing by itself. A test calls
 * Load, completes the request with FakeSdk.Answer, calls Show and then raises the ad's events by
 * hand. Loader subscribes to the loader's events and writes them to the shared events list, which
 * the tests compare in order. The last Load in each test proves that the loader has let go of the
 * previous ad or failure.
 */
namespace Pizza.Tests;

public sealed class AppOpenLoaderTests : AdTest
{
    const string Unit = "open-unit";

    readonly FakeSdk sdk = new();
    readonly List<string> events = [];
    AdRevenue? paid;

    public AppOpenLoaderTests()
    {
        // The unit and the SDK must be in place before Loader runs, since the loader's constructor
        // is handed neither.
        Ads.AdmobAppOpenAdIdForAndroid = Unit;
        App.Provide<IAppOpenAdSdk>(sdk);
    }

    public enum Failure
    {
        EmptyUnit,
        LoadError,
        NothingLoaded,
        ShownUnloaded,
        ShowError,
        ShowErrorWithoutText,
    }

    [Theory]
    [InlineData(Failure.EmptyUnit, "failed to load: Ad Unit ID must not be empty.")]
    [InlineData(Failure.LoadError, "failed to load: no fill")]
    [InlineData(Failure.NothingLoaded, "failed to load: AdMob AppOpenAd is null.")]
    [InlineData(Failure.ShownUnloaded, "failed to load: AdMob AppOpenAd is not loaded yet.")]
    [InlineData(Failure.ShowError, "failed to play: busy")]
    [InlineData(Failure.ShowErrorWithoutText, "failed to play: AdMob AppOpenAd is null.")]
    public void EachFailureNamesItsCauseAndLeavesTheLoaderReadyForTheNextLoad(Failure failure, string reported)
    {
        if (failure == Failure.EmptyUnit)
        {
            // Must precede Loader and Load; Add compares each reported unit with the setting as it
            // is at that moment.
            Ads.AdmobAppOpenAdIdForAndroid = "";
        }

        var loader = Loader();
        loader.Load();
        switch (failure)
        {
            case Failure.LoadError:
                sdk.Answer(null, "no fill");
                break;
            case Failure.NothingLoaded:
                sdk.Answer(null, null);
                break;
            case Failure.ShownUnloaded:
                sdk.Answer(null, "no fill");
                // Drops the report of the failed load, so that what remains comes from Show alone.
                events.Clear();
                loader.Show();
                break;
            case Failure.ShowError or Failure.ShowErrorWithoutText:
                var ad = sdk.Answer(new FakeAd(), null)!;
                // Drops "loaded", which the successful answer has just added.
                events.Clear();
                loader.Show();
                // With a null text the loader puts in its own message, so listeners still get a
                // cause.
                ad.Fail(failure == Failure.ShowError ? "busy" : null);
                Assert.True(ad.IsDestroyed);
                break;
        }

        Assert.Equal([reported], events);
        Assert.False(loader.IsAvailable);
        loader.Load();
        // An empty unit is refused before the SDK is asked, hence 0. Elsewhere the first load and
        // this retry make 2, which also shows that Show on an unloaded ad starts no request of its
        // own.
        Assert.Equal(failure == Failure.EmptyUnit ? 0 : 2, sdk.Requests);
    }

    [Fact]
    public void AHeldAdIsShownOncePaysInMillionthsAndGoesStaleAfterFourHours()
    {
        var loader = Loader();
        loader.Load();
        loader.Load();
        var ad = sdk.Answer(new FakeAd(), null)!;
        loader.Load();
        // The second Load came while the first was pending and the third while an ad was held;
        // neither may reach the SDK.
        Assert.Equal(1, sdk.Requests);

        App.Clock.Skip(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.True(loader.IsAvailable);
        // The limit is inclusive: one second short of four hours the ad is available, at exactly
        // four hours it is not.
        App.Clock.Skip(TimeSpan.FromSeconds(1));
        Assert.False(loader.IsAvailable);

        // Age affects IsAvailable, not Show: the stale ad still runs through its events. A caller
        // that cares about age has to ask IsAvailable first.
        loader.Show();
        ad.Open();
        // Revenue arrives in millionths of the currency: 12,345 / 1,000,000 = 0.012345.
        ad.Pay(12_345);
        ad.Close();

        Assert.Equal(["loaded", "shown", "paid", "hidden"], events);
        // The source's instance name lands in AdUnitId, while the unit that was requested lands in
        // AdPlacementId.
        Assert.Equal(
            (0.012345, "USD", "Source", AdType.AppOpen, "Instance", Unit, "Estimated", "APPOPEN"),
            (paid!.Revenue, paid.CurrencyCode, paid.AdNetwork, paid.AdType, paid.AdUnitId, paid.AdPlacementId,
                paid.RevenuePrecision, paid.AdFormat));
        Assert.True(ad.IsDestroyed);
        loader.Load();
        Assert.Equal(2, sdk.Requests);
    }

    AdmobAppOpenAds Loader()
    {
        var loader = new AdmobAppOpenAds();
        loader.OnLoaded += unit => Add("loaded", unit);
        loader.OnShown += unit => Add("shown", unit);
        loader.OnHidden += unit => Add("hidden", unit);
        // The tuple stores the revenue and records the event in one expression, which is why Add
        // returns a value at all.
        loader.OnRevenuePaid += (unit, revenue) => (paid, _) = (revenue, Add("paid", unit));
        loader.OnFailedToLoad += (unit, error) => Add("failed to load: " + error, unit);
        loader.OnFailedToPlay += (unit, error) => Add("failed to play: " + error, unit);
        return loader;
    }

    bool Add(string what, string unit)
    {
        Assert.Equal(Ads.AdmobAppOpenAdId, unit);
        events.Add(what);
        return true;
    }

    sealed class FakeSdk : IAppOpenAdSdk
    {
        /// <summary>
        /// Holds one callback; a second Load before the answer would replace it, which the Requests
        /// count brings to light.
        /// </summary>
        Action<IAppOpenAd?, string?>? pending;

        public int Requests { get; private set; }

        public void Load(string unitId, Action<IAppOpenAd?, string?> done)
        {
            Assert.Equal(Unit, unitId);
            (pending, Requests) = (done, Requests + 1);
        }

        public FakeAd? Answer(FakeAd? ad, string? error)
        {
            pending!(ad, error);
            // Cleared after the callback has returned, so a Load made inside the callback would be
            // counted but could not be answered. Start the next load after Answer.
            pending = null;
            return ad;
        }
    }

    sealed class FakeAd : IAppOpenAd
    {
        public event Action? Opened;
        public event Action? Clicked;
        public event Action<long, string, string>? Paid;
        public event Action? Closed;
        public event Action<string?>? Failed;

        public string SourceName => "Source";
        public string SourceInstanceName => "Instance";
        public bool IsDestroyed { get; private set; }

        /// <summary>
        /// Shows nothing: the test decides with Open, Pay, Close or Fail what becomes of the ad.
        /// </summary>
        public void Show()
        {
        }

        public void Destroy() => IsDestroyed = true;

        public void Open() => Opened?.Invoke();

        public void Pay(long micros) => Paid?.Invoke(micros, "USD", "Estimated");

        public void Close() => Closed?.Invoke();

        public void Fail(string? error) => Failed?.Invoke(error);

        public void Click() => Clicked?.Invoke();
    }
}
