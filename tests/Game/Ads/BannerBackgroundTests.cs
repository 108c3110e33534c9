/*
 * Checks the strip that the game paints behind a banner: its height for the device and the
 * mediation, its colours, and its anchoring to the edge of the safe area. Each test changes the
 * fake device or the settings first and then calls ShowStrip, which instantiates the background
 * and shows it.
 */
namespace Pizza.Tests;

public sealed class BannerBackgroundTests : AdTest
{
    // At a density of 2, the limits of 400 and 720 units lie at 800.5 and 1440.5 pixels.
    const float Dpi = 320;

    [Theory]
    [InlineData(HostPlatform.Android, "Phone", 600, 800, 32)]
    [InlineData(HostPlatform.Android, "Phone", 600, 1440, 50)]
    [InlineData(HostPlatform.Android, "Phone", 600, 1441, 90)]
    [InlineData(HostPlatform.Ios, "iPad8,1", 2000, 1500, 90)]
    [InlineData(HostPlatform.Ios, "iPhone12,1", 800, 1600, 50)]
    [InlineData(HostPlatform.Ios, "iPhone12,1", 1600, 800, 32)]
    [InlineData(HostPlatform.Desktop, "Desktop", 1600, 800, 32)]
    public void TheStripIsAsHighAsTheBannerOfTheDevice(HostPlatform platform, string model, int width, int height, int units)
    {
        var device = App.Get<LocalDevice>();
        (device.Platform, device.ModelName, device.ScreenSize, device.Dpi) = (platform, model, new(width, height), Dpi);

        var strip = ShowStrip(AdPosition.BottomCenter, Color.Clear);

        // Units become pixels at Dpi / 160 = 2, plus half a pixel: 32 units make 64.5 and 90 make
        // 180.5.
        Assert.Equal(units * Dpi / 160 + 0.5f, strip.InnerCover.Node.Rect().Size.Y, tolerance: 0.001f);
        // A clear colour is replaced by white, on both covers.
        Assert.Equal(Color.White, strip.InnerCover.Color);
        Assert.Equal(Color.White, strip.OuterCover.Color);
    }

    [Fact]
    public void AnOldMediationAlwaysGetsAStandardStrip()
    {
        var device = App.Get<LocalDevice>();
        (device.Platform, device.ScreenSize, device.Dpi) = (HostPlatform.Android, new(600, 2000), Dpi);
        // The same 2000 pixels would give 90 units on a phone with the default mediation; here
        // they must give 50, or 100.5 pixels.
        Ads.MediationType = AdMediationType.MopubWaterfall;

        Assert.Equal(50 * Dpi / 160 + 0.5f, ShowStrip(AdPosition.TopLeft, Color.Clear).InnerCover.Node.Rect().Size.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(AdPosition.TopRight, 1f, 0f)]
    [InlineData(AdPosition.BottomLeft, 0f, 1f)]
    [InlineData(AdPosition.Centered, 0.5f, float.NaN)]
    public void TheStripLiesOnTheBannersEdgeOfTheSafeAreaAndTheCoverBeyondIt(AdPosition position, float edge, float coverPivot)
    {
        var red = new Color(1, 0, 0, 1);
        var strip = ShowStrip(position, red);
        var (inner, outer) = (strip.InnerCover.Node.Rect(), strip.OuterCover.Node.Rect());

        Assert.Equal((new Vector2(0, edge), new Vector2(1, edge), edge), (inner.AnchorMin, inner.AnchorMax, inner.Pivot.Y));
        Assert.Equal(!float.IsNaN(coverPivot), strip.OuterCover.Node.Active);
        if (strip.OuterCover.Node.Active)
        {
            Assert.Equal((edge, coverPivot), (outer.AnchorMin.Y, outer.Pivot.Y));
        }

        Assert.Equal(red, strip.InnerCover.Color);
    }

    BannerBackground ShowStrip(AdPosition position, Color color)
    {
        // The position reaches the strip through the settings, so it has to be set before Show.
        Ads.BannerPosition = position;
        var strip = Banners.Background.Instantiate();
        strip.Show(color);
        return strip;
    }
}
