/*
 * Plays the part of an ad SDK by raising its events itself. Loads report success on the spot,
 * shows open the optional panel and raise the shown event, and Pay sends the revenue one frame
 * later. An ad ends only when its Hide method is called, which then waits on the Timer, closes the
 * panel and raises the hidden event. Without a view the same events are raised with nothing on
 * screen.
 */
namespace Pizza.Ads;

/// <summary>A whole mediation without an SDK, for development builds: every load succeeds and every ad pays a little.</summary>
public sealed class DummyAdMediation : AdMediation
{
    public const string AppOpenId = "N/A";

    const double BannerRevenue = 0.001;
    const double InterstitialRevenue = 0.03;
    const double RewardedRevenue = 0.04;
    const double AppOpenRevenue = 0.02;
    const int RewardFrames = 5;

    readonly DummyAdView? dummy;

    public DummyAdMediation(DummyAdView? view = null)
    {
        Type = AdMediationType.Dummy;
        dummy = view;
        dummy?.Hide();
    }

    public override bool ShouldShowPreAdsDialogForAppOpenAds => true;

    static MainThreadActionContainer Timer => MainThreadActionContainer.Instance;

    public override void LoadBanner(AdPosition position)
    {
        base.LoadBanner(position);
        EmitBannerLoadedEvent(BannerId);
        // A banner pays on loading, as there is no separate show step here.
        Pay(EmitBannerRevenuePaid, BannerRevenue, AdType.Banner, BannerId);
    }

    public override void HideBanner() => bannerState = AdState.Idle;

    public override void LoadInterstitial()
    {
        base.LoadInterstitial();
        EmitInterstitialLoadedEvent(InterstitialId);
    }

    public override void ShowInterstitial()
    {
        dummy?.Show(DummyAdView.AdType.Interstitial);
        EmitInterstitialShownEvent(InterstitialId);
        Pay(EmitInterstitialRevenuePaid, InterstitialRevenue, AdType.Interstitial, InterstitialId);
    }

    /// <summary>
    /// The delay counts real time, because the open panel holds the game. The panel closes first,
    /// so listeners to the hidden event run after its hold is released.
    /// </summary>
    public override void HideInterstitial(float delay) => Timer.DoAfterSecondsRealtime(delay, () =>
    {
        dummy?.Hide(DummyAdView.AdType.Interstitial);
        EmitInterstitialHiddenEvent(InterstitialId);
    });

    public override void LoadRewardedAd() => EmitRewardedAdLoadedEvent(RewardedVideoId);

    public override void ShowRewardedAd()
    {
        dummy?.Show(DummyAdView.AdType.Rewarded);
        EmitRewardedAdShownEvent(RewardedVideoId);
        Pay(EmitRewardedAdRevenuePaid, RewardedRevenue, AdType.Rewarded, RewardedVideoId);
    }

    /// <summary>
    /// The reward goes out before the hidden event, so a listener that settles up on closing
    /// already knows of it.
    /// </summary>
    public override void HideRewardedAd(AdReward reward) => Timer.DoAfterFrames(RewardFrames, () =>
    {
        dummy?.Hide(DummyAdView.AdType.Rewarded);
        EmitRewardedAdReceivedRewardEvent(RewardedVideoId, reward);
        EmitRewardedAdHiddenEvent(RewardedVideoId);
    });

    public override void LoadAppOpenAd() => EmitAppOpenAdLoadedEvent(AppOpenId);

    public override void ShowAppOpenAd()
    {
        dummy?.Show(DummyAdView.AdType.AppOpen);
        EmitAppOpenAdShownEvent(AppOpenId);
        Pay(EmitAppOpenAdRevenuePaid, AppOpenRevenue, AdType.AppOpen, AppOpenId);
    }

    public override void HideAppOpenAd(float delay) => Timer.DoAfterSecondsRealtime(delay, () =>
    {
        dummy?.Hide(DummyAdView.AdType.AppOpen);
        EmitAppOpenAdHiddenEvent(AppOpenId);
    });

    /// <summary>
    /// Waiting a frame lets the loaded or shown event finish before the revenue arrives. No ad
    /// format is set, so HasAdFormat is false for these payments.
    /// </summary>
    static void Pay(OnRevenuePaidHandler emit, double revenue, AdType type, string unitId) =>
        Timer.DoOnNextFrame(() => emit(unitId, new AdRevenue(revenue, "USD", "Dummy", type, unitId, "", "")));
}
