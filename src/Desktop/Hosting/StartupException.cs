namespace Pizza.Desktop;

/// <summary>The game cannot start on this machine. The message is one sentence meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
