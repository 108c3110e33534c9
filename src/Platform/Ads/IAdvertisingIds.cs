namespace Pizza.Platform;

/// <summary>The device's identifier for advertisers.</summary>
public interface IAdvertisingIds
{
    /// <summary>Calls back with the identifier and an error text, either of which may be empty.</summary>
    void Request(Action<string, string> done);
}
