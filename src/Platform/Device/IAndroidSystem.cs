namespace Pizza.Platform;

/// <summary>The bridge to a phone's system services. Only an Android host provides it.</summary>
public interface IAndroidSystem
{
    bool IsCleartextTrafficPermitted { get; }

    (float Density, int HeightPixels, int WidthPixels) GetDisplayMetrics();

    /// <summary>The package that began the installation, known from version 11 on.</summary>
    string? GetInitiatingPackageName();

    string? GetInstallerPackageName();

    /// <summary>Makes the system log each network access from the main thread.</summary>
    void LogNetworkOnMainThread();
}
