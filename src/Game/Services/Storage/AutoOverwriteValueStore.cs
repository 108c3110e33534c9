namespace Pizza.Services;

/// <summary>Keeps a value only when it beats the stored one; numbers keep their highest unless told otherwise.</summary>
public sealed class AutoOverwriteValueStore(KeyValueStore keyValueStore)
{
    readonly Dictionary<string, object> overwriteCheckers = [];
    readonly Dictionary<Type, object> defaultChckers = new()
    {
        [typeof(int)] = OverwriteCheckers.IntGreater,
        [typeof(long)] = OverwriteCheckers.LongGreater,
        [typeof(float)] = OverwriteCheckers.FloatGreater,
        [typeof(double)] = OverwriteCheckers.DoubleGreater,
        [typeof(string)] = OverwriteCheckers.StringNotSame,
    };

    public AutoOverwriteValueStore() : this(KeyValueStore.Get())
    {
    }

    public static AutoOverwriteValueStore Default => App.Current.State<AutoOverwriteValueStore>();

    public void SetDefaultChecker<T>(OverwriteChecker<T> checker) => defaultChckers[typeof(T)] = checker;

    public OverwriteChecker<T>? GetDefaultChecker<T>() => defaultChckers.GetValueOrDefault(typeof(T)) as OverwriteChecker<T>;

    /// <summary>A key's own checker wins over the default of its type.</summary>
    public void RegisterChecker<T>(string key, OverwriteChecker<T> checker) => overwriteCheckers[key] = checker;

    /// <summary>Returns whether the value was stored.</summary>
    public bool Set<T>(string key, T v) where T : notnull =>
        Set(key, v, overwriteCheckers.GetValueOrDefault(key) as OverwriteChecker<T> ?? GetDefaultChecker<T>());

    /// <summary>Returns whether the value was stored. Without a checker it always is.</summary>
    public bool Set<T>(string key, T v, OverwriteChecker<T>? checker) where T : notnull
    {
        var isNew = !keyValueStore.HasKey(key);
        if (!isNew && Get<T>(key) is { } stored && checker?.NeedOverwrite(stored, v) == false)
        {
            return false;
        }

        StorageLogLevel.Verbose(isNew ? $"Save value for {key} to {v}" : $"Update value for {key} to {v}");
        keyValueStore.Set(key, v);
        return true;
    }

    public T? Get<T>(string key) => keyValueStore.Get<T>(key);

    public bool Remove(string key) => keyValueStore.Remove(key);

    public void RemoveAll() => keyValueStore.RemoveAll();
}
