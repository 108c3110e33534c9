namespace Pizza.Services;

/// <summary>The regions in which privacy law, or the reach of a service, changes what the game does.</summary>
public static class SensitiveResion
{
    public static IReadOnlySet<string> GDPRRegions => PrivacyRegions.Gdpr;
    public static IReadOnlySet<string> CCPATimeZones { get; } = new HashSet<string> { "America/Los_Angeles", "US/Pacific" };
    public static IReadOnlySet<string> GoogleSensitiveRegions { get; } = new HashSet<string> { "CN" };
    public static IReadOnlySet<string> Japan { get; } = new HashSet<string> { "JP" };

    /// <summary>Whether California's rules are applied at all.</summary>
    public static bool IsSensitiveToCCPA => false;

    static string Region => App.Current.Get<IDevice>().Region;

    public static bool IsInGDPR() => GDPRRegions.Contains(Region);

    public static bool IsInCCPA() => IsSensitiveToCCPA && Region == "US" && CCPATimeZones.Contains(GetTimeZone());

    public static bool IsSensitiveToPrivacy() => IsInGDPR() || IsInCCPA();

    public static bool IsSensitiveToGoogle() => GoogleSensitiveRegions.Contains(Region);

    public static bool IsInJapan() => Japan.Contains(Region);

    public static string GetTimeZone() => App.Current.Get<IDevice>().TimeZoneId;
}
