namespace Pizza.Platform;

/// <summary>An in-app event as the attribution SDK takes it: by token, with texts for our server and for partners.</summary>
public sealed record AttributionEvent(string Token)
{
    public Dictionary<string, string> CallbackParameters { get; } = [];
    public Dictionary<string, string> PartnerParameters { get; } = [];
}
