namespace Pizza.Ads;

/// <summary>
/// One mediation account on one platform: its ad units, the state of each format, and the events through which a
/// back-end reports, on any thread, what its SDK did.
/// </summary>
public abstract partial class AdMediation
{
    // The sizes of the pre-bids that go ahead of a format's first load, and the keys under which their answer goes
    // with that load. No load asks for the tablet banner.
    public const int AmazonBannerWidth = 320;
    public const int AmazonBannerHeight = 50;
    public const int AmazonTabletBannerWidth = 728;
    public const int AmazonTabletBannerHeight = 90;
    public const int AmazonRewardedWidth = 320;
    public const int AmazonRewardedHeight = 480;
    public const string AmazonEventResponse = "amazon_ad_response";
    public const string AmazonEventError = "amazon_ad_error";

    // Cleared by the first load of each format, which is the one that asks for a pre-bid.
    protected bool isFirstLoadForBanner = true;
    protected bool isFirstLoadForInterstitial = true;
    protected bool isFirstLoadForRewarded = true;

    protected AdState bannerState;
    protected AdState interstitialState;
    protected AdState rewardedState;
    protected AdState appOpenState;

    /// <summary>Where one format stands.</summary>
    public enum AdState
    {
        Idle,
        Loading,
        Loaded,
        Shown,
    }

    /// <summary>Whether a ready interstitial may stand in for a missing app-open ad.</summary>
    public enum AppOpenAdsType
    {
        OnlyAdmob,
        AdmobAndInterstitial,
    }

    public AdMediationType Type { get; set; }
    public HostPlatform Platform { get; set; } = HostPlatform.Ios;
    public AppOpenAdsType AppOpenAdsStyle { get; set; }
    public string BannerId { get; set; } = "";
    public string InterstitialId { get; set; } = "";
    public string RewardedVideoId { get; set; } = "";

    public ConsentManager.ConsentManagementPlatformStatus ConsentManagementPlatformStatus { get; protected set; }

    /// <summary>True when the SDK paints nothing behind its banner, so that the game has to.</summary>
    public bool ShouldShowLumicoreBannerBackground { get; protected set; }

    public bool IsBannerLoaded => IsBannerShown;
    public bool IsBannerShown => bannerState == AdState.Shown;
    public bool IsInterstitialShown => interstitialState == AdState.Shown;
    public bool IsRewardedAdShown => rewardedState == AdState.Shown;
    public virtual bool IsInterstitialLoaded => interstitialState == AdState.Loaded;
    public virtual bool IsRewardedAdLoaded => rewardedState == AdState.Loaded;
    public virtual bool IsAppOpenAdLoaded => appOpenState == AdState.Loaded;
    public virtual bool ShouldShowPreAdsDialogForAppOpenAds => false;

    public virtual void InitSdk()
    {
        ConsentManagementPlatformStatus = ConsentManager.ConsentManagementPlatformStatus.NotRequired;
        OnInited(true);
    }

    public virtual void UpdateConsentManagementPlatformStatus(Action<bool, ConsentManager.ConsentManagementPlatformStatus>? done) =>
        done?.Invoke(true, ConsentManager.ConsentManagementPlatformStatus.NotRequired);

    public virtual void InitBanner() => bannerState = AdState.Idle;
    public virtual void LoadBanner(AdPosition position) => bannerState = AdState.Loading;
    public virtual void ShowBanner() { }
    public virtual void HideBanner() { }
    public virtual void DestroyBanner() { }

    public virtual void InitInterstitial() => interstitialState = AdState.Idle;
    public virtual void LoadInterstitial() => interstitialState = AdState.Loading;
    public virtual void ShowInterstitial() { }
    public virtual void HideInterstitial(float delay) { }

    public virtual void InitRewardedAd() => rewardedState = AdState.Idle;
    public virtual void LoadRewardedAd() => rewardedState = AdState.Loading;
    public virtual void ShowRewardedAd() { }
    public virtual void HideRewardedAd(AdReward reward) { }

    public virtual void InitAppOpenAd() => appOpenState = AdState.Idle;
    public virtual void LoadAppOpenAd() => appOpenState = AdState.Loading;
    public virtual void ShowAppOpenAd() { }
    public virtual void HideAppOpenAd(float delay) { }

    public void Trim() =>
        (BannerId, InterstitialId, RewardedVideoId) = (BannerId.Trim(), InterstitialId.Trim(), RewardedVideoId.Trim());

    /// <summary>A new holder with this one's type, platform and ids, for the two types that can be copied by type alone.</summary>
    public AdMediation? Clone()
    {
        switch (Type)
        {
            case AdMediationType.ApplovinMax:
                return CopyIds<ApplovinAdMediation>();
            case AdMediationType.MopubWaterfall:
                return CopyIds<MopubAdMediation>();
            default:
                Log.Error("Unsupported AdMediation Type");
                return null;
        }
    }

    public override string ToString() => $"SDK [B:{BannerId}, I:{InterstitialId}, R:{RewardedVideoId}]";

    protected T CopyIds<T>() where T : AdMediation, new() => new()
    {
        Type = Type,
        Platform = Platform,
        BannerId = BannerId,
        InterstitialId = InterstitialId,
        RewardedVideoId = RewardedVideoId,
    };

    protected void OnInited(bool success)
    {
        bannerState = interstitialState = rewardedState = appOpenState = AdState.Idle;
        OnInitedSdk?.Invoke(success);
    }
}
