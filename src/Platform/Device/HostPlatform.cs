namespace Pizza.Platform;

/// <summary>What the game runs on. <see cref="Editor"/> is an authoring tool's preview, which the desktop game is not.</summary>
public enum HostPlatform { Desktop, Android, Ios, Editor }
