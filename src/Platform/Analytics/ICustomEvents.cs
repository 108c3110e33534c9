namespace Pizza.Platform;

/// <summary>The host's own analytics, which takes any event by name.</summary>
public interface ICustomEvents
{
    void Report(string name, IReadOnlyDictionary<string, object?>? values);
}
