namespace Pizza.Platform;

/// <summary>The settings of the consent platform's stand-in.</summary>
public sealed class ConsentFormSettings
{
    public const string ResourcePath = "Settings/ConsentForm";

    /// <summary>Treats every player as one under the GDPR, so that the form and its review can be tried anywhere.</summary>
    public bool AsksEverywhere { get; set; }
}
