namespace Pizza.Engine.Scenes;

/// <summary>Marks a reference that a builder must set, but cannot set at construction. A content test checks each one.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
