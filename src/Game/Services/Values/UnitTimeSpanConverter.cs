/*
 * Stores a UnitTimeSpan as one JSON string, the number followed directly by its unit.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pizza.Services;

/// <summary>Reads a duration in a settings file from its written form, "12h".</summary>
public sealed class UnitTimeSpanConverter : JsonConverter<UnitTimeSpan>
{
    /// <summary>
    /// Text that TryParse rejects ends in a JsonException, not in a default span.
    /// </summary>
    public override UnitTimeSpan Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        UnitTimeSpan.TryParse(reader.GetString(), out var span) ? span : throw new JsonException("Expected a duration such as \"12h\".");

    /// <summary>
    /// Invariant formatting keeps the written number independent of the device's language.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, UnitTimeSpan value, JsonSerializerOptions options) =>
        writer.WriteStringValue(FormattableString.Invariant($"{value.Value}{UnitTimeSpan.ConvertToSimpleUnitString(value.Unit)}"));
}
