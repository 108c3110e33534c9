namespace Pizza.Services;

/// <summary>The checker of a mediation that needs no consent record.</summary>
public sealed class MopubConsentChecker : ConsentChecker
{
    public const string ConsentKey = "MopubConsent";
    public const string SensitivityKey = "MopubSensitivity";

    public static MopubConsentChecker Instance => App.Current.State<MopubConsentChecker>();
}
