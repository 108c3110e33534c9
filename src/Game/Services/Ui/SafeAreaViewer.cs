namespace Pizza.Services;

/// <summary>Marks a node whose safe area an authoring tool should outline.</summary>
public sealed class SafeAreaViewer : Component;
