namespace Pizza.Platform;

/// <summary>The player's answer to a system permission request.</summary>
public enum PermissionAnswer { Granted, Denied, DeniedAndDontAskAgain }
