namespace Pizza.Platform;

/// <summary>A desktop has no advertising identifier, so the answer is empty unless a test sets one.</summary>
public sealed class LocalAdvertisingIds(App app) : StandIn(app), IAdvertisingIds
{
    public string Id { get; set; } = "";

    public void Request(Action<string, string> done) => Answer(() => done(Fails ? "" : Id, Fails ? ToldToFail : ""));
}
