namespace Pizza.Content;

/// <summary>The services' settings that are part of this build, each read from the JSON file named after its class.</summary>
public static class ShippedSettings
{
    public static void Install()
    {
        Register<StorageSettings>();
        Register<UserDataManager>();
        Register<VibrationManager>();
        Register<RemoteConfigManager>();
        Register<RateManager>();
        Register<StoreManager>(store => store.AppIconSprite = AppIcon.Sprite);
        Register<ReengagementNotificationManager>(
            reminders => reminders.DefaultReengagementRemoteConfigJson = ContentFiles.ReadText("Tables/Reminders.json"));
        Resources.Register(ShippedRemoteConfig.ResourcePath,
            () => ContentFiles.ReadTable<ShippedRemoteConfig>(ShippedRemoteConfig.ResourcePath + ".json"));
    }

    /// <param name="complete">Adds what a file cannot hold, such as templates and pictures.</param>
    public static void Register<T>(Action<T>? complete = null) where T : SettingsObject<T>, new()
    {
        var path = SettingsObject<T>.GetResourcesPath();
        Resources.Register(path, () =>
        {
            var settings = ContentFiles.ReadTable<T>(path + ".json");
            complete?.Invoke(settings);
            return settings;
        });
    }
}
