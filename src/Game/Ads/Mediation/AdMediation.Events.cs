/*
 * Carries what a back-end's SDK did to the listeners, and keeps the state of each format in step.
 * A subclass calls an Emit method, which first sets the state field where the report changes it
 * and then raises the matching event. A full-screen format goes from Loading to Loaded to Shown,
 * and back to Idle when it is hidden or fails. Handlers run on the thread of the caller, so a
 * listener that needs the main thread must move there itself.
 */
namespace Pizza.Ads;

public abstract partial class AdMediation
{
    public delegate void OnInitedHandler(bool success);
    public delegate void OnLoadedHandler(string unitId);
    public delegate void OnShownHandler(string unitId);
    public delegate void OnClickedHandler(string unitId);
    public delegate void OnHiddenHandler(string unitId);
    public delegate void OnBannerEventHandler(string unitId);
    public delegate void OnRevenuePaidHandler(string unitId, AdRevenue revenue);
    public delegate void OnReceivedRewaredHandler(string unitId, AdReward reward);
    public delegate void OnFailedToLoadHandler(string unitId, string error);
    public delegate void OnFailedToPlayHandler(string unitId, string error);

    /// <summary>
    /// Raised by OnInited, which first puts all four formats back to Idle.
    /// </summary>
    public event OnInitedHandler? OnInitedSdk;

    public event OnLoadedHandler? OnBannerLoaded;
    public event OnClickedHandler? OnBannerClicked;
    public event OnBannerEventHandler? OnBannerExpanded;
    public event OnBannerEventHandler? OnBannerCollapsed;
    public event OnRevenuePaidHandler? OnBannerRevenuePaid;
    public event OnFailedToLoadHandler? OnBannerFailed;

    public event OnLoadedHandler? OnInterstitialLoaded;
    public event OnShownHandler? OnInterstitialShown;
    public event OnClickedHandler? OnInterstitialClicked;
    public event OnHiddenHandler? OnInterstitialHidden;
    public event OnRevenuePaidHandler? OnInterstitialRevenuePaid;
    public event OnFailedToLoadHandler? OnInterstitialFalied;
    public event OnFailedToPlayHandler? OnInterstitialFailedToPlay;

    public event OnLoadedHandler? OnRewardedAdLoaded;
    public event OnShownHandler? OnRewardedAdShown;
    public event OnClickedHandler? OnRewardedAdClicked;
    public event OnHiddenHandler? OnRewardedAdHidden;
    public event OnReceivedRewaredHandler? OnRewardedAdReceivedReward;
    public event OnRevenuePaidHandler? OnRewardedAdRevenuePaid;
    public event OnFailedToLoadHandler? OnRewardedAdFailed;
    public event OnFailedToPlayHandler? OnRewardedAdFailedToPlay;

    public event OnLoadedHandler? OnAppOpenAdLoaded;
    public event OnShownHandler? OnAppOpenAdShown;
    public event OnClickedHandler? OnAppOpenAdClicked;
    public event OnHiddenHandler? OnAppOpenAdHidden;
    public event OnRevenuePaidHandler? OnAppOpenAdRevenuePaid;
    public event OnFailedToLoadHandler? OnAppOpenAdFailed;
    public event OnFailedToPlayHandler? OnAppOpenAdFailedToPlay;

    /// <summary>
    /// A loaded banner goes straight to Shown and skips Loaded, which is why IsBannerLoaded simply
    /// returns IsBannerShown.
    /// </summary>
    protected void EmitBannerLoadedEvent(string unitId)
    {
        bannerState = AdState.Shown;
        OnBannerLoaded?.Invoke(unitId);
    }

    protected void EmitBannerClickedEvent(string unitId) => OnBannerClicked?.Invoke(unitId);

    protected void EmitBannerExpandedEvent(string unitId) => OnBannerExpanded?.Invoke(unitId);

    protected void EmitBannerCollapsedEvent(string unitId) => OnBannerCollapsed?.Invoke(unitId);

    /// <summary>
    /// Clicks, expansion, collapse and revenue leave the state alone, since the banner stays where
    /// it was.
    /// </summary>
    protected void EmitBannerRevenuePaid(string unitId, AdRevenue revenue) => OnBannerRevenuePaid?.Invoke(unitId, revenue);

    protected void EmitBannerFailedEvent(string unitId, string error)
    {
        bannerState = AdState.Idle;
        // Destroyed before the event goes out, so a handler that starts a new banner at once does
        // not have it torn down afterwards.
        DestroyBanner();
        OnBannerFailed?.Invoke(unitId, error);
    }

    /// <summary>
    /// The state changes before the event, here and in the other emitters that set one, so a
    /// handler that asks IsInterstitialLoaded already gets true.
    /// </summary>
    protected void EmitInterstitialLoadedEvent(string unitId)
    {
        interstitialState = AdState.Loaded;
        OnInterstitialLoaded?.Invoke(unitId);
    }

