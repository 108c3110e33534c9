using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pizza.Engine.Storage;

/// <summary>
/// JSON in two tempers. Saved records are their public and <see cref="StoredAttribute"/> fields in declaration order, with
/// enumerations as numbers, and are read forgivingly. Shipped tables are read strictly, so that a slip is found at once.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions TableOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
    };

    public static string Write(object record)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            RecordJson.Write(writer, record);
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A new record. Members that are missing, null or of the wrong type keep their defaults; unknown ones are ignored.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type)
    {
        using var document = JsonDocument.Parse(json);
        return RecordJson.Read(document.RootElement, type);
    }

    /// <summary>As <see cref="Read{T}"/>, into an existing record.</summary>
    public static void Overwrite(string json, object record)
    {
        using var document = JsonDocument.Parse(json);
        RecordJson.Fill(document.RootElement, record);
    }

    /// <summary>A shipped table or setting: public properties and fields in camel case, enumerations by name.</summary>
    /// <exception cref="InvalidDataException">Names the file and the field that is unknown, missing or of the wrong type.</exception>
    public static T ReadTable<T>(string json, string fileName)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, TableOptions) ?? throw new InvalidDataException($"{fileName} is empty.");
        }
        catch (JsonException exception)
        {
            var reason = exception.Message.Split(" Path: ")[0];
            throw new InvalidDataException($"{fileName}, line {exception.LineNumber + 1}, at {exception.Path}: {reason}", exception);
        }
    }
}
