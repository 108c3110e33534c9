namespace Pizza.Services;

/// <summary>Loads each store once and keeps it for the run, so that all its users see the same content.</summary>
public sealed class KeyValueStoreRepository(ObjectStorage objectStorage) : IKeyValueStoreRepository
{
    readonly Dictionary<string, KeyValueStore> keyValueStores = [];

    public KeyValueStoreRepository() : this(ObjectStorage.Default)
    {
    }

    public static KeyValueStoreRepository Default => App.Current.State<KeyValueStoreRepository>();

    public KeyValueStore Get(string key)
    {
        if (!keyValueStores.TryGetValue(key, out var store))
        {
            store = new KeyValueStore(key, objectStorage);
            store.Load();
            keyValueStores[key] = store;
        }

        return store;
    }

    /// <summary>Writes whatever the disk refused earlier.</summary>
    public void SaveAll()
    {
        foreach (var store in keyValueStores.Values.Where(store => store.AutoSave))
        {
            store.Save();
        }
    }
}
