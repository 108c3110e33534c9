using System.Security.Cryptography;
using System.Text;

namespace Pizza.Services;

/// <summary>
/// The saves' cipher: AES-256-CBC as Base64 text. Equal texts give equal results, which is how an encrypted key is found
/// again; it hides saves from casual editing and no more.
/// </summary>
public sealed class Enc
{
    const int KeyBytes = 32;
    const int BlockBytes = 16;
    const int Iterations = 1000;

    // Damage in the middle of a text still decrypts, to bytes that are almost never valid UTF-8.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Aes rijndael = Aes.Create();

    public Enc(string pass, string salt)
    {
        var stream = Rfc2898DeriveBytes.Pbkdf2(
            pass, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + BlockBytes);
        rijndael.Key = stream[..KeyBytes];
        rijndael.IV = stream[KeyBytes..];
    }

    public string EncryptString(string sourceString) =>
        Convert.ToBase64String(rijndael.EncryptCbc(Encoding.UTF8.GetBytes(sourceString), rijndael.IV));

    /// <exception cref="InvalidDataException">The text is not something this cipher encrypted.</exception>
    public string DecryptString(string sourceString)
    {
        try
        {
            return StrictUtf8.GetString(rijndael.DecryptCbc(Convert.FromBase64String(sourceString), rijndael.IV));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or DecoderFallbackException)
        {
            throw new InvalidDataException("The text does not decrypt.", exception);
        }
    }
}
