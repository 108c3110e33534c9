/*
 * Serves the app-open format from two sources: an AdMob ad and, if AppOpenAdsStyle allows it, a
 * loaded interstitial. ShowAppOpenAd picks one and notes the choice in
 * isInterstitialShownAsAppOpen. When the interstitial ends, that flag decides which format's event
 * is raised.
 */
namespace Pizza.Ads;

public sealed partial class ApplovinAdMediation
{
    AdmobAppOpenAds? admobAppOpenAds;
    bool isInterstitialShownAsAppOpen;

    public override bool IsAppOpenAdLoaded => CanShowAdmobAppOpenAd || CanShowIntersitialAsAppOpenAd;

    // An interstitial looks nothing like a welcome back, so it is announced.
    public override bool ShouldShowPreAdsDialogForAppOpenAds => CanShowIntersitialAsAppOpenAd;

    /// <summary>
    /// A style outside the enum's named values switches this source off.
    /// </summary>
    bool CanShowAdmobAppOpenAd => Enum.IsDefined(AppOpenAdsStyle) && admobAppOpenAds is { IsAvailable: true };

    bool CanShowIntersitialAsAppOpenAd => AppOpenAdsStyle == AppOpenAdsType.AdmobAndInterstitial && IsInterstitialLoaded;

    public override void InitAppOpenAd()
    {
        // A second loader would drop the ad that the first one holds.
        if (admobAppOpenAds is not null)
        {
            return;
        }

        admobAppOpenAds = new AdmobAppOpenAds();
        admobAppOpenAds.OnLoaded += EmitAppOpenAdLoadedEvent;
        admobAppOpenAds.OnShown += EmitAppOpenAdShownEvent;
        admobAppOpenAds.OnClicked += EmitAppOpenAdClickedEvent;
        admobAppOpenAds.OnRevenuePaid += EmitAppOpenAdRevenuePaid;
        admobAppOpenAds.OnHidden += EmitAppOpenAdHiddenEvent;
        admobAppOpenAds.OnFailedToLoad += EmitAppOpenAdFailedEvent;
        admobAppOpenAds.OnFailedToPlay += EmitAppOpenAdFailedToPlayEvent;
    }

    public override void LoadAppOpenAd()
    {
        if (Enum.IsDefined(AppOpenAdsStyle))
        {
            admobAppOpenAds?.Load();
        }

        if (AppOpenAdsStyle == AppOpenAdsType.AdmobAndInterstitial)
        {
            LoadInterstitial();
        }
    }

    public override void ShowAppOpenAd()
    {
        // AdMob wins when both are ready, which leaves the interstitial for its own use.
        if (CanShowAdmobAppOpenAd)
        {
            isInterstitialShownAsAppOpen = false;
            admobAppOpenAds?.Show();
        }
        else if (CanShowIntersitialAsAppOpenAd)
        {
            // Set before showing, because the report that ends the ad reads it.
            isInterstitialShownAsAppOpen = true;
            ShowInterstitial();
        }
    }

    void OnSdkInterstitialHidden(string unitId)
    {
        if (EndInterstitialAsAppOpen())
        {
            EmitAppOpenAdHiddenEvent(unitId);
        }
        else
        {
            EmitInterstitialHiddenEvent(unitId);
        }
    }

    void OnSdkInterstitialFailedToPlay(string unitId, string error)
    {
        if (EndInterstitialAsAppOpen())
        {
            EmitAppOpenAdFailedToPlayEvent(unitId, error);
        }
        else
        {
            EmitInterstitialFailedToPlayEvent(unitId, error);
        }
    }

    /// <summary>Frees the interstitial, and says whether it stood in for an app-open ad.</summary>
    bool EndInterstitialAsAppOpen()
    {
        interstitialState = AdState.Idle;
        // Reads and clears in one step: the first end report gets true, and the next ordinary
        // interstitial gets false.
        return Interlocked.Exchange(ref isInterstitialShownAsAppOpen, false);
    }
}
