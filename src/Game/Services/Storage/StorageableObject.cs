namespace Pizza.Services;

/// <summary>A record that keeps itself in the default storage, under the name of its type.</summary>
public abstract class StorageableObject
{
    // The declared type's name would make all records share one file.
    string Key => GetType().FullName!;

    public void Save() => ObjectStorage.Default.Save(Key, this);

    public void Load() => ObjectStorage.Default.Overwrite(Key, this);
}
