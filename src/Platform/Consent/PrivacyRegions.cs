namespace Pizza.Platform;

/// <summary>Where privacy law asks for the player's consent.</summary>
public static class PrivacyRegions
{
    /// <summary>The European Economic Area, the United Kingdom and Switzerland, with their territories and neighbours.</summary>
    public static IReadOnlySet<string> Gdpr { get; } = new HashSet<string>
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU", "MT",
        "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "GF", "GP", "MQ", "ME", "YT", "RE", "MF", "GI", "AX", "PM",
        "GL", "BL", "SX", "AW", "CW", "WF", "PF", "NC", "TF", "AI", "BM", "IO", "VG", "KY", "FK", "MS", "PN", "SH", "GS",
        "TC", "AD", "LI", "MC", "SM", "VA", "JE", "GG", "NO", "IS", "CH",
    };
}
