namespace Pizza.Services;

/// <summary>A record read from a remote JSON value, which remembers where it came from.</summary>
public abstract class RemoteConfigJson
{
    public string Json { get; set; } = "";

    public string ConfigKey { get; set; } = "";
}
