/*
 * Drives the ad SDK behind AdMediation: calls made here become SDK calls, and SDK events come back
 * through the Emit methods. InitSdk has to run first, since it hooks up the events, hands over the
 * key and starts the SDK; OnSdkInitialized then reports the result through OnInited. The three
 * load methods share LoadAfterPreBid, which puts a bid request ahead of a format's first load and
 * loads directly from then on. The state fields decide whether a load is let through, and the
 * isFirstLoad flags whether it asks for a bid.
 */
namespace Pizza.Ads;

/// <summary>The production back-end: the mediation SDK, with a pre-bid ahead of each format's first load.</summary>
public sealed partial class ApplovinAdMediation : AdMediation
{
    /// <summary>
    /// These prefixes tell listeners which step failed: an error X arrives as "FailedToLoad:X" or
    /// "FailedToPlay:X".
    /// </summary>
    const string LoadError = "FailedToLoad:";
    const string PlayError = "FailedToPlay:";

    public ApplovinAdMediation() => Type = AdMediationType.ApplovinMax;

    /// <summary>Whether the SDK paints the strip behind its banner. If not, the game's <see cref="BannerBackground"/> does.</summary>
    public bool PaintsBannerBackground { get; set; } = true;

    public override bool IsInterstitialLoaded => Sdk.Interstitial.IsReady(InterstitialId);
    public override bool IsRewardedAdLoaded => Sdk.Rewarded.IsReady(RewardedVideoId);

    // Kept from the first use on the main thread, because callbacks on the SDK's threads need it too.
    IAdMediationSdk Sdk => field ??= App.Current.Get<IAdMediationSdk>();

    public override void InitSdk()
    {
        // PaintsBannerBackground has to be set before InitSdk, because the choice of who paints
        // the strip is passed on here.
        ShouldShowLumicoreBannerBackground = !PaintsBannerBackground;
        // The handlers go on before Initialize, otherwise a quick Initialized event would find
        // nobody listening and OnInited would not be called. InitSdk should run once per instance,
        // as another run subscribes them all again.
        SetCallbacks();
        // Invalid ids or a null app id skip the pre-bid SDK; the mediation itself starts all the
        // same.
        if (AdManager.Instance.GetAmazonAdIds() is { IsValid: true, AppId: { } appId })
        {
            App.Current.Get<IPreBidSdk>().Initialize(appId);
        }

        Sdk.SetKey(AdManager.Instance.AppLovinSdkKey);
        Sdk.Initialize();
    }

    /// <summary>
    /// An error hands Undefined to the callback and leaves the stored status as it was. Success
    /// refreshes the stored status first, so the callback and later readers get the same value.
    /// </summary>
    public override void UpdateConsentManagementPlatformStatus(Action<bool, ConsentManager.ConsentManagementPlatformStatus>? done) =>
        Sdk.ReviewConsent(error =>
        {
            if (error is not null)
            {
                done?.Invoke(false, ConsentManager.ConsentManagementPlatformStatus.Undefined);
                return;
            }

            ReadGeography(Sdk.Status.Geography);
            done?.Invoke(true, ConsentManagementPlatformStatus);
        });

    public override void LoadBanner(AdPosition position)
    {
        if (bannerState != AdState.Idle)
        {
            return;
        }

        base.LoadBanner(position);
        // Worked out now and captured, because the load below may run later, once the pre-bid has
        // answered. Clear keeps the SDK's strip invisible when the game paints its own.
        var background = PaintsBannerBackground ? AdManager.Instance.BannerBackgroundColor : Color.Clear;
        LoadAfterPreBid(ref isFirstLoadForBanner, PreBidRequest.Format.Banner, Sdk.Banner, BannerId, () =>
        {
            Sdk.Banner.Create(BannerId, ToPlace(position));
            Sdk.Banner.SetBackground(BannerId, background);
            Sdk.Banner.SetAutoRefresh(BannerId, true);
            bannerState = AdState.Shown;
        });
    }

    public override void ShowBanner()
    {
        Sdk.Banner.SetAutoRefresh(BannerId, true);
        Sdk.Banner.Show(BannerId);
        bannerState = AdState.Shown;
    }

