namespace Pizza.Services;

/// <summary>One ad network's own consent, kept in plain preferences.</summary>
public class ConsentChecker
{
    protected const int Insensitive = -1;
    protected const int SensitivityUnknown = 0;
    protected const int Sensitive = 1;

    /// <summary>What a network knows of the player's consent.</summary>
    public enum Status
    {
        Insensitive,
        Consented,
        Denied,
        Unknown,
        Failed,
    }

    protected static PreferenceStore Preferences => App.Current.Preferences;

    public virtual void Init(Action<Status>? onStatus) => onStatus?.Invoke(GetConsent());

    public virtual void SetConsentedAll()
    {
    }

    public virtual void Reset()
    {
    }

    /// <summary>1 where the network needs consent, -1 where it does not, 0 while that is not known.</summary>
    public virtual int GetSensitivity() => Insensitive;

    public virtual Status GetConsent() => Status.Insensitive;

    public bool ShouldShowIndicator() =>
        GetSensitivity() == SensitivityUnknown || (GetSensitivity() == Sensitive && GetConsent() is Status.Denied or Status.Unknown);

    public bool IsDecided() => !ShouldShowIndicator();

    protected static Status LoadStatus(string key) => (Status)Preferences.GetInt(key, (int)Status.Unknown);

    protected static void SaveInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
