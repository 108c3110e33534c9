/*
 * Lays two coloured covers at the edge where the banner stands. Show activates the node, sets the
 * colour and passes the height from CalcBannerHeight to DoLayout, which anchors both covers by
 * AdManager's banner position. The layout is computed only in Show, so a changed position or
 * orientation needs another call.
 */
namespace Pizza.Ads;

/// <summary>The strip behind a banner whose SDK paints none, and the cover from there to the edge of the screen.</summary>
public sealed class BannerBackground : Component
{
    // Banner heights, and the display heights up to which Android uses the smaller two, in density-independent units.
    const int LowBanner = 32;
    const int StandardBanner = 50;
    const int HighBanner = 90;
    const int LowDisplay = 400;
    const int StandardDisplay = 720;

    public required SafeAreaBounds SafeArea { get; init; }
    public required Image InnerCover { get; init; }
    public required Image OuterCover { get; init; }

    public void Show(Color color)
    {
        Node.Active = true;
        // A fully transparent colour would leave the strip invisible, so white takes its place.
        InnerCover.Color = OuterCover.Color = color.A > 0 ? color : Color.White;
        DoLayout(CalcBannerHeight());
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    static bool IsIpad() => App.Current.Get<IDevice>().ModelName.Contains("iPad", StringComparison.Ordinal);

    /// <summary>
    /// The fixed height is tested first and wins on every platform. On Android at 3 pixels per
    /// unit, the limits are 1200 and 2160 pixels, so a display 1920 high gets 50 units, or 150
    /// pixels.
    /// </summary>
    static float CalcBannerHeight()
    {
        var ads = AdManager.Instance;
        var hasFixedHeight = !ads.ShouldUseDummyInterstitialAds() && ads.MediationType == AdMediationType.MopubWaterfall;
        return DisplayMetricsUtil.DpToPx(PlatformUtility.GetApplicationPlatform() switch
        {
            _ when hasFixedHeight => StandardBanner,
            HostPlatform.Ios when IsIpad() => HighBanner,
            HostPlatform.Android when DisplayMetricsUtil.HeightPixel <= DisplayMetricsUtil.DpToPx(LowDisplay) => LowBanner,
            HostPlatform.Android when DisplayMetricsUtil.HeightPixel <= DisplayMetricsUtil.DpToPx(StandardDisplay) => StandardBanner,
            HostPlatform.Android => HighBanner,
            _ => ScreenUtility.IsPortrait() ? StandardBanner : LowBanner,
        });
    }

    static void Anchor(Image cover, float edge, float pivot)
    {
        var rect = cover.Node.Rect();
        rect.AnchorMin = new Vector2(0, edge);
        rect.AnchorMax = new Vector2(1, edge);
        rect.Pivot = new Vector2(0.5f, pivot);
        rect.AnchoredPosition = Vector2.Zero;
    }

    void DoLayout(float height)
    {
        SafeArea.ApplySafeArea();
        var position = AdManager.Instance.BannerPosition;
        if (Enum.IsDefined(position))
        {
            var edge = position switch
            {
                AdPosition.TopLeft or AdPosition.TopCenter or AdPosition.TopRight => 1f,
                AdPosition.Centered => 0.5f,
                _ => 0f,
            };
            // The opposite pivots make the covers meet at the edge: at the top (1) the inner one
            // hangs down from it and the outer one rises above it. At the centre both pivots would
            // be 0.5 and the covers would overlap, so the outer one is switched off.
            Anchor(InnerCover, edge, pivot: edge);
            Anchor(OuterCover, edge, pivot: 1 - edge);
            OuterCover.Node.Active = position != AdPosition.Centered;
        }

        InnerCover.Node.Rect().SetDeltaHeight(height);
    }
}
