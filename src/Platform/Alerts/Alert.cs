namespace Pizza.Platform;

/// <summary>A message with one to three buttons. The last button is the one that cancels.</summary>
public sealed record Alert(string Title, string Message, params IReadOnlyList<string> Buttons);
