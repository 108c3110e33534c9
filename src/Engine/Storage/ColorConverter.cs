/*
 * Reads a colour string from a shipped table into a Color, as one of the converters in Json's
 * strict table options, and refuses to write one.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pizza.Engine.Storage;

/// <summary>A colour in a shipped table: "#RRGGBB" or "#RRGGBBAA".</summary>
sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.GetString() is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            throw new JsonException("Expected a colour such as \"#E2432B\".");
        }

        // Six digits were padded to an opaque alpha: "#E2432B" parses as E2432BFF, giving E2432B
        // and 255/255, while "#E2432B80" gives 128/255.
        return Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Shipped tables are only read.");
}
