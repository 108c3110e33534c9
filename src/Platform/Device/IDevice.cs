namespace Pizza.Platform;

/// <summary>The machine, its screen and its owner's locale.</summary>
public interface IDevice
{
    HostPlatform Platform { get; }

    string OsDescription { get; }

    string ModelName { get; }

    /// <summary>The full language identifier, such as "zh-TW".</summary>
    string LanguageId { get; }

    /// <summary>The language alone, such as "zh"; empty when unknown.</summary>
    string LanguageCode { get; }

    /// <summary>The country code, such as "TW"; empty when unknown.</summary>
    string Region { get; }

    /// <summary>Such as "America/Los_Angeles".</summary>
    string TimeZoneId { get; }

    bool IsInternetReachable { get; }

    Vector2 ScreenSize { get; }

    Rect SafeArea { get; }

    /// <summary>Zero when unknown.</summary>
    float Dpi { get; }

    DeviceOrientation Orientation { get; }

    /// <summary>The orientations to which the screen may turn by itself.</summary>
    IReadOnlyCollection<DeviceOrientation> AutoRotations { get; }
}
