/*
 * Keeps one measurement in the app's state, taken from Android's display metrics where that system
 * exists and otherwise from the device's DPI and screen size.
 */
namespace Pizza.Services;

/// <summary>The display's density, measured once, and density-independent pixels.</summary>
public static class DisplayMetricsUtil
{
    const float Diff = 0.5f;
    const float BaselineDpi = 160f;

    public static float Density => App.Current.State<Metrics>().Measured.Density;

    public static int HeightPixel => App.Current.State<Metrics>().Measured.Height;

    public static int WidthPixels => App.Current.State<Metrics>().Measured.Width;

    public static void Init() => App.Current.State<Metrics>();

    /// <summary>
    /// At 320 dpi the density is 2, so 10 dp gives 20.5; the half makes a later cut to an integer
    /// round to nearest.
    /// </summary>
    public static float DpToPx(float dp) => Density * dp + Diff;

    public static float PxToDp(float px) => (px - Diff) / Density;

    static (float, int, int) MeasureScreen(IDevice device) =>
        (device.Dpi == 0f ? 1f : device.Dpi / BaselineDpi, (int)device.ScreenSize.Y, (int)device.ScreenSize.X);

    sealed class Metrics
    {
        public (float Density, int Height, int Width) Measured { get; } =
            App.Current.Find<IAndroidSystem>()?.GetDisplayMetrics() ?? MeasureScreen(App.Current.Get<IDevice>());
    }
}
