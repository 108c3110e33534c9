namespace Pizza.Platform;

/// <summary>Opens no connection: it serves the pages it was given, and every other address fails.</summary>
public sealed class LocalWebRequests(App app) : StandIn(app), IWebRequests
{
    public Dictionary<string, string> Pages { get; } = [];

    public WebRequest Get(string url)
    {
        var request = new WebRequest(url);
        Answer(() =>
        {
            if (!Fails && Pages.TryGetValue(url, out var text))
            {
                request.Succeed(text);
            }
            else
            {
                request.Fail("This game makes no network calls.");
            }
        });
        return request;
    }
}
