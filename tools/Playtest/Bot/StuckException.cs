namespace Pizza.Playtest;

/// <summary>The game did not get to where the bot was waiting for it.</summary>
public sealed class StuckException(string message) : Exception(message);
