namespace Pizza.Services;

/// <summary>Marks a component whose members may be bound to remote keys.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigurableAttribute : Attribute;
