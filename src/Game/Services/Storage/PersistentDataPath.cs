/*
 * Takes the root of the application's file system once, when created, as the data path.
 */
namespace Pizza.Services;

/// <summary>The data folder itself.</summary>
public sealed class PersistentDataPath : DataPath
{
    public static PersistentDataPath Instance => App.Current.State<PersistentDataPath>();

    public string Path { get; } = App.Current.Files.Root;
}
