namespace Pizza.Engine.Storage;

/// <summary>Puts a private field into its record's JSON. On an auto-property, write <c>[field: Stored("name")]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute(string? name = null) : Attribute
{
    /// <summary>The name in the JSON, where it differs from the member's.</summary>
    public string? Name => name;
}
