namespace Pizza.Platform;

/// <summary>How a request to the remote configuration ended.</summary>
public enum RemoteOutcome { Completed, Canceled, Faulted }
