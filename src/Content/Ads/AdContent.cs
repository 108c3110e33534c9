namespace Pizza.Content;

/// <summary>Registers the settings of ads, analytics and consent, and the cards that their stand-ins show.</summary>
public static class AdContent
{
    public static void Install()
    {
        ShippedSettings.Register<AnalyticsServices>();
        ShippedSettings.Register<AdjustEventManager>();
        ShippedSettings.Register<ConsentManager>();
        ShippedSettings.Register<CrossPromotionAdManager>();
        ShippedSettings.Register<AdManager>(ads =>
        {
            ads.DummyInsterstitialAdsTemplate = AdCards.Dummy;
            ads.PreAdsDialogTemplate = AdBreakNotice.Template;
            ads.BannerBackgroundTemplate = Banners.Background;
        });

        Resources.Register(PlaceholderAd.AdTemplatePath, () => AdCards.Placeholder(isVideo: false));
        Resources.Register(PlaceholderAd.VideoTemplatePath, () => AdCards.Placeholder(isVideo: true));
        Resources.Register(PlaceholderBanner.TemplatePath, () => Banners.Placeholder);
        // The resource is the function, not the texts, so the language is picked when the function
        // is called.
        Resources.Register<Func<ConsentFormTexts>>(ConsentFormTexts.ResourcePath, () => AdTexts.ConsentForm);
        // The file name is the resource path plus ".json"; if no such file ships, ContentFiles
        // throws when this factory runs.
        Resources.Register(
            ConsentFormSettings.ResourcePath,
            () => ContentFiles.ReadTable<ConsentFormSettings>(ConsentFormSettings.ResourcePath + ".json"));
        Resources.Register(CrossPromotionCard.SampleClipPath, CrossPromotionCard.SampleClip);
    }
}
