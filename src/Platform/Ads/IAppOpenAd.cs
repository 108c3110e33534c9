namespace Pizza.Platform;

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    event Action? Opened;
    event Action? Clicked;

    /// <summary>Raised with the value in millionths of a currency, the currency's code and the value's precision.</summary>
    event Action<long, string, string>? Paid;

    event Action? Closed;
    event Action<string?>? Failed;

    string SourceName { get; }
    string SourceInstanceName { get; }

    void Show();
    void Destroy();
}
