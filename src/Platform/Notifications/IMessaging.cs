namespace Pizza.Platform;

/// <summary>Messages pushed to this installation.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}
