/*
 * Reads and writes whole text files on top of the byte operations of an IFileSystem.
 */
using System.Text;

namespace Pizza.Engine.Storage;

/// <summary>Text files: UTF-8, written without a byte-order mark.</summary>
public static class FileSystemExtensions
{
    const char ByteOrderMark = '\uFEFF';

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="InvalidDataException">The file does not hold text.</exception>
    public static string ReadText(this IFileSystem files, string path)
    {
        try
        {
            // The strict decoder throws on bad bytes instead of putting in replacement characters,
            // so SafeFile can notice damage and set the file aside. GetString keeps a leading
            // byte-order mark, hence the trim.
            return StrictUtf8.GetString(files.Read(path)).TrimStart(ByteOrderMark);
        }
        catch (DecoderFallbackException exception)
        {
            throw new InvalidDataException($"{path} is not UTF-8 text.", exception);
        }
    }

    public static void WriteText(this IFileSystem files, string path, string text) => files.Write(path, Encoding.UTF8.GetBytes(text));
}
