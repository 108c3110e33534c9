namespace Pizza.Platform;

/// <summary>The interstitial or the rewarded format.</summary>
public interface IFullScreenAds : IMediatedAds
{
    event Action<string>? Displayed;
    event Action<string, string>? DisplayFailed;
    event Action<string>? Hidden;

    /// <summary>Raised with a label and an amount before <see cref="Hidden"/>, for a rewarded video that was watched.</summary>
    event Action<string, string, int>? RewardEarned;

    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId);
}
