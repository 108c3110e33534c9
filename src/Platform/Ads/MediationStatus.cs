namespace Pizza.Platform;

/// <summary>What the mediation SDK found when it started.</summary>
public sealed record MediationStatus(bool IsSuccess, string CountryCode, ConsentGeography Geography);
