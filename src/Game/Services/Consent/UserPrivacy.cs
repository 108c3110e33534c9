using System.Globalization;

namespace Pizza.Services;

/// <summary>Reads what a consent platform leaves in the plain preferences under the Transparency and Consent Framework.</summary>
public static class UserPrivacy
{
    /// <summary>The version digit and its separator.</summary>
    const int ACStringPrefixLength = 2;

    public static IReadOnlyDictionary<AdNetwork, int> ACStringIDs { get; } = new Dictionary<AdNetwork, int>
    {
        [AdNetwork.AppLovin] = 1301,
        [AdNetwork.Facebook] = 89,
        [AdNetwork.ironSource] = 2878,
        [AdNetwork.LINE] = 3214,
        [AdNetwork.EngineVendorAds] = 3234,
    };

    public static string TCString => App.Current.Preferences.GetString(ConsentKeys.TCString, "");

    public static string ACString => App.Current.Preferences.GetString(ConsentKeys.AdditionalConsent, "");

    public static Ternary GdprApplies => App.Current.Preferences.GetInt(ConsentKeys.GdprApplies, -1) switch
    {
        1 => Ternary.True,
        0 => Ternary.False,
        _ => Ternary.Undefined,
    };

    /// <summary>None of the game's platforms has this permission.</summary>
    public static ConsentManager.AppTrackingTransparencyStatus AppTrackingTransparencyStatus =>
        ConsentManager.AppTrackingTransparencyStatus.Undefined;

    /// <summary>One answer for each network. It is undefined outside the GDPR, and for a network without a provider id.</summary>
    public static Ternary[] IsConsentedWithACString(params AdNetwork[] networks)
    {
        var consented = ACString.Length > ACStringPrefixLength ? ACString[ACStringPrefixLength..].Split('.') : [];
        return Array.ConvertAll(networks, network =>
        {
            if (GdprApplies.IsNotTrue() || !ACStringIDs.TryGetValue(network, out var id))
            {
                return Ternary.Undefined;
            }

            return consented.Contains(id.ToString(CultureInfo.InvariantCulture)) ? Ternary.True : Ternary.False;
        });
    }
}
