/*
 * Holds the configurable values of the ad manager: ad units by mediation and platform, the formats
 * in use, delays, load priorities and the templates of on-screen parts. The format switches and
 * reload delays are read at the moment of use, so a change counts from the next request on.
 * Assigning a property merely stores the value, except for ShowsAppOpenAds, which may start a
 * load. TrimAll edits the ids in place, so it has to run before they are read.
 */
using System.Text.Json.Serialization;

namespace Pizza.Ads;

public sealed partial class AdManager
{
    /// <summary>Which ads a development build shows.</summary>
    public enum AdMode
    {
        MediationTestAds,
        SameAsRelease,
        TemplateDummy,
    }

    /// <summary>
    /// The main switch: while false, CheckPlacement refuses all four formats with NotAvailable.
    /// </summary>
    public bool IsAvailable { get; set; } = true;
    /// <summary>
    /// Pause before the next load once a full-screen ad has closed or failed to play.
    /// </summary>
    public UnitTimeSpan IntervalToRerequest { get; set; } = UnitTimeSpan.CreateFromTotalSeconds(1);
    /// <summary>
    /// Pause after a full-screen load that failed; longer by default, so a lasting failure is not
    /// retried each second.
    /// </summary>
    public UnitTimeSpan IntervalToRerequestForFailed { get; set; } = UnitTimeSpan.CreateFromTotalSeconds(10);
    public UnitTimeSpan IntervalInitialAdLoadRoutine { get; set; } = UnitTimeSpan.CreateFromTotalSeconds(5);
    public UnitTimeSpan IntervalAdLoadRoutine { get; set; } = UnitTimeSpan.CreateFromTotalSeconds(5);
    public bool SetsDefaultConditions { get; set; } = true;

    public AdMediationType MediationType { get; set; } = AdMediationType.ApplovinMax;
    public string AppLovinSdkKey { get; set; } = "";
    public bool UsesApplovinConsentFlow { get; set; } = true;
    public MopubAdMediation MopubAdIdsForAndroid { get; set; } = new() { Platform = HostPlatform.Android };
    public MopubAdMediation MopubAdIdsForIos { get; set; } = new();
    public ApplovinAdMediation MaxAdIdsForAndroid { get; set; } = new() { Platform = HostPlatform.Android };
    public ApplovinAdMediation MaxAdIdsForIos { get; set; } = new();
    public ApplovinAdMediation MaxAdIdsForDesktop { get; set; } = new() { Platform = HostPlatform.Desktop };
    public IronsourceAdMediation IronsourceAdIdsForAndroid { get; set; } = new() { Platform = HostPlatform.Android };
    public IronsourceAdMediation IronsourceAdIdsForIos { get; set; } = new();
    public AdmobAdMediation AdmobAdIdsForAndroid { get; set; } = new() { Platform = HostPlatform.Android };
    public AdmobAdMediation AdmobAdIdsForIos { get; set; } = new();
    public string AdmobAppIdForAndroid { get; set; } = "ca-app-pub-0000000000000000~0000000001";
    public string AdmobAppIdForIos { get; set; } = "ca-app-pub-0000000000000000~0000000002";
    public AmazonAdIds AmazonAdIdsForAndroid { get; set; } = new();
    public AmazonAdIds AmazonAdIdsForIos { get; set; } = new();

    public bool UsesBanner { get; set; } = true;
    public bool ShowsBannerOnOpen { get; set; } = true;
    /// <summary>
    /// Also a running value: ShowBannerWithKey overwrites it, so a position passed once serves
    /// later calls that name none.
    /// </summary>
    public AdPosition BannerPosition { get; set; } = AdPosition.BottomCenter;
    public Color BannerBackgroundColor { get; set; } = Color.White;

    public bool UsesInterstitial { get; set; } = true;
    public bool UsesRewardBasedVideo { get; set; } = true;
    public IReadOnlyList<int> ThresholdsForInterstitialImpressionEvent { get; set; } =
        [.. DefaultEventKeys.ThresholdsForInterstitialImpressionEvent];

    /// <summary>
    /// Off refuses an app-open ad with NotAvailable, while ShowsAppOpenAds off refuses it with
    /// SkippedByConditionToShow.
    /// </summary>
    public bool UsesAppOpenAds { get; set; }
    public string? AdmobAppOpenAdIdForAndroid { get; set; }
    public string? AdmobAppOpenAdIdForIos { get; set; }

    /// <summary>Whether app-open ads may be shown. Switching them on loads one.</summary>
    public bool ShowsAppOpenAds
    {
        get;
        set
        {
            // The backing field still holds the old value, so just a change from false to true
            // loads an ad; setting true again does nothing. Before initialisation the value is
            // merely stored.
            if (value && !field && UsesAppOpenAds && IsInitialized)
            {
                LoadAppOpenAd();
            }

            field = value;
        }
    }

