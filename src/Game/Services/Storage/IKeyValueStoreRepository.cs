namespace Pizza.Services;

/// <summary>Hands out key-value stores by name.</summary>
public interface IKeyValueStoreRepository
{
    KeyValueStore Get(string key);
}
