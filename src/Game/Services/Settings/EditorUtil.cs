/*
 * Passes the request to SettingsAssetCreator, which logs the path and returns a new instance.
 */
namespace Pizza.Services;

/// <summary>Shortcuts for authoring tools.</summary>
public static class EditorUtil
{
    public static T CreateSettingsAsset<T>(string path) where T : SettingsObject<T>, new() => SettingsAssetCreator.CreateAsset<T>(path);
}
