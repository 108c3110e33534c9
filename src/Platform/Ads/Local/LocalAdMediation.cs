/*
 * Plays the mediation SDK on a desktop, handing out one banner format and two full-screen formats.
 * Initialize takes one of three ways, a failure, a question to the consent platform or a plain
 * start, and each ends in ReportStart, which stores the status and announces it. The key and the
 * logging switch must be set before Initialize, because only that method reads them.
 */
namespace Pizza.Platform;

/// <summary>A mediation whose only network serves placeholder cards. Each format has failure switches of its own.</summary>
public sealed class LocalAdMediation(App app, LocalConsentPlatform consent) : StandIn(app), IAdMediationSdk
{
    bool hasKey;
    bool isVerbose;

    public event Action<MediationStatus>? Initialized;

    public MediationStatus Status { get; private set; } = new(false, "", ConsentGeography.Unknown);
    public LocalBannerAds Banner { get; } = new(app);
    public LocalFullScreenAds Interstitial { get; } = new(app, isVideo: false);
    public LocalFullScreenAds Rewarded { get; } = new(app, isVideo: true);

    /// <summary>What the game has passed on of the player's choice, if anything.</summary>
    public (bool HasConsent, bool ObjectsToSale)? PrivacyChoices { get; private set; }

    IBannerAds IAdMediationSdk.Banner => Banner;
    IFullScreenAds IAdMediationSdk.Interstitial => Interstitial;
    IFullScreenAds IAdMediationSdk.Rewarded => Rewarded;

    /// <summary>
    /// The key itself is not kept, only whether it was non-empty, and that only changes the log
    /// line.
    /// </summary>
    public void SetKey(string key) => hasKey = key != "";

    public void SetVerboseLogging(bool enabled) => isVerbose = enabled;

    public void SetPrivacyChoices(bool hasConsent, bool objectsToSale) => PrivacyChoices = (hasConsent, objectsToSale);

    public void Initialize()
    {
        if (isVerbose)
        {
            Log.Info($"{nameof(LocalAdMediation)}: starting, {(hasKey ? "with" : "without")} a key.");
        }

        // Failure is tested first, so a start that is told to fail never asks for consent.
        if (Fails)
        {
            ReportStart(ToldToFail);
        }
        else if (consent.NeedsAnswer)
        {
            consent.Ask(ReportStart);
        }
        else
        {
            ReportStart(null);
        }
    }

    public void ReviewConsent(Action<string?> done)
    {
        if (Fails)
        {
            Answer(() => done(ToldToFail));
            return;
        }

        // A review passes on only the error text; Status stays as it was and Initialized is not
        // raised again.
        consent.Ask(error => Answer(() => done(error)));
    }

    public void ShowDebugger() => Log.Info($"{nameof(LocalAdMediation)}: {Status}");

    void ReportStart(string? error)
    {
        var geography = consent.Applies ? ConsentGeography.GDPR : ConsentGeography.Other;
        // Status is set before the event is queued, so a handler finds the new one. After an error
        // the region is still filled in, but the geography is Unknown.
        Status = new(error is null, App.Get<IDevice>().Region, error is null ? geography : ConsentGeography.Unknown);
        Answer(() => Initialized?.Invoke(Status));
    }
}
