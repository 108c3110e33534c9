namespace Pizza.Platform;

/// <summary>The preference keys under which the Transparency and Consent Framework has a platform leave its answers.</summary>
public static class ConsentKeys
{
    public const string TCString = "IABTCF_TCString";
    public const string AdditionalConsent = "IABTCF_AddtlConsent";
    public const string GdprApplies = "IABTCF_gdprApplies";
}