    protected void EmitInterstitialShownEvent(string unitId)
    {
        interstitialState = AdState.Shown;
        OnInterstitialShown?.Invoke(unitId);
    }

    protected void EmitInterstitialClickedEvent(string unitId) => OnInterstitialClicked?.Invoke(unitId);

    protected void EmitInterstitialHiddenEvent(string unitId)
    {
        // Idle must come first: a handler may start the next load, which sets Loading, and a later
        // Idle would wipe that out.
        interstitialState = AdState.Idle;
        OnInterstitialHidden?.Invoke(unitId);
    }

    protected void EmitInterstitialRevenuePaid(string unitId, AdRevenue revenue) =>
        OnInterstitialRevenuePaid?.Invoke(unitId, revenue);

    protected void EmitInterstitialFailedEvent(string unitId, string error)
    {
        interstitialState = AdState.Idle;
        OnInterstitialFalied?.Invoke(unitId, error);
    }

    /// <summary>
    /// Ends in the same state as a failed load, but through its own event, so listeners can tell an
    /// ad that never came from one that would not play.
    /// </summary>
    protected void EmitInterstitialFailedToPlayEvent(string unitId, string error)
    {
        interstitialState = AdState.Idle;
        OnInterstitialFailedToPlay?.Invoke(unitId, error);
    }

    protected void EmitRewardedAdLoadedEvent(string unitId)
    {
        rewardedState = AdState.Loaded;
        OnRewardedAdLoaded?.Invoke(unitId);
    }

    protected void EmitRewardedAdShownEvent(string unitId)
    {
        rewardedState = AdState.Shown;
        OnRewardedAdShown?.Invoke(unitId);
    }

    protected void EmitRewardedAdClickedEvent(string unitId) => OnRewardedAdClicked?.Invoke(unitId);

    protected void EmitRewardedAdHiddenEvent(string unitId)
    {
        rewardedState = AdState.Idle;
        OnRewardedAdHidden?.Invoke(unitId);
    }

    /// <summary>
    /// A reward does not end the ad. The state stays Shown until the hidden or failed report, so
    /// the two may come in either order.
    /// </summary>
    protected void EmitRewardedAdReceivedRewardEvent(string unitId, AdReward reward) =>
        OnRewardedAdReceivedReward?.Invoke(unitId, reward);

    protected void EmitRewardedAdRevenuePaid(string unitId, AdRevenue revenue) =>
        OnRewardedAdRevenuePaid?.Invoke(unitId, revenue);

    protected void EmitRewardedAdFailedEvent(string unitId, string error)
    {
        rewardedState = AdState.Idle;
        OnRewardedAdFailed?.Invoke(unitId, error);
    }

    protected void EmitRewardedAdFailedToPlayEvent(string unitId, string error)
    {
        rewardedState = AdState.Idle;
        OnRewardedAdFailedToPlay?.Invoke(unitId, error);
    }

    /// <summary>
    /// The app-open emitters fit the delegates of AdmobAppOpenAds, and
    /// ApplovinAdMediation.InitAppOpenAd attaches them directly to its events.
    /// </summary>
    public void EmitAppOpenAdLoadedEvent(string unitId)
    {
        appOpenState = AdState.Loaded;
        OnAppOpenAdLoaded?.Invoke(unitId);
    }

    public void EmitAppOpenAdShownEvent(string unitId)
    {
        appOpenState = AdState.Shown;
        OnAppOpenAdShown?.Invoke(unitId);
    }

    public void EmitAppOpenAdClickedEvent(string unitId) => OnAppOpenAdClicked?.Invoke(unitId);

    /// <summary>
    /// Also called when an interstitial stood in for the app-open ad. Only appOpenState is reset
    /// here, so that caller has to free interstitialState itself.
    /// </summary>
    public void EmitAppOpenAdHiddenEvent(string unitId)
    {
        appOpenState = AdState.Idle;
        OnAppOpenAdHidden?.Invoke(unitId);
    }

    public void EmitAppOpenAdRevenuePaid(string unitId, AdRevenue revenue) => OnAppOpenAdRevenuePaid?.Invoke(unitId, revenue);

    /// <summary>
    /// Besides a load that went wrong, this reports an empty unit id and a call to
    /// AdmobAppOpenAds.Show with no ad held.
    /// </summary>
    public void EmitAppOpenAdFailedEvent(string unitId, string error)
    {
        appOpenState = AdState.Idle;
        OnAppOpenAdFailed?.Invoke(unitId, error);
    }

    public void EmitAppOpenAdFailedToPlayEvent(string unitId, string error)
    {
        appOpenState = AdState.Idle;
        OnAppOpenAdFailedToPlay?.Invoke(unitId, error);
    }
}