    public int LoadPriorityBanner { get; set; } = 1;
    public int LoadPriorityInterstitial { get; set; } = 2;
    public int LoadPriorityReward { get; set; } = 3;
    public int LoadPriorityAppOpen { get; set; } = 4;

    public bool ShowsDebugLog { get; set; }
    public AdMode ModeInDevelopmentBuild { get; set; } = AdMode.TemplateDummy;
    public bool InitsMainMediationSdkInDummyAdMediation { get; set; }

    /// <summary>
    /// Without this template there is no strip, even where the mediation asks for one. JsonIgnore
    /// keeps it out of the serialised settings.
    /// </summary>
    [JsonIgnore] public Template<BannerBackground>? BannerBackgroundTemplate { get; set; }
    [JsonIgnore] public Template<PreAdsDialog>? PreAdsDialogTemplate { get; set; }
    [JsonIgnore] public Template<DummyAdView>? DummyInsterstitialAdsTemplate { get; set; }

    /// <summary>The app-open unit, which is the same on every platform.</summary>
    public string AdmobAppOpenAdId => AdmobAppOpenAdIdForAndroid ?? "";

    /// <summary>
    /// Builds a new array at each read, but the elements are the holders themselves, so changes to
    /// them reach the settings.
    /// </summary>
    AdMediation[] ReleaseHolders =>
    [
        MopubAdIdsForAndroid, MopubAdIdsForIos, MaxAdIdsForAndroid, MaxAdIdsForIos, MaxAdIdsForDesktop,
        IronsourceAdIdsForAndroid, IronsourceAdIdsForIos, AdmobAdIdsForAndroid, AdmobAdIdsForIos,
    ];

    /// <summary>
    /// Android and iOS get the stored object, so changes to it last. Another platform gets a new
    /// empty one, whose IsValid is false.
    /// </summary>
    public AmazonAdIds GetAmazonAdIds() => PlatformUtility.GetApplicationPlatform() switch
    {
        HostPlatform.Android => AmazonAdIdsForAndroid,
        HostPlatform.Ios => AmazonAdIdsForIos,
        _ => new(),
    };

    /// <summary>Tidies ids that were pasted into the settings, and gives each holder the type and platform of its slot.</summary>
    public void TrimAll()
    {
        Stamp(AdMediationType.MopubWaterfall, MopubAdIdsForAndroid, MopubAdIdsForIos);
        Stamp(AdMediationType.ApplovinMax, MaxAdIdsForAndroid, MaxAdIdsForIos, MaxAdIdsForDesktop);
        Stamp(AdMediationType.IronsourceLevelplay, IronsourceAdIdsForAndroid, IronsourceAdIdsForIos);
        AdmobAppIdForAndroid = AdmobAppIdForAndroid.Trim();
        AdmobAppIdForIos = AdmobAppIdForIos.Trim();
        AdmobAppOpenAdIdForAndroid = AdmobAppOpenAdIdForAndroid?.Trim();
        AdmobAppOpenAdIdForIos = AdmobAppOpenAdIdForIos?.Trim();
        AmazonAdIdsForAndroid.Trim();
        AmazonAdIdsForIos.Trim();

        static void Stamp(AdMediationType type, params AdMediation[] holders)
        {
            // Zip pairs by position, so holders must be passed in the order Android, iOS, Desktop.
            // With two holders it stops after iOS, and Desktop goes unused.
            HostPlatform[] platforms = [HostPlatform.Android, HostPlatform.Ios, HostPlatform.Desktop];
            foreach (var (holder, platform) in holders.Zip(platforms))
            {
                (holder.Type, holder.Platform) = (type, platform);
                holder.Trim();
            }
        }
    }

    /// <summary>The ids of the pre-bid SDK for one platform.</summary>
    public sealed class AmazonAdIds
    {
        public string? AppId { get; set; } = "";
        public string? BannerId { get; set; } = "";
        public string? TabletBannerId { get; set; } = "";
        public string? InterstitialId { get; set; } = "";
        public string? RewardedId { get; set; } = "";

        /// <summary>
        /// AppId alone decides, and the unit ids may be empty. An AppId of blanks counts as valid
        /// until Trim has run.
        /// </summary>
        public bool IsValid => !string.IsNullOrEmpty(AppId);

        /// <summary>
        /// Works in place and returns the same object for chaining; null ids stay null.
        /// </summary>
        public AmazonAdIds Trim()
        {
            AppId = AppId?.Trim();
            BannerId = BannerId?.Trim();
            TabletBannerId = TabletBannerId?.Trim();
            InterstitialId = InterstitialId?.Trim();
            RewardedId = RewardedId?.Trim();
            return this;
        }
    }
}
