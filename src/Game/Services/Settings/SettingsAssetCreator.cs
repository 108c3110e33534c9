namespace Pizza.Services;

/// <summary>Makes settings objects with every value at its default.</summary>
public static class SettingsAssetCreator
{
    public static T CreateInstance<T>() where T : SettingsObject<T>, new() => new();

    /// <summary>A running game writes nothing: settings files are authored by hand.</summary>
    public static T CreateAsset<T>(string directoryPath) where T : SettingsObject<T>, new()
    {
        var instance = CreateInstance<T>();
        Log.Info($"Creating {instance.Name} asset at {directoryPath}.");
        return instance;
    }
}
