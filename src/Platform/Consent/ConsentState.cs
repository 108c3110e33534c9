namespace Pizza.Platform;

/// <summary>What a consent-management platform knows about the player.</summary>
public enum ConsentState
{
    Undetermined,
    NotRequired,
    Required,
    Obtained,
}
