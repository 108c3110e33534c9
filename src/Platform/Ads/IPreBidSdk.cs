namespace Pizza.Platform;

/// <summary>Gets a publisher's bid ahead of a mediated load. It may answer on any thread.</summary>
public interface IPreBidSdk
{
    void Initialize(string appId);
    void Request(PreBidRequest request, Action<object> onBid, Action<object> onError);
}
