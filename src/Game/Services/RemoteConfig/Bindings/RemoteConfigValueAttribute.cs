namespace Pizza.Services;

/// <summary>Makes a member follow a remote key; without one, the key is the member's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
