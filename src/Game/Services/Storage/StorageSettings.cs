namespace Pizza.Services;

/// <summary>What the saves' ciphers are derived from. Changing any of it makes every existing save unreadable.</summary>
public sealed class StorageSettings : SettingsObject<StorageSettings>
{
    public string PreferencesPassword { get; init; } = "";

    public string PreferencesSalt { get; init; } = "";

    public string ObjectStoragePassword { get; init; } = "";
}
