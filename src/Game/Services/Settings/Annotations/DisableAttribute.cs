namespace Pizza.Services;

/// <summary>Tells a settings editor to show the value read-only.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DisableAttribute : Attribute;