    public override void HideBanner()
    {
        // ShowBanner switches the refresh on again. Going back to Idle also opens the guard in
        // LoadBanner.
        Sdk.Banner.SetAutoRefresh(BannerId, false);
        Sdk.Banner.Hide(BannerId);
        bannerState = AdState.Idle;
    }

    public override void DestroyBanner()
    {
        if (IsBannerShown)
        {
            Sdk.Banner.Destroy(BannerId);
            bannerState = AdState.Idle;
        }
    }

    public override void LoadInterstitial()
    {
        if (interstitialState == AdState.Idle)
        {
            base.LoadInterstitial();
            LoadAfterPreBid(
                ref isFirstLoadForInterstitial, PreBidRequest.Format.Interstitial, Sdk.Interstitial, InterstitialId,
                () => Sdk.Interstitial.Load(InterstitialId));
        }
    }

    public override void ShowInterstitial() => Sdk.Interstitial.Show(InterstitialId);

    public override void LoadRewardedAd()
    {
        if (rewardedState == AdState.Idle)
        {
            base.LoadRewardedAd();
            LoadAfterPreBid(
                ref isFirstLoadForRewarded, PreBidRequest.Format.Video, Sdk.Rewarded, RewardedVideoId,
                () => Sdk.Rewarded.Load(RewardedVideoId));
        }
    }

    public override void ShowRewardedAd() => Sdk.Rewarded.Show(RewardedVideoId);

    public new ApplovinAdMediation Clone() => CopyIds<ApplovinAdMediation>();

    /// <summary>
    /// Pairs the places by name instead of casting, so the two enums need not share an order.
    /// Centered and undefined values fall to the last arm.
    /// </summary>
    static BannerPlace ToPlace(AdPosition position) => position switch
    {
        AdPosition.TopLeft => BannerPlace.TopLeft,
        AdPosition.TopCenter => BannerPlace.TopCenter,
        AdPosition.TopRight => BannerPlace.TopRight,
        AdPosition.BottomLeft => BannerPlace.BottomLeft,
        AdPosition.BottomCenter => BannerPlace.BottomCenter,
        AdPosition.BottomRight => BannerPlace.BottomRight,
        _ => BannerPlace.Centered,
    };

    /// <summary>
    /// Runs load at once if there is no request to make, otherwise when the bid or its error comes
    /// back, so a failed pre-bid does not cost the ad. The flag is cleared in both cases: if the
    /// slot id is empty at the first load, later loads do not ask for a bid either.
    /// </summary>
    static void LoadAfterPreBid(ref bool isFirstLoad, PreBidRequest.Format format, IMediatedAds ads, string unitId, Action load)
    {
        var request = isFirstLoad ? CreatePreBid(format) : null;
        isFirstLoad = false;
        if (request is null)
        {
            load();
            return;
        }

        App.Current.Get<IPreBidSdk>().Request(
            request, bid => LoadWith(AmazonEventResponse, bid), error => LoadWith(AmazonEventError, error));

        void LoadWith(string key, object answer)
        {
            // The answer, be it a bid or an error, has to be attached to the unit before its load
            // starts.
            ads.SetLocalExtra(unitId, key, answer);
            load();
        }
    }

    /// <summary>
    /// Returns null if the ids are invalid or the format's slot is null or empty, which the caller
    /// takes as "load without a bid". Formats other than banner and video use the interstitial slot
    /// with a size of 0 by 0.
    /// </summary>
    static PreBidRequest? CreatePreBid(PreBidRequest.Format format)
    {
        var ids = AdManager.Instance.GetAmazonAdIds();
        var (slot, width, height) = format switch
        {
            PreBidRequest.Format.Banner => (ids.BannerId, AmazonBannerWidth, AmazonBannerHeight),
            PreBidRequest.Format.Video => (ids.RewardedId, AmazonRewardedWidth, AmazonRewardedHeight),
            _ => (ids.InterstitialId, 0, 0),
        };
        return ids.IsValid && !string.IsNullOrEmpty(slot) ? new PreBidRequest(format, slot, width, height) : null;
    }

