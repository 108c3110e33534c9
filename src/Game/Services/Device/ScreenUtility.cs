/*
 * Answers questions about the screen by asking the current device anew at each call, so nothing is
 * cached here and a rotation shows as soon as the device reports it. Shape and size come from the
 * pixel size and the density. The safe-area methods build on each other, from the device's own or
 * a simulated area to the centred one.
 */
namespace Pizza.Services;

/// <summary>The screen's shape, size and safe area.</summary>
public static partial class ScreenUtility
{
    public const float TabletInchSize = 7.4f;
    const float TabletLongSidePixels = 800f;

    public enum ScreenFormat { Portrait, Square, Landscape }

    static IDevice Device => App.Current.Get<IDevice>();

    public static ScreenFormat GetScreenFormat() => (Device.ScreenSize.X - Device.ScreenSize.Y) switch
    {
        < 0f => ScreenFormat.Portrait,
        > 0f => ScreenFormat.Landscape,
        _ => ScreenFormat.Square,
    };

    public static bool IsPortrait() => GetScreenFormat() == ScreenFormat.Portrait;

    public static bool IsLandscape() => GetScreenFormat() == ScreenFormat.Landscape;

    public static bool IsSquare() => GetScreenFormat() == ScreenFormat.Square;

    public static Rect GetScreenArea() => new(Vector2.Zero, Device.ScreenSize);

    /// <summary>
    /// The pixel diagonal over the density: 1080 by 1920 at 400 dpi is about 2203 / 400, or 5.5
    /// inches. A density of zero or less counts as 1, which avoids a division by zero.
    /// </summary>
    public static float GetDisplayInchSize() => Device.ScreenSize.Length() / (Device.Dpi <= 0f ? 1f : Device.Dpi);

    public static bool IsTablet(float threshold = TabletInchSize) =>
        MathF.Max(Device.ScreenSize.X, Device.ScreenSize.Y) >= TabletLongSidePixels
        && Device.Platform is HostPlatform.Android or HostPlatform.Ios
        && GetDisplayInchSize() >= threshold;

    /// <param name="simulates">In an editor, a screen with a notched phone's resolution gets that phone's safe area.</param>
    public static Rect GetSafeArea(bool simulates = false)
    {
        if (!simulates || Device.Platform != HostPlatform.Editor || GetModels() is not { IsNotchedIphone: true } model)
        {
            return Device.SafeArea;
        }

        return IsPortrait() ? model.PortraitSafeAreaResolution : model.LandscapeSafeAreaResolution;
    }

    /// <summary>The largest rectangle around the screen's centre that lies within the safe area.</summary>
    public static Rect GetSafestArea(bool simulates = false)
    {
        var safe = GetSafeArea(simulates);
        var center = GetScreenArea().Center;
        // On each axis the nearer safe edge sets the reach both ways: with a height of 2000 and a
        // safe area from 100 to 1960, the smaller of 900 and 960 gives 100 to 1900.
        var half = Vector2.Min(center - safe.Min, safe.Max - center);
        return Rect.Between(center - half, center + half);
    }
}
