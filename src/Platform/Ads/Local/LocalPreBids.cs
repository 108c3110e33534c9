namespace Pizza.Platform;

/// <summary>Answers each request for a bid with an empty one that names the slot.</summary>
public sealed class LocalPreBids(App app) : StandIn(app), IPreBidSdk
{
    bool isInitialized;

    public void Initialize(string appId) => isInitialized = true;

    public void Request(PreBidRequest request, Action<object> onBid, Action<object> onError) => Answer(() =>
    {
        if (Fails || !isInitialized)
        {
            onError(ToldToFail);
        }
        else
        {
            onBid($"No bid for {request.SlotId}");
        }
    });
}
