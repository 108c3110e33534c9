namespace Pizza.Framework;

/// <summary>Tells an authoring tool to show a component's value without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
