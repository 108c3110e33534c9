namespace Pizza.Platform;

/// <summary>A consent-management platform. Its callbacks take an error text or none, and may come on any thread.</summary>
public interface IConsentPlatform
{
    ConsentState State { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> done);
    void ShowFormIfRequired(Action<string?> dismissed);
    void Reset();
}