    static AdRevenue ToRevenue(ImpressionInfo info, AdType type)
    {
        var revenue = new AdRevenue(info.Revenue, "USD", info.Network, type, info.UnitId, info.Placement, info.Precision);
        // The constructor takes no format, and AdRevenue.AdFormat throws until a non-empty one is
        // set.
        revenue.SetAdFormat(info.Format);
        return revenue;
    }

    void SetCallbacks()
    {
        var isDemo = AnalyticsServices.IsDemoBundleId();
        if (isDemo)
        {
            Sdk.SetVerboseLogging(true);
        }

        Sdk.Initialized += status => OnSdkInitialized(status, isDemo);

        var banner = Sdk.Banner;
        banner.Loaded += EmitBannerLoadedEvent;
        banner.Expanded += EmitBannerExpandedEvent;
        banner.Collapsed += EmitBannerCollapsedEvent;
        banner.Clicked += EmitBannerClickedEvent;
        banner.RevenuePaid += (unit, info) => EmitBannerRevenuePaid(unit, ToRevenue(info, AdType.Banner));
        banner.LoadFailed += (unit, error) => EmitBannerFailedEvent(unit, LoadError + error);

        var interstitial = Sdk.Interstitial;
        interstitial.Loaded += EmitInterstitialLoadedEvent;
        interstitial.Displayed += EmitInterstitialShownEvent;
        interstitial.Clicked += EmitInterstitialClickedEvent;
        // The end of an interstitial and its failure to play pass through OnSdk handlers, while
        // the rewarded ad's go straight to Emit methods. Keep that difference when copying lines
        // between formats.
        interstitial.Hidden += OnSdkInterstitialHidden;
        interstitial.RevenuePaid += (unit, info) => EmitInterstitialRevenuePaid(unit, ToRevenue(info, AdType.Interstitial));
        interstitial.LoadFailed += (unit, error) => EmitInterstitialFailedEvent(unit, LoadError + error);
        interstitial.DisplayFailed += (unit, error) => OnSdkInterstitialFailedToPlay(unit, PlayError + error);

        var rewarded = Sdk.Rewarded;
        rewarded.Loaded += EmitRewardedAdLoadedEvent;
        rewarded.Displayed += EmitRewardedAdShownEvent;
        rewarded.Clicked += EmitRewardedAdClickedEvent;
        rewarded.Hidden += EmitRewardedAdHiddenEvent;
        rewarded.RewardEarned += (unit, label, amount) => EmitRewardedAdReceivedRewardEvent(unit, new AdReward(label, amount));
        rewarded.RevenuePaid += (unit, info) => EmitRewardedAdRevenuePaid(unit, ToRevenue(info, AdType.Rewarded));
        rewarded.LoadFailed += (unit, error) => EmitRewardedAdFailedEvent(unit, LoadError + error);
        rewarded.DisplayFailed += (unit, error) => EmitRewardedAdFailedToPlayEvent(unit, PlayError + error);
    }

    void OnSdkInitialized(MediationStatus status, bool isDemo)
    {
        if (isDemo)
        {
            Log.Info($"SUCCESS: {status.IsSuccess}, COUNTRY: {status.CountryCode}, CPM: {status.Geography}");
            Sdk.ShowDebugger();
        }

        // The consent status is stored before OnInited, so code that OnInited sets going already
        // sees it. A failed start is reported too, with false.
        ReadGeography(status.Geography);
        OnInited(status.IsSuccess);
    }

    /// <summary>
    /// A geography outside the three listed keeps the current status instead of resetting it.
    /// </summary>
    void ReadGeography(ConsentGeography geography) => ConsentManagementPlatformStatus = geography switch
    {
        ConsentGeography.Unknown => ConsentManager.ConsentManagementPlatformStatus.Undefined,
        ConsentGeography.GDPR => ConsentManager.ConsentManagementPlatformStatus.Obtained,
        ConsentGeography.Other => ConsentManager.ConsentManagementPlatformStatus.NotRequired,
        _ => ConsentManagementPlatformStatus,
    };
}
