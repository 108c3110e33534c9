namespace Pizza.Ads;

/// <summary>Asks the platform for the advertising identifier, and receives it where a plug-in sends it by object name.</summary>
public sealed class AdvertisingIdentifierObject : SingletonComponent<AdvertisingIdentifierObject>
{
    public const string ObjectName = "AdvertisingIdentifierObject";

    public Action<string>? OnGotId { get; set; }

    /// <summary>The plug-in's request. No plug-in exists here, so the answer is empty and immediate.</summary>
    public static void _GetAdvertisingIdentifier(string objectName, string methodName) => Instance.OnRecievePluginCallback("");

    public void GetAdvertisingIdentifier(Action<string> onGotId) => App.Get<IAdvertisingIds>().Request((id, _) => onGotId(id));

    public void OnRecievePluginCallback(string message)
    {
        Log.Info("AdIdObject.OnRecievePluginCallback: " + message);
        OnGotId?.Invoke(message);
    }

    protected override void OnCreateValidly()
    {
        base.OnCreateValidly();
        Node.Name = ObjectName;
    }
}
