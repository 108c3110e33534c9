using System.Text.Json;

namespace Pizza.Platform;

/// <summary>The remote values that come with the game, and the ranges within which a player's file may move its numbers.</summary>
public sealed class ShippedRemoteConfig
{
    public const string ResourcePath = "Settings/RemoteConfig";

    public Dictionary<string, JsonElement> Values { get; init; } = [];

    public Dictionary<string, Limit> Limits { get; init; } = [];

    /// <summary>Why the value cannot replace the shipped one, or null when it can.</summary>
    public string? ObjectionTo(string key, JsonElement value)
    {
        if (!Values.TryGetValue(key, out var shipped))
        {
            return null;
        }

        if (KindOf(value) != KindOf(shipped))
        {
            return $"must be {KindOf(shipped)}";
        }

        return Limits.TryGetValue(key, out var limit) && !(value.TryGetInt64(out var number) && limit.Holds(number))
            ? $"must be a whole number from {limit.Min} to {limit.Max}"
            : null;
    }

    // A record may be written in place rather than as a text full of escapes.
    static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Number => "a number",
        JsonValueKind.String or JsonValueKind.Object => "a text",
        _ => "a list or null",
    };

    public sealed record Limit(long Min, long Max)
    {
        public bool Holds(long number) => number >= Min && number <= Max;
    }
}
