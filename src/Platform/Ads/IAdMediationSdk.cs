namespace Pizza.Platform;

/// <summary>Serves banners and full-screen ads from several networks. It may call back on any thread.</summary>
public interface IAdMediationSdk
{
    event Action<MediationStatus>? Initialized;

    MediationStatus Status { get; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void SetKey(string key);
    void SetVerboseLogging(bool enabled);
    void SetPrivacyChoices(bool hasConsent, bool objectsToSale);

    /// <summary>Starts the SDK, which first asks for consent where the region needs it and its consent flow is on.</summary>
    void Initialize();

    /// <summary>Lets the player decide again, then calls back with an error text or none.</summary>
    void ReviewConsent(Action<string?> done);

    void ShowDebugger();
}
