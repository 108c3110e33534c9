/*
 * Defines the standard events as typed keys, each joining an event name to the names and types of
 * its parameters. The properties create their key once and return the same object at every access,
 * which lets EventKeyListFilter recognise it by reference. The Create methods build names at run
 * time and return a new object at each call, so a caller that needs identity must keep the result.
 * Type arguments and parameter names must stay in the same order, because senders pair values with
 * them by position.
 */
namespace Pizza.Analytics;

/// <summary>The standard events. Their names are what every back-end receives, so they must not change.</summary>
public static partial class DefaultEventKeys
{
    /// <summary>
    /// Ascending day numbers; with the DailyActivation format they give daily_activation_001 to
    /// daily_activation_007.
    /// </summary>
    public static IReadOnlyList<int> ThresholdsForDaliyActivationEvent { get; } = [1, 2, 3, 4, 5, 6, 7];
    /// <summary>
    /// The steps widen as the count grows. With the InterstitialImpression format, 70 gives
    /// interstitial_impression_070.
    /// </summary>
    public static IReadOnlyList<int> ThresholdsForInterstitialImpressionEvent { get; } = [1, 3, 5, 7, 10, 30, 50, 70];
    /// <summary>
    /// With the StageClear format, 1 gives stage_clear_001 and 100 gives stage_clear_100.
    /// </summary>
    public static IReadOnlyList<int> ThresholdsForStageClearEvent { get; } = [1, 5, 10, 20, 50, 100];

    public static EventKey<string> RegisterInstallerKey { get; } =
        new(EventName.RegisterInstaller, ParameterName.InstallerPackageName);
    public static EventKey BeginTutorialKey { get; } = new(EventName.BeginTutorial);
    public static EventKey<bool> CompleteTutorialKey { get; } = new(EventName.CompleteTutorial, ParameterName.Success);
    /// <summary>
    /// Values must come as score, group, continue count. PostStageScoreKey sends the same event
    /// with the score in second place.
    /// </summary>
    public static EventKey<int, string, int> PostScoreKey { get; } =
        new(EventName.PostScore, ParameterName.Score, ParameterName.ScoreGroup, ParameterName.ContinueCount);
    public static EventKey<int> PostBestScoreKey { get; } = new(EventName.PostBestScore, ParameterName.Score);
    public static EventKey<string> UnlockAchievementKey { get; } = new(EventName.UnlockAchievement, ParameterName.AchievementId);
    public static EventKey<int> PostRateScoreKey { get; } = new(EventName.PostRateScore, ParameterName.Score);
    public static EventKey FailToShowRateDialogKey { get; } = new(EventName.FailToShowRateDialog);
    public static EventKey AdImpression5TimesKey { get; } = new(EventName.AdImpression5Times);
    public static EventKey Play10TimesKey { get; } = new(EventName.Play10Times);
    /// <summary>
    /// The amount comes first and its currency second. As a double it reaches the Firebase bridge
    /// as a number, not as text.
    /// </summary>
    public static EventKey<double, string, string, string> PaidAdRevenue { get; } =
        new(EventName.PaidAdRevenue, ParameterName.Value, ParameterName.Currency, ParameterName.AdType, ParameterName.AdNetwork);
    /// <summary>
    /// The first parameter has the same name as the event and holds the rejected amount; the last
    /// tells why.
    /// </summary>
    public static EventKey<double, string, string> InvalidRevenueKey { get; } =
        new(EventName.InvalidRevenue, ParameterName.InvalidRevenue, ParameterName.Currency, ParameterName.Reason);
    public static EventKey<string> ShowBannerKey { get; } = new(EventName.ShowBanner, ParameterName.AdKey);
    public static EventKey<string> ClickBannerKey { get; } = new(EventName.ClickBanner, ParameterName.AdKey);
    public static EventKey StartToLoadInterstitialAdKey { get; } = new(EventName.StartToLoadInterstitialAd);
    public static EventKey<string> FailToLoadInterstitialAdKey { get; } =
        new(EventName.FailToLoadInterstitialAd, ParameterName.Reason);
    public static EventKey<string> StartInterstitialAdKey { get; } = new(EventName.StartInterstitialAd, ParameterName.AdKey);
    public static EventKey<string> FailToPlayInterstitialAdKey { get; } =
        new(EventName.FailToPlayInterstitialAd, ParameterName.Reason);
    public static EventKey<string> ClickInterstitialAdKey { get; } = new(EventName.ClickInterstitialAd, ParameterName.AdKey);
    public static EventKey<string> EndInterstitialAdKey { get; } = new(EventName.EndInterstitialAd, ParameterName.AdKey);
    public static EventKey<int> CountInterstitialAdKey { get; } =
        new(EventName.CountInterstitialAd, ParameterName.InterstitialCount);
    public static EventKey<string> NotLoadedInterstitialAdKey { get; } =
        new(EventName.NotLoadedInterstitialAd, ParameterName.AdKey);
    public static EventKey StartToLoadRewardAdKey { get; } = new(EventName.StartToLoadRewardAd);
    public static EventKey<string> FailToLoadRewardAdKey { get; } = new(EventName.FailToLoadRewardAd, ParameterName.Reason);
    public static EventKey<string> StartRewardAdKey { get; } = new(EventName.StartRewardAd, ParameterName.AdKey);
    public static EventKey<string> FailToPlayRewardAdKey { get; } = new(EventName.FailToPlayRewardAd, ParameterName.Reason);
    public static EventKey<string> ClickRewardAdKey { get; } = new(EventName.ClickRewardAd, ParameterName.AdKey);
    /// <summary>
    /// The flag is the second value, after the ad key; EndInterstitialAdKey has no such flag.
    /// </summary>
    public static EventKey<string, bool> EndRewardAdKey { get; } =
        new(EventName.EndRewardAd, ParameterName.AdKey, ParameterName.AdWatchAll);
    public static EventKey<string> StartAppOpenAdKey { get; } = new(EventName.StartAppOpenAd, ParameterName.AdKey);
    public static EventKey<string> EndAppOpenAdKey { get; } = new(EventName.EndAppOpenAd, ParameterName.AdKey);
    public static EventKey<int> CountRewardAdKey { get; } = new(EventName.CountRewardAd, ParameterName.RewardCount);
    public static EventKey<string> NotLoadedRewardAdKey { get; } = new(EventName.NotLoadedRewardAd, ParameterName.AdKey);
    public static EventKey<string, string> StartCrossPromotionAdKey { get; } =
        new(EventName.StartCrossPromotionAd, ParameterName.AppIdentifier, ParameterName.AdFileName);
    public static EventKey<string, string> ClickCrossPromotionAdKey { get; } =
        new(EventName.ClickCrossPromotionAd, ParameterName.AppIdentifier, ParameterName.AdFileName);
    public static EventKey<double> IntervalFromLastInterstitialKey { get; } =
        new(EventName.IntervalFromLastInterstitial, ParameterName.Interval);
    public static EventKey<double> IntervalBetweenEndOfInterstitialKey { get; } =
        new(EventName.IntervalBetweenEndOfInterstitial, ParameterName.Interval);
    public static EventKey<string, int> GetSkinKey { get; } =
        new(EventName.GetSkin, ParameterName.SkinId, ParameterName.Quantity);
    public static EventKey<string> ChangeSkinKey { get; } = new(EventName.ChangeSkin, ParameterName.SkinId);
    public static EventKey<int, string> ConversionValueEventKey { get; } =
        new(EventName.ConversionValueEvent, ParameterName.Value, ParameterName.Type);
    /// <summary>
    /// The group comes first, so the main parameter is moved to index 1, the achievement id. Keys
    /// that do not set MainParamIndex keep 0, their first parameter. The event name is that of
    /// UnlockAchievementKey, so only the parameters tell the two apart.
    /// </summary>
    public static EventKey<string, string> UnlockGroupAchievementKey { get; } =
        new(EventName.UnlockAchievement, ParameterName.AchievementGroup, ParameterName.AchievementId) { MainParamIndex = 1 };
    public static EventKey<string> StartStageKey { get; } = new(EventName.StartStage, ParameterName.LevelName);
    public static EventKey<string, bool> EndStageKey { get; } =
        new(EventName.EndStage, ParameterName.LevelName, ParameterName.Success);
    public static EventKey<string> FirstStartStageKey { get; } = new(EventName.FirstStartStage, ParameterName.LevelName);
    public static EventKey<string, int> FirstClearStageKey { get; } =
        new(EventName.FirstClearStage, ParameterName.LevelName, ParameterName.FailureCount);
    public static EventKey StartPlaythroughKey { get; } = new(EventName.StartPlaythrough);
    /// <summary>
    /// Uses long for the score where PostScoreKey uses int. MainParamIndex stays 0, which is the
    /// level name here and not the score.
    /// </summary>
    public static EventKey<string, long, int> PostStageScoreKey { get; } =
        new(EventName.PostScore, ParameterName.LevelName, ParameterName.Score, ParameterName.ContinueCount);

