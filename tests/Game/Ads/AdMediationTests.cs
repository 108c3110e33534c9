/*
 * Checks the fallback mediation and the state and events of the AdMediation base class. No app is
 * started: the tests call the objects directly and everything happens within the call. Probe opens
 * the Emit methods of the base class to the tests, so that they can play the part of an SDK.
 */
namespace Pizza.Tests;

public sealed class AdMediationTests
{
    [Fact]
    public void TheFallbackStartsAtOnceWithoutConsentAndNeverHasAnAd()
    {
        var fallback = new AdManager.UnexpectedAdMediaiton();
        var inits = new List<bool>();
        // Subscribed before InitSdk, because the answer comes during that call and would otherwise
        // be missed.
        fallback.OnInitedSdk += inits.Add;

        fallback.InitSdk();
        fallback.LoadBanner(AdPosition.BottomCenter);
        fallback.LoadInterstitial();
        fallback.LoadRewardedAd();
        fallback.LoadAppOpenAd();
        fallback.ShowInterstitial();
        fallback.ShowRewardedAd();

        Assert.Equal([true], inits);
        Assert.Equal(ConsentManager.ConsentManagementPlatformStatus.NotRequired, fallback.ConsentManagementPlatformStatus);
        Assert.False(fallback.IsBannerLoaded || fallback.IsInterstitialLoaded || fallback.IsRewardedAdLoaded || fallback.IsAppOpenAdLoaded);
    }

    [Fact]
    public void ABannerCountsAsLoadedOnlyOnScreenAndAFailureForgetsItBeforeDestroyingIt()
    {
        var probe = new Probe();
        var failures = new List<string>();
        // Notes the state at the moment of the event, so that the test sees whether the banner was
        // already forgotten by then.
        probe.OnBannerFailed += (unit, error) => failures.Add($"{unit} {error} {probe.IsBannerShown}");

        probe.LoadBanner(AdPosition.TopCenter);
        Assert.False(probe.IsBannerLoaded);
        probe.Loaded("banner");
        Assert.True(probe.IsBannerLoaded && probe.IsBannerShown);

        probe.Fail("banner", "gone");

        // One entry, and false: the banner is destroyed once, after it has stopped counting as
        // shown.
        Assert.Equal([false], probe.ShownWhenDestroyed);
        Assert.Equal(["banner gone False"], failures);
    }

    [Fact]
    public void SubscriptionsFromTwoThreadsAtOnceAreAllKept()
    {
        const int PerThread = 20_000;
        var probe = new Probe();
        var calls = 0;
        // Holds both threads until each has arrived, so that their loops overlap and compete for
        // the same event.
        using var start = new Barrier(2);

        Parallel.For(0, 2, _ =>
        {
            start.SignalAndWait();
            for (var i = 0; i < PerThread; i++)
            {
                // Adding a handler reads the list, extends it and stores it again. Without
                // protection one thread could overwrite the other's addition, and the count would
                // fall short of 40,000.
                probe.OnInterstitialLoaded += _ => Interlocked.Increment(ref calls);
            }
        });
        probe.InterstitialLoaded("unit");

        Assert.Equal(2 * PerThread, calls);
        Assert.True(probe.IsInterstitialLoaded);
    }

    sealed class Probe : AdMediation
    {
        public List<bool> ShownWhenDestroyed { get; } = [];

        /// <summary>
        /// Records IsBannerShown as it is when the base class asks for the banner to be destroyed,
        /// which shows the order of the two steps.
        /// </summary>
        public override void DestroyBanner() => ShownWhenDestroyed.Add(IsBannerShown);

        public void Loaded(string unit) => EmitBannerLoadedEvent(unit);

        public void Fail(string unit, string error) => EmitBannerFailedEvent(unit, error);

        public void InterstitialLoaded(string unit) => EmitInterstitialLoadedEvent(unit);
    }
}
