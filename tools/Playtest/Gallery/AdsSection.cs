namespace Pizza.Playtest;

/// <summary>Everything that ads and the consent form put on screen, each brought up through its settings.</summary>
public sealed class AdsSection : IGallerySection
{
    static AdManager Ads => AdManager.Load();

    public void Shoot(Studio studio)
    {
        ShootCards(studio);
        ShootAdBreak(studio);
        ShootBannersAndPromotion(studio);
    }

    static void ShootCards(Studio studio)
    {
        var run = Start(studio, _ => { });
        Ads.ShowRewardBasedVideo();
        run.Finger.Wait(1.2f);
        run.Shot("ad-video-counting");
        run.Finger.Wait(PlaceholderAd.VideoSeconds);
        run.Shot("ad-video-watched");
        run.Finger.Tap(PlaceholderAd.Current!.ContinueButton.Node);
        run.Finger.Wait(0.1f);

        Ads.ShowInterstitial();
        run.Finger.Wait(0.1f);
        run.Shot("ad-interstitial");
        run.Finger.Tap(PlaceholderAd.Current!.ContinueButton.Node);

        Ads.DummyInsterstitialAdsTemplate!.Instantiate().Show(DummyAdView.AdType.Interstitial);
        run.Finger.Wait(0.1f);
        run.Shot("ad-dummy");

        run = Start(studio, app =>
        {
            // The form is for European regions, where the game would otherwise fall back on English.
            LangLocalizer.SetLangByUser(LangLocalizer.GetLang());
            app.Get<LocalDevice>().LanguageId = $"{studio.Language}-DE";
        });
        run.Shot("ad-consent-form");
    }

    static void ShootAdBreak(Studio studio)
    {
        var run = Start(studio, _ =>
        {
            Ads.UsesAppOpenAds = Ads.ShowsAppOpenAds = true;
            Ads.MaxAdIdsForDesktop.AppOpenAdsStyle = AdMediation.AppOpenAdsType.AdmobAndInterstitial;
        });
        run.App.Pause();
        run.App.Resume();
        run.Finger.Wait(0.7f);
        run.Shot("ad-break");
        run.Finger.Wait(0.5f);
        run.Shot("ad-app-open");
    }

    static void ShootBannersAndPromotion(Studio studio)
    {
        var run = Start(studio, _ =>
        {
            Ads.UsesBanner = true;
            CrossPromotionAdManager.Load().PresetCrossPromotionAdSettings?.Settings.Add(new()
            {
                AppTitleText = "Another game",
                AppIdentifier = "example.another",
                VideoClip = CrossPromotionCard.SampleClipPath,
            });
        });
        CrossPromotionCard.Build(ScreenKit.Canvas("Promotion", sortOrder: 1), At.Left(120, 0, 190, 240)).Play();
        run.Finger.Wait(0.5f);
        run.Shot("ad-banner-and-promotion");

        Ads.HideBanner();
        Ads.BannerBackground?.Show(Ads.BannerBackgroundColor);
        run.Finger.Wait(0.1f);
        run.Shot("ad-banner-background");
    }

    static Playthrough Start(Studio studio, Action<App> changeSettings)
    {
        var run = studio.Stage(() => ScreenKit.Canvas("Backdrop").Picture("Table", null, At.Fill(), Palette.Honey), changeSettings);
        RuntimeInitializer.InitializeBeforeSceneLoad();
        run.Finger.Wait(2);
        return run;
    }
}
