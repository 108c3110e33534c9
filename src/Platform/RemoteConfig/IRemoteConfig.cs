namespace Pizza.Platform;

/// <summary>Values chosen outside the game. Fetched ones are read only after an activation. It may answer on any thread.</summary>
public interface IRemoteConfig
{
    void Fetch(TimeSpan cacheExpiration, Action<RemoteOutcome> done);

    /// <summary>Having nothing new to activate counts as completed.</summary>
    void Activate(Action<RemoteOutcome> done);

    void SetDefaults(IReadOnlyDictionary<string, object> values);

    bool ContainsKey(string key);

    RemoteValue GetValue(string key);
}
