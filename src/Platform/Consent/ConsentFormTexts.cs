namespace Pizza.Platform;

/// <summary>What the local consent form says. The content registers a function that gives it in the player's language.</summary>
public sealed record ConsentFormTexts(string Title, string Message, string Accept, string Decline)
{
    public const string ResourcePath = "Platform/ConsentFormTexts";
}
