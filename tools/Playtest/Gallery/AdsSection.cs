/*
 * Photographs the ad and consent screens, giving each group of pictures a game of its own. Start
 * sets up progress and settings and lets the game run for two seconds; the Shoot methods then
 * drive it with the finger, the alerts or direct calls, and Shot waits before each picture. Cards
 * share one game, so each must be closed before the next is shown.
 */
namespace Pizza.Playtest;

/// <summary>Everything that ads and consent put on the game's screens, each brought up through its settings.</summary>
public sealed class AdsSection : IGallerySection
{
    const int LaterDay = 4;
    const int LaterLevel = 14;

    static AdManager Ads => AdManager.Load();

    public void Shoot(Studio studio)
    {
        ShootCards(studio);
        ShootConsent(studio, "mediation", usesMediationFlow: true);
        ShootConsent(studio, "platform", usesMediationFlow: false);
        ShootAdBreak(studio);
        ShootBanner(studio, "ad-banner-and-promotion", AdPosition.BottomCenter, isPaintedBySdk: true);
        ShootBanner(studio, "ad-banner-background", AdPosition.TopCenter, isPaintedBySdk: false);
    }

    static void ShootCards(Studio studio)
    {
        var run = Start(studio, () => { });
        Ads.ShowRewardBasedVideo();
        Shot(run, "ad-video-counting", after: 1.2f);
        // This wait comes on top of the 1.2 seconds already spent, so the full length of the video
        // has passed by the time of the picture.
        Shot(run, "ad-video-watched", after: PlaceholderAd.VideoSeconds);
        run.Finger.Tap(PlaceholderAd.Current!.ContinueButton.Node);
        run.Finger.Wait(0.1f);

        Ads.ShowInterstitial();
        Shot(run, "ad-interstitial");
        run.Finger.Tap(PlaceholderAd.Current!.ContinueButton.Node);

        Ads.DummyInsterstitialAdsTemplate!.Instantiate().Show(DummyAdView.AdType.Interstitial);
        Shot(run, "ad-dummy");
    }

    /// <summary>
    /// Walks one consent flow from its first question to the later review in the settings. The flow
    /// name only labels the pictures; the flag chooses the flow.
    /// </summary>
    static void ShootConsent(Studio studio, string flow, bool usesMediationFlow)
    {
        var run = Start(studio, () =>
        {
            Ads.UsesApplovinConsentFlow = usesMediationFlow;
            Resources.Load<ConsentFormSettings>(ConsentFormSettings.ResourcePath)!.AsksEverywhere = true;
        });
        // The platform flow is handled as having a dialog of its own in front, whose last button
        // leads on to the form.
        if (!usesMediationFlow)
        {
            Shot(run, $"consent-{flow}-introduction");
            run.Finger.Tap(TopDialogsManager.Instance.Dialogs!.Node.GetAllInChildren<Button>().Last().Node);
        }

        Shot(run, $"consent-{flow}-form");
        run.App.Get<LocalAlerts>().Choose(0);
        // The review is reached through the settings panel, so the shop has to be open first.
        run.Finger.WaitUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(2);

        var settings = Scene.Find<SettingsUI>()!;
        settings.ShowSettingsPanel();
        settings.OnClickPrivacyButton();
        Shot(run, $"consent-{flow}-review");
    }

    static void ShootAdBreak(Studio studio)
    {
        var run = Start(studio, () =>
        {
            Ads.UsesAppOpenAds = Ads.ShowsAppOpenAds = true;
            Ads.MaxAdIdsForDesktop.AppOpenAdsStyle = AdMediation.AppOpenAdsType.AdmobAndInterstitial;
        });
        // Coming back from the pause is what brings up the ad.
        run.App.Pause();
        run.App.Resume();
        Shot(run, "ad-break");
        // Nothing is touched between the two pictures: they are taken about 0.6 and 1.2 seconds
        // after the return, and time alone moves the screen from one to the other.
        Shot(run, "ad-app-open");
    }

    static void ShootBanner(Studio studio, string name, AdPosition position, bool isPaintedBySdk)
    {
        var run = Start(studio, () =>
        {
            (Ads.UsesBanner, Ads.BannerPosition) = (true, position);
            Ads.MaxAdIdsForDesktop.PaintsBannerBackground = isPaintedBySdk;
            // Without preset promotion settings no entry is added, and the banner is shot alone.
            CrossPromotionAdManager.Load().PresetCrossPromotionAdSettings?.Settings.Add(new()
            {
                AppTitleText = LangLocalizer.CurrentLanguage switch
                {
                    LanguageCode.Japanese => "別のゲーム",
                    LanguageCode.ChineseSimplified => "另一款游戏",
                    _ => "Another game",
                },
                AppIdentifier = "example.another",
                VideoClip = CrossPromotionCard.SampleClipPath,
            });
        });
        Shot(run, name, after: 2);
    }

    static Playthrough Start(Studio studio, Action changeSettings)
    {
        var run = studio.Game(_ =>
        {
            // The settings change in the same setup callback as the progress, because by the time
            // Start returns the game has already run for two seconds.
            Progress.Write(LaterDay, LaterLevel);
            changeSettings();
        });
        run.Finger.Wait(2);
        return run;
    }

    static void Shot(Playthrough run, string name, float after = 0.6f)
    {
        run.Finger.Wait(after);
        run.Shot(name);
    }
}
