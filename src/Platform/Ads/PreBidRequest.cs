namespace Pizza.Platform;

/// <summary>A request for a bid on one slot. An interstitial has no size.</summary>
public sealed record PreBidRequest(PreBidRequest.Format Kind, string SlotId, int Width = 0, int Height = 0)
{
    public enum Format
    {
        Banner,
        Interstitial,
        Video,
    }
}
