using System.Text;

namespace Pizza.Engine.Storage;

/// <summary>Lines appended to a file of capped size. A full file becomes the one older part, "NAME.old".</summary>
public sealed class LogFile(IFileSystem files, string path, int maxBytes = LogFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 512 * 1024;
    public const string OlderSuffix = ".old";

    readonly Lock gate = new();
    bool hasAppended;

    /// <summary>May be called from any thread. A line that cannot be written is dropped.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
        {
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];
        }

        lock (gate)
        {
            try
            {
                if (files.Exists(path) && files.Length(path) + bytes.Length >= maxBytes)
                {
                    files.Move(path, path + OlderSuffix);
                }

                files.Append(path, !hasAppended && IsCutShort() ? [(byte)'\n', .. bytes] : bytes);
                hasAppended = true;
            }
            catch (IOException)
            {
                // There is nowhere left to report it, and a lost line must not end the game.
            }
        }
    }

    // What a power cut left of a line would otherwise spoil the next one too.
    bool IsCutShort() => files.Exists(path) && files.Read(path) is [.., not (byte)'\n'];
}
