namespace Pizza.Platform;

/// <summary>Shows a placeholder card for an interstitial or a rewarded video.</summary>
public sealed class LocalFullScreenAds(App app, bool isVideo) : LocalMediatedAds(app, isVideo ? "REWARDED" : "INTER"), IFullScreenAds
{
    volatile bool isReady;

    public event Action<string>? Displayed;
    public event Action<string, string>? DisplayFailed;
    public event Action<string>? Hidden;
    public event Action<string, string, int>? RewardEarned;

    public void Load(string unitId) => AnswerLoad(unitId, () => isReady = true);

    public bool IsReady(string unitId) => isReady;

    public void Show(string unitId)
    {
        var isShown = isReady && !Fails && PlaceholderAd.TryShow(isVideo, isWatched => Answer(() => End(unitId, isWatched)));
        isReady = false;
        if (isShown)
        {
            Answer(() => Displayed?.Invoke(unitId));
            ReportImpression(unitId);
        }
        else
        {
            Answer(() => DisplayFailed?.Invoke(unitId, "No card could be shown."));
        }
    }

    /// <summary>Reports the reward at once, as an SDK may do before a video that then breaks off.</summary>
    public void Reward(string unitId) => RewardEarned?.Invoke(unitId, Network, 1);

    void End(string unitId, bool isWatched)
    {
        if (isVideo && isWatched)
        {
            Reward(unitId);
        }

        Hidden?.Invoke(unitId);
    }
}
