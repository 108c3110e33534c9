using System.Globalization;
using System.Runtime.InteropServices;

namespace Pizza.Platform;

/// <summary>A desktop that shows the virtual portrait screen. A test may make it any other device.</summary>
public sealed class LocalDevice : IDevice
{
    // The virtual screen is laid out like a large phone's, 480 density-independent units across.
    const float VirtualDpi = 360f;

    public HostPlatform Platform { get; set; } = HostPlatform.Desktop;

    public string OsDescription { get; set; } = RuntimeInformation.OSDescription;

    public string ModelName { get; set; } = "Desktop";

    public string LanguageId { get; set; } = "en-US";

    public string LanguageCode => Subtags[0].ToLowerInvariant();

    public string Region => Subtags.Skip(1).FirstOrDefault(subtag => subtag.Length == 2, "").ToUpperInvariant();

    public string TimeZoneId { get; set; } = "UTC";

    /// <summary>True by default: whatever the game would reach over a network has a stand-in that is always there.</summary>
    public bool IsInternetReachable { get; set; } = true;

    public Vector2 ScreenSize { get; set; } = Screen.Size;

    public Rect SafeArea { get; set; } = Screen.SafeArea;

    public float Dpi { get; set; } = VirtualDpi;

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;

    public IReadOnlyCollection<DeviceOrientation> AutoRotations { get; set; } = [DeviceOrientation.Portrait];

    string[] Subtags => LanguageId.Split('-', '_');

    /// <summary>This machine. Without a language identifier it must be called before the culture turns invariant.</summary>
    public static LocalDevice FromSystem(string? languageId = null)
    {
        var zone = TimeZoneInfo.Local.Id;
        return new LocalDevice
        {
            LanguageId = languageId ?? CultureInfo.CurrentUICulture.Name,
            TimeZoneId = TimeZoneInfo.TryConvertWindowsIdToIanaId(zone, out var converted) ? converted : zone,
        };
    }
}
