namespace Pizza.Engine.Storage;

/// <summary>
/// The data folder. A path is relative to <see cref="Root"/> or begins with it, and its parts are joined by "/".
/// Every operation reports a failure as an <see cref="IOException"/>.
/// </summary>
public interface IFileSystem
{
    string Root { get; }

    bool Exists(string path);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Replaces the file's content, which a power cut may still lose until <see cref="Flush"/>.</summary>
    void Write(string path, byte[] content);

    void Append(string path, byte[] content);

    /// <summary>Returns once the file's content is on the disk itself.</summary>
    void Flush(string path);

    /// <summary>Renames a file in one step, replacing whatever has the new name. A power cut may undo it until <see cref="FlushFolder"/>.</summary>
    void Move(string from, string to);

    /// <summary>Returns once the folder's names, as renames left them, are on the disk itself, where the system allows that.</summary>
    void FlushFolder(string path);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    /// <summary>Deletes a folder with everything in it.</summary>
    void DeleteDirectory(string path);
}
