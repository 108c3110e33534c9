namespace Pizza.Platform;

/// <summary>Under which privacy rules the mediation SDK places the player.</summary>
public enum ConsentGeography
{
    Unknown,
    GDPR,
    Other,
}
