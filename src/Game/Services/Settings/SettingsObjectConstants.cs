namespace Pizza.Services;

/// <summary>What all settings objects share.</summary>
public static class SettingsObjectConstants
{
    /// <summary>The resources folder of all settings.</summary>
    public const string SettingsDirectory = "Settings";
}
