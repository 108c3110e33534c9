/*
 * Turns objects into JSON files in one folder below the data path, encrypted unless EncryptData is
 * off. Save serializes the object and leaves the writing to SafeFile. Load and Overwrite share
 * ReadJson, which accepts a text only after Decode has decrypted it and read it once as a trial.
 * Paths come from GetPath, which creates the folder on first use and refuses keys that are not
 * plain names.
 */
namespace Pizza.Services;

/// <summary>A folder of records, one encrypted JSON file to a key.</summary>
public sealed class ObjectStorage(string dir, DataPath? dataPath = null)
{
    public const string DefaultDirName = "ObjectStorage";

    /// <summary>
    /// Checked while the object is built, so a bad folder name throws before any path is made from
    /// it.
    /// </summary>
    readonly string dir = RequirePlainName(dir);
    readonly DataPath dataPath = dataPath ?? PersistentDataPath.Instance;
    /// <summary>
    /// The folder's name is the salt, so files moved to a storage of another name can no longer be
    /// decrypted.
    /// </summary>
    readonly Enc enc = new(StorageSettings.Instance.ObjectStoragePassword, salt: dir);
    readonly IFileSystem files = App.Current.Files;
    bool isInitDir;

    public static ObjectStorage Default => App.Current.State<DefaultSlot>().Storage;

    /// <summary>
    /// Applies to reads as well as writes, so a file has to be read under the setting it was
    /// written with.
    /// </summary>
    public bool EncryptData { get; set; } = true;

    public string DataPath => dataPath.Path;

    public string Dir
    {
        get
        {
            InitDir();
            return dir;
        }
    }

    /// <summary>
    /// Uses the field and not Dir: InitDir needs this path, and Dir would call InitDir again
    /// without end.
    /// </summary>
    string Folder => $"{DataPath}/{dir}";

    public void InitDir()
    {
        try
        {
            if (!isInitDir)
            {
                files.CreateDirectory(Folder);
                isInitDir = true;
            }
        }
        catch (IOException exception)
        {
            // The flag stays false after a failure, so the next request for a path tries again.
            Log.Warning($"{Folder} could not be created: {exception.Message}");
        }
    }

    /// <exception cref="ArgumentException">The key could name something outside the folder.</exception>
    public string GetPath(string key) => $"{DataPath}/{Dir}/{RequirePlainName(key)}";

    /// <summary>Returns whether the record reached the disk.</summary>
    public bool Save(string key, object obj)
    {
        var json = Json.Write(obj);
        return SafeFile.Write(files, GetPath(key), EncryptData ? enc.EncryptString(json) : json);
    }

    public bool Save<T>(T obj) where T : notnull => Save(KeyOf<T>(), obj);

    public T? Load<T>(string key) => ReadJson(key, typeof(T), out _) is { } json ? Json.Read<T>(json) : default;

    public T? Load<T>() => Load<T>(KeyOf<T>());

    /// <summary>Fills an existing record. Returns false, with the record untouched, when nothing readable is stored.</summary>
    public bool Overwrite(string key, object obj) => Overwrite(key, obj, out _);

    public bool Overwrite<T>(T obj) where T : notnull => Overwrite(KeyOf<T>(), obj);

    /// <summary>Returns whether there was such a record.</summary>
    public bool Remove(string key) => SafeFile.Delete(files, GetPath(key));

    public bool Remove<T>() => Remove(KeyOf<T>());

    /// <summary>Empties the folder. Returns whether there was one.</summary>
    public bool RemoveAll()
    {
        if (!files.DirectoryExists(Folder))
        {
            return false;
        }

        Log.Info("Remove all object in " + Folder);
        // The folder is made again at once, because InitDir does nothing more after its flag is
        // set.
        files.DeleteDirectory(Folder);
        files.CreateDirectory(Folder);
        return true;
    }

    internal bool Overwrite(string key, object obj, out bool isLastGood)
    {
        // The trial uses the object's runtime type, the same type that is filled afterwards.
        if (ReadJson(key, obj.GetType(), out isLastGood) is not { } json)
        {
            return false;
        }

        Json.Overwrite(json, obj);
        return true;
    }

    /// <summary>
    /// T is the type known at the call, so a derived object in a variable of its base type is filed
    /// under the base. StorageableObject passes its runtime type's name for that reason.
    /// </summary>
    static string KeyOf<T>() => typeof(T).FullName!;

    /// <summary>
    /// Refuses "a/b", "c:x" and also "a..b", but allows single dots inside a name, which the full
    /// names of types contain.
    /// </summary>
    static string RequirePlainName(string name) =>
        string.IsNullOrWhiteSpace(name) || name == "." || name.Contains("..") || name.AsSpan().ContainsAny(@"/\:")
            ? throw new ArgumentException($"\"{name}\" cannot name a file or folder of the storage.", nameof(name))
            : name;

    string? ReadJson(string key, Type type, out bool isLastGood)
    {
        var json = SafeFile.Read(files, GetPath(key), text => Decode(key, text, type), out isLastGood);
        if (json is null)
        {
            // Null covers a file that is missing and one that could not be read.
            StorageLogLevel.Verbose($"Key:{key} not found");
        }

        return json;
    }

    string Decode(string key, string text, Type type)
    {
        try
        {
            var json = EncryptData ? enc.DecryptString(text) : text;

            // A trial on a spare record, so that a damaged file cannot leave the caller's half filled.
            Json.Read(json, type);
            return json;
        }
        catch
        {
            Log.Warning($"Fail to parse json for key:{key}");
            // Passed on after the warning, so that the damaged text is not taken for a good one.
            throw;
        }
    }

    /// <summary>
    /// Gives the default storage a type that can be created without arguments, since ObjectStorage
    /// itself needs a folder name.
    /// </summary>
    sealed class DefaultSlot
    {
        public ObjectStorage Storage { get; } = new(DefaultDirName);
    }
}
