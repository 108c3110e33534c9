/*
 * Damages a stored file in place and hands back the bytes it then holds, so that a test can
 * compare them with what is read later.
 */
namespace Pizza.Tests;

static class DamageExtensions
{
    const int GarbledBytes = 16;

    /// <returns>What is left of the file; null when it is gone.</returns>
    public static byte[]? Suffer(this IFileSystem files, Damage damage, string path)
    {
        var bytes = files.Read(path);
        var middle = bytes.Length / 2;
        // With 10 bytes the middle is 5: Truncate keeps bytes 0 to 4, and Garble rewrites 5 to 9,
        // stopping short of its 16 at the end.
        byte[]? damaged = damage switch
        {
            Damage.Truncate => bytes[..middle],
            Damage.Empty => [],
            Damage.ZeroFill => new byte[bytes.Length],
            Damage.Garble => [.. bytes.Select((value, i) => i >= middle && i < middle + GarbledBytes ? (byte)(value * 31 + i) : value)],
            Damage.ChangeOneLetter => [.. bytes.Select((value, i) => i == middle ? (byte)(value == 'A' ? 'B' : 'A') : value)],
            _ => null,
        };
        files.Delete(path);
        if (damaged is not null)
        {
            files.Write(path, damaged);
        }

        return damaged;
    }
}
