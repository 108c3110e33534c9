namespace Pizza.Platform;

/// <summary>Nobody pushes to a desktop: it delivers only what it is handed.</summary>
public sealed class LocalMessaging(App app) : StandIn(app), IMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void DeliverToken(string token) => Answer(() => TokenReceived?.Invoke(token));

    public void Deliver(PushMessage message) => Answer(() => MessageReceived?.Invoke(message));
}
