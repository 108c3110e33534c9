/*
 * Runs the banner in a started app and looks at the scene the way a player would: which image
 * covers a corner, whether a touch lands on it, and where the game's own screens end. The banner
 * opens during StartUp because the constructor turns it on, so settings must be changed before
 * that call.
 */
namespace Pizza.Tests;

public sealed class BannerTests : AdTest
{
    /// <summary>
    /// Both probes lie 5 pixels inside the left edge, where a strip as wide as the screen has to
    /// cover them.
    /// </summary>
    static readonly Vector2 BottomCorner = new(5, 5);
    static readonly Vector2 TopCorner = new(5, Screen.Height - 5);

    public BannerTests() => Ads.UsesBanner = true;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerOpensOnOneBackgroundAndCanBeHiddenAndMoved(bool isPaintedBySdk)
    {
        Ads.MaxAdIdsForDesktop.PaintsBannerBackground = isPaintedBySdk;
        StartUp();
        // Exactly one image may match: if the SDK and the game both painted a background, Single
        // would fail.
        var strip = Assert.Single(Scene.FindAll<Image>(), image => image.Color == Ads.BannerBackgroundColor && Covers(image, BottomCorner));
        Assert.Equal(isPaintedBySdk, strip.Node.GetInParent<BannerBackground>() is null);
        Assert.Single(App.Journal("ad_banner_show"));

        Ads.HideBanner();
        Assert.False(UiInput.IsOverUi(BottomCorner) || strip.Node.IsActiveInScene);

        Ads.ShowBanner(AdPosition.TopCenter, () => Outcomes.Add("first"));
        Ads.ShowBanner(AdPosition.TopCenter, () => Outcomes.Add("second"));
        StepSeconds(1);
        // The second request must not swallow the callback of the first.
        Assert.Equal(["first", "second"], Outcomes);
        Assert.Contains(Scene.FindAll<Image>(), image => image.Color == Ads.BannerBackgroundColor && Covers(image, TopCorner));
    }

    [Fact]
    public void ARequestWhileTheBannerIsUpIsAnsweredByItsRefreshAndAHiddenOneStaysAway()
    {
        StartUp();
        Ads.ShowBanner(() => Outcomes.Add(Succeeded), Record);
        // The banner is already up from StartUp, so the answer has to come from its next refresh.
        StepSeconds(LocalBannerAds.RefreshSeconds);
        Assert.Equal([Succeeded], Outcomes);

        Ads.HideBanner();
        // Waits past a whole refresh period, which must not bring the banner back.
        StepSeconds(LocalBannerAds.RefreshSeconds + 1);
        Assert.False(Ads.IsBannerShown);
    }

    [Theory]
    [InlineData(AdPosition.BottomCenter)]
    [InlineData(AdPosition.TopLeft)]
    public void TheGamesScreensEndWhereTheBannerBegins(AdPosition position)
    {
        Ads.BannerPosition = position;
        StartUp();
        var screen = ScreenKit.Canvas("Screen").Rect().ScreenRect;
        var banner = Scene.Find<PlaceholderBanner>()!.Strip.Node.Rect().ScreenRect;

        // Sorted from bottom to top, the two must start at 0, meet without gap or overlap, and end
        // at the screen's height.
        var (lower, upper) = position == AdPosition.TopLeft ? (screen, banner) : (banner, screen);
        Assert.Equal(0, lower.Min.Y, tolerance: 0.1f);
        Assert.Equal(lower.Max.Y, upper.Min.Y, tolerance: 0.1f);
        Assert.Equal(Screen.Height, upper.Max.Y, tolerance: 0.1f);
    }

    static bool Covers(Image image, Vector2 point) => image.Node.Rect().Contains(point);
}
