using System.Globalization;

namespace Pizza.Services;

/// <summary>The stored outcome of the consent flow.</summary>
public sealed class ConsentData
{
    /// <summary>The stored date is UTC ticks with this bit set, which marks a local time.</summary>
    const long LocalMark = long.MinValue;

    public Ternary IsSensitiveRegionForZentavo;
    public Ternary ConsentToZentavo;
    public ConsentManager.ConsentManagementPlatformStatus ConsentToConsentManagementPlatform;
    public string DateOfConsentToConsentManagementPlatformString = "";

    /// <summary>When the platform's status last changed, in UTC; the earliest date when that is not known.</summary>
    public DateTime DateOfConsent =>
        long.TryParse(DateOfConsentToConsentManagementPlatformString, CultureInfo.InvariantCulture, out var stored)
        && (stored & ~LocalMark) <= DateTime.MaxValue.Ticks
            ? new DateTime(stored & ~LocalMark, DateTimeKind.Utc)
            : DateTime.MinValue;

    /// <summary>Stores a status with the present moment. The same status again keeps its first date.</summary>
    public void SetConsentToConsentManagementPlatform(ConsentManager.ConsentManagementPlatformStatus status)
    {
        if (status == ConsentManager.ConsentManagementPlatformStatus.Undefined)
        {
            DateOfConsentToConsentManagementPlatformString = "";
        }
        else if (status != ConsentToConsentManagementPlatform)
        {
            DateOfConsentToConsentManagementPlatformString = (Clock.UtcNow.Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);
        }

        ConsentToConsentManagementPlatform = status;
    }
}
