namespace Pizza.Platform;

/// <summary>A pushed message; any of its parts may be absent.</summary>
public sealed record PushMessage
{
    public string? Title { get; init; }

    public string? Body { get; init; }

    public string? ChannelId { get; init; }

    public string? From { get; init; }

    public string? Link { get; init; }

    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}
