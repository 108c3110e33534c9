namespace Pizza.Services;

/// <summary>The consent that the production mediation SDK has been told of.</summary>
public sealed class ApplovinConsentChecker : ConsentChecker
{
    public const string ConsentKey = "ApplovinConsent";
    public const string SensitivityKey = "ApplovinSensitivity";

    public static ApplovinConsentChecker Instance => App.Current.State<ApplovinConsentChecker>();

    static IAdMediationSdk Sdk => App.Current.Get<IAdMediationSdk>();

    /// <summary>Starts the mediation, and reports once its SDK has said whether the region needs consent.</summary>
    public override void Init(Action<Status>? onStatus)
    {
        var mainThread = App.Current.MainThread;
        Sdk.Initialized += status => mainThread.Post(() =>
        {
            var applies = status.Geography == ConsentGeography.GDPR;
            SaveInt(SensitivityKey, applies ? Sensitive : Insensitive);
            onStatus?.Invoke(applies ? GetConsent() : Status.Insensitive);
        });
        AdManager.Instance.InitAdMediation(null);
    }

    /// <summary>Only for a player who has said yes.</summary>
    public override void SetConsentedAll()
    {
        Sdk.SetPrivacyChoices(hasConsent: true, objectsToSale: false);
        SaveInt(ConsentKey, (int)Status.Consented);
    }

    public void SetDenied()
    {
        Sdk.SetPrivacyChoices(hasConsent: false, objectsToSale: true);
        SaveInt(ConsentKey, (int)Status.Denied);
    }

    public override void Reset()
    {
        Preferences.DeleteKey(ConsentKey);
        Preferences.DeleteKey(SensitivityKey);
    }

    public override int GetSensitivity() => Preferences.GetInt(SensitivityKey, SensitivityUnknown);

    public override Status GetConsent() => LoadStatus(ConsentKey);
}
