using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Pizza.Engine.Storage;

/// <summary>
/// The files of one <see cref="SafeFile.Together"/>, kept in one file until each of them has been written, so that a start
/// after a power cut can finish the work. Written by hand, in a fixed order, so that it needs no reflection.
/// </summary>
static class SaveJournal
{
    public static string Text(IReadOnlyList<KeyValuePair<string, string>> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("files");
            foreach (var (path, text) in entries)
            {
                writer.WriteStartObject();
                writer.WriteString("path", path);
                writer.WriteString("text", text);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteString("checksum", ChecksumOf(entries));
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is not a whole journal.</exception>
    public static List<KeyValuePair<string, string>> Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            var entries = root.GetProperty("files").EnumerateArray()
                .Select(entry => KeyValuePair.Create(Require(entry, "path"), Require(entry, "text")))
                .ToList();

            // Damage inside a text leaves the JSON well-formed.
            return Require(root, "checksum") == ChecksumOf(entries) ? entries : throw new InvalidDataException("Its checksum does not match.");
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static string Require(JsonElement element, string name) =>
        element.GetProperty(name).GetString() ?? throw new InvalidDataException($"Its {name} is missing.");

    static string ChecksumOf(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var whole = new StringBuilder();
        foreach (var (path, text) in entries)
        {
            whole.Append(path.Length).Append(':').Append(path).Append(text.Length).Append(':').Append(text);
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(whole.ToString())));
    }
}
