/*
 * Turns saved records into JSON and back by reflecting over their fields, recursing into lists and
 * nested records and leaving scalars to JsonSerializer. Write calls BeforeWrite ahead of a
 * record's fields and Fill calls AfterRead behind them, so that hooks see complete stored fields.
 * Read makes a new object and passes it to Fill, which also serves records that already exist. Bad
 * members are dropped one at a time in TryRead, but a wrong kind at the top throws.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pizza.Engine.Storage;

/// <summary>Walks the fields of saved records, and the lists and records within them, for <see cref="Json"/>.</summary>
static class RecordJson
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Lets NaN and the infinities be stored as strings; by default the serializer throws on them.
    /// </summary>
    static readonly JsonSerializerOptions ScalarOptions = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is null || IsScalar(value.GetType()))
        {
            JsonSerializer.Serialize(writer, value, ScalarOptions);
        }
        else if (value is IList list)
        {
            writer.WriteStartArray();
            foreach (var item in list)
            {
                Write(writer, item);
            }

            writer.WriteEndArray();
        }
        else
        {
            (value as IStoredHooks)?.BeforeWrite();
            writer.WriteStartObject();
            foreach (var field in FieldsOf(value.GetType()))
            {
                writer.WritePropertyName(NameOf(field));
                Write(writer, field.GetValue(value));
            }

            writer.WriteEndObject();
        }
    }

    public static object Read(JsonElement json, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (IsScalar(type))
        {
            return json.Deserialize(type, ScalarOptions) ?? throw new JsonException($"Expected {type.Name}, found null.");
        }

        if (type.IsAssignableTo(typeof(IList)))
        {
            return ReadList(json, type);
        }

        // Without a parameterless constructor the object is made without running any, so its field
        // initialisers do not run and missing members stay zero or null.
        var record = type.GetConstructor(AnyInstance, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        Fill(json, record);
        return record;
    }

    public static void Fill(JsonElement json, object record)
    {
        Expect(json, JsonValueKind.Object);
        foreach (var field in FieldsOf(record.GetType()))
        {
            // A missing, null or unreadable member yields no value here, which leaves the field
            // with what the record already held.
            if (json.TryGetProperty(NameOf(field), out var member) && TryRead(member, field.FieldType, NameOf(field)) is { } value)
            {
                field.SetValue(record, value);
            }
        }

        (record as IStoredHooks)?.AfterRead();
    }

    static object? TryRead(JsonElement json, Type type, string name)
    {
        try
        {
            // The innermost call catches the failure, so one bad field inside a nested record
            // costs that field and not the whole record.
            return json.ValueKind == JsonValueKind.Null ? null : Read(json, type);
        }
        catch (JsonException)
        {
            Log.Warning($"Json: {name} does not hold a value of type {type.Name} and is ignored.");
            return null;
        }
    }

    static IList ReadList(JsonElement json, Type type)
    {
        Expect(json, JsonValueKind.Array);
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // A bad item keeps its place, as SetValue stores null as the item type's default: [1,
            // "x", 3] read as int gives 1, 0, 3.
            items.SetValue(TryRead(item, itemType, $"item {index}"), index);
            index++;
        }

        // A list type other than an array needs a constructor that accepts the array, as List<T>
        // has.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, args: [items])!;
    }

    static void Expect(JsonElement json, JsonValueKind kind)
    {
        if (json.ValueKind != kind)
        {
            throw new JsonException($"Expected {kind}, found {json.ValueKind}.");
        }
    }

    static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Base fields come before derived ones. DeclaredOnly keeps inherited fields from appearing
    /// twice, and the recursion reaches private base fields that GetFields on the derived type
    /// would leave out. Sorting by token gives declaration order, which GetFields does not promise.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(AnyInstance | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
            .OrderBy(field => field.MetadataToken));

    // An auto-property's field is called "<Name>k__BackingField".
    static string NameOf(FieldInfo field) =>
        field.GetCustomAttribute<StoredAttribute>()?.Name ?? field.Name.TrimStart('<').Split('>')[0];
}