    public static EventKey<int> CreateExtKey(string name) => new($"post_ext_{name.ToLowerInvariant()}", ParameterName.Value);

    /// <summary>
    /// Prefix and suffix take 14 characters together, so the name must not exceed 26. A longer one
    /// pushes the suffix past the limit, and from 31 characters on the event name equals that of
    /// CreateExtKey.
    /// </summary>
    public static EventKey<int> CreateExtBestKey(string name) =>
        new($"post_ext_{name.ToLowerInvariant()}_best", ParameterName.Value);

    /// <summary>
    /// Up to 36 characters of item name fit before the suffix is cut.
    /// </summary>
    public static EventKey<string, int> CreateGetAnyItemEventKey(string item) => CreateItemKey(EventName.GetAnyItem, item);

    /// <summary>
    /// The longer suffix leaves room for 32 characters of item name.
    /// </summary>
    public static EventKey<string, int> CreateConsumeAnyItemEventKey(string item) => CreateItemKey(EventName.ConsumeAnyItem, item);

    /// <summary>
    /// Puts the item into both the event name and the id parameter: "Gold Bar" with the GetAnyItem
    /// format becomes Gold_Bar_get with Gold_Bar_id and quantity, the spaces being replaced by the
    /// key's cleaning. The case is kept, unlike in CreateExtKey, so "Coin" and "coin" are different
    /// events.
    /// </summary>
    static EventKey<string, int> CreateItemKey(string format, string item) =>
        new(string.Format(format, item), string.Format(ParameterName.AnyItemId, item), ParameterName.Quantity);
}
