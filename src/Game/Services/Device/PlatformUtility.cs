/*
 * Answers questions about the host system from the device's platform value, its description text
 * and, where present, the Android system service. Version checks extract the number from the
 * description and compare it as a Version. The installer lookup relies on such a check to choose
 * between two Android calls.
 */
using System.Text.RegularExpressions;

namespace Pizza.Services;

/// <summary>Which system the game runs on, in which version, and who installed it.</summary>
public static partial class PlatformUtility
{
    const string FirstVersionWithInstallSource = "11";

    [GeneratedRegex(@"Android OS (([0-9]+)(\.[0-9]+)*)")]
    private static partial Regex OsVersionPattern { get; }

    public static HostPlatform GetApplicationPlatform() => App.Current.Get<IDevice>().Platform;

    public static bool IsTargetPlatform(HostPlatform platform) => GetApplicationPlatform() == platform;

    /// <exception cref="FormatException">The system is not Android.</exception>
    public static Version GetOSVersion()
    {
        var description = App.Current.Get<IDevice>().OsDescription;
        return OsVersionPattern.Match(description) is { Success: true } match
            ? ParseVersion(match.Groups[1].Value)
            : throw new FormatException("Cannot extract OS version from string: " + description);
    }

    /// <summary>
    /// The text is parsed before the guarded overload is entered, so a malformed version throws to
    /// the caller.
    /// </summary>
    public static bool IsSameVersionOrHigher(HostPlatform platform, string versionString) =>
        IsSameVersionOrHigher(platform, ParseVersion(versionString));

    public static bool IsSameVersionOrHigher(HostPlatform platform, Version? version)
    {
        try
        {
            // The platform is tested first, so the version is not extracted on another system. A
            // failed extraction is logged and counts as false.
            return IsTargetPlatform(platform) && version is not null && GetOSVersion() >= version;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    /// <summary>Empty where no store installed the game.</summary>
    public static string GetInstallerPackageName()
    {
        var android = App.Current.Find<IAndroidSystem>();
        var hasInstallSource = IsSameVersionOrHigher(HostPlatform.Android, FirstVersionWithInstallSource);
        // Off Android the service is not found, and both branches give null, which becomes the
        // empty string.
        return (hasInstallSource ? android?.GetInitiatingPackageName() : android?.GetInstallerPackageName()) ?? "";
    }

    public static void ActivateNativeDebugger()
    {
        if (App.Current.Find<IAndroidSystem>() is { } android)
        {
            android.LogNetworkOnMainThread();
            Log.Info("PlatformUtility.ActivateNativeDebugger: NetworkSecurityPolicy.isCleartextTrafficPermitted: "
                + android.IsCleartextTrafficPermitted);
        }
    }

    /// <summary>
    /// Version.Parse needs at least two parts, so "11" is read as 11.0. A part left out ranks below
    /// zero: 11.0 is lower than 11.0.0.
    /// </summary>
    static Version ParseVersion(string text) => Version.Parse(text.Contains('.') ? text : text + ".0");
}
