using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pizza.Delivery;

/// <summary>A picture in a stored record. It means nothing to a later run, so a placeholder is written and nothing is read.</summary>
[JsonConverter(typeof(Placeholder))]
public readonly record struct PictureReference(Sprite? Sprite)
{
    sealed class Placeholder : JsonConverter<PictureReference>
    {
        public override PictureReference Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return default;
        }

        public override void Write(Utf8JsonWriter writer, PictureReference value, JsonSerializerOptions options) =>
            writer.WriteRawValue("{}");
    }
}
