/*
 * Holds the texts from which DefaultEventKeys builds its keys, split into event names, parameter
 * names and user properties. Most are used as they stand, while those with a {0} placeholder must
 * go through string.Format first. The key constructors then clean event and parameter names with
 * EventKeyValidator, which user properties do not pass through. Being constants, the texts are
 * compiled into the code that uses them.
 */
namespace Pizza.Analytics;

public static partial class DefaultEventKeys
{
    /// <summary>The names of the standard events, and the formats of those that are named at run time.</summary>
    public static class EventName
    {
        public const string RegisterInstaller = "register_installer";
        public const string BeginTutorial = "tutorial_begin";
        public const string CompleteTutorial = "tutorial_complete";
        /// <summary>
        /// Two keys share this name with different parameters: PostScoreKey sends a score group,
        /// PostStageScoreKey a level name.
        /// </summary>
        public const string PostScore = "post_score";
        public const string PostBestScore = "post_best_score";
        /// <summary>
        /// Shared by UnlockAchievementKey and UnlockGroupAchievementKey, so a filter by name
        /// catches both.
        /// </summary>
        public const string UnlockAchievement = "unlock_achievement";
        public const string PostRateScore = "post_rate_score";
        public const string FailToShowRateDialog = "fail_to_show_rate_dialog";
        public const string AdImpression5Times = "ad_impression_5_times";
        public const string Play10Times = "play_10_times";
        public const string PaidAdRevenue = "ad_revenue_paid";
        public const string InvalidRevenue = "invalid_revenue";
        public const string ShowBanner = "ad_banner_show";
        public const string ClickBanner = "ad_banner_click";
        public const string StartToLoadInterstitialAd = "ad_interstitial_starttoload";
        public const string FailToLoadInterstitialAd = "ad_interstitial_failtoload";
        public const string StartInterstitialAd = "ad_interstitial_start";
        public const string FailToPlayInterstitialAd = "ad_interstitial_failtoplay";
        public const string ClickInterstitialAd = "ad_interstitial_click";
        public const string EndInterstitialAd = "ad_interstitial_end";
        public const string CountInterstitialAd = "ad_interstitial_count";
        public const string NotLoadedInterstitialAd = "ad_interstitial_notloaded";
        public const string StartToLoadRewardAd = "ad_reward_starttoload";
        public const string FailToLoadRewardAd = "ad_reward_failtoload";
        public const string StartRewardAd = "ad_reward_start";
        public const string FailToPlayRewardAd = "ad_reward_failtoplay";
        public const string ClickRewardAd = "ad_reward_click";
        public const string EndRewardAd = "ad_reward_end";
        public const string StartAppOpenAd = "ad_appopen_start";
        public const string EndAppOpenAd = "ad_appopen_end";
        public const string CountRewardAd = "ad_reward_count";
        public const string NotLoadedRewardAd = "ad_reward_notloaded";
        public const string StartCrossPromotionAd = "ad_crosspromotion_start";
        public const string ClickCrossPromotionAd = "ad_crosspromotion_click";
        public const string IntervalFromLastInterstitial = "interval_from_last_interstitial";
        /// <summary>
        /// At 36 characters this is close to the validator's limit of 40, beyond which a name is
        /// cut.
        /// </summary>
        public const string IntervalBetweenEndOfInterstitial = "interval_between_end_of_interstitial";
        /// <summary>
        /// The GetAnyItem format yields this same name for the item "skin", and its parameters
        /// match those of GetSkinKey too.
        /// </summary>
        public const string GetSkin = "skin_get";
        public const string ChangeSkin = "skin_change";
        public const string ConversionValueEvent = "conversion_value";
        public const string StartStage = "stage_start";
        public const string EndStage = "stage_end";
        public const string FirstStartStage = "stage_first_start";
        /// <summary>
        /// The text ends in "end" although the constant speaks of clearing; back-ends see only the
        /// text.
        /// </summary>
        public const string FirstClearStage = "stage_first_end";
        public const string StartPlaythrough = "playthrough_start";

        /// <summary>
        /// The number is padded to at least three digits, so 7 gives daily_activation_007. Left
        /// unformatted, the text would lose its braces and colon in cleaning and become
        /// daily_activation_0000.
        /// </summary>
        public const string DailyActivation = "daily_activation_{0:000}";
        public const string InterstitialImpression = "interstitial_impression_{0:000}";
        /// <summary>
        /// Padding keeps names in numeric order when sorted as text: stage_clear_005 comes before
        /// stage_clear_010.
        /// </summary>
        public const string StageClear = "stage_clear_{0:000}";
        /// <summary>
        /// Takes an item name, not a number: "coin" gives coin_get.
        /// </summary>
        public const string GetAnyItem = "{0}_get";
        public const string ConsumeAnyItem = "{0}_consume";
    }

    /// <summary>The parameter names of the standard events.</summary>
    public static class ParameterName
    {
        public const string InstallerPackageName = "installer_package_name";
        /// <summary>
        /// Declared as bool by its keys, so the Firebase bridge sends 1 or 0.
        /// </summary>
        public const string Success = "success";
        /// <summary>
        /// An int in PostScoreKey but a long in PostStageScoreKey; the Firebase bridge sends both
        /// as 64-bit integers.
        /// </summary>
        public const string Score = "score";
        public const string ScoreGroup = "score_group";
        public const string ContinueCount = "continue_count";
        public const string AchievementId = "achievement_id";
        /// <summary>
        /// The type depends on the key: a double for paid ad revenue, an int for conversion values
        /// and the post_ext events.
        /// </summary>
        public const string Value = "value";
        public const string Currency = "currency";
        public const string AdType = "ad_type";
        public const string AdNetwork = "ad_network";
        /// <summary>
        /// The same text as the event that carries it; here it names the amount.
        /// </summary>
        public const string InvalidRevenue = "invalid_revenue";
        public const string Reason = "reason";
        public const string AdKey = "ad_key";
        public const string InterstitialCount = "interstitial_count";
        public const string AdWatchAll = "ad_watch_all";
        public const string RewardCount = "reward_count";
        public const string AppIdentifier = "app_identifier";
        public const string AdFileName = "ad_file_name";
        public const string Interval = "interval";
        public const string SkinId = "skin_id";
        public const string Quantity = "quantity";
        public const string Type = "type";
        public const string AchievementGroup = "achievement_group";
        public const string LevelName = "level_name";
        public const string FailureCount = "failure_count";
        public const string SuperplayCount = "superplay_count";
        public const string Campaign = "campaign";
        /// <summary>
        /// Filled with the same item name as the event, so coin_get carries coin_id.
        /// </summary>
        public const string AnyItemId = "{0}_id";
    }

    /// <summary>The user properties of the app-analytics back-end.</summary>
    public static class UserPropertyName
    {
        public const string FirstInstallVersion = "first_install_version";
        public const string FirstInstallTime = "first_install_time";
        /// <summary>
        /// Firebase reserves first_open_time for itself, so the prefix keeps this property apart
        /// from it.
        /// </summary>
        public const string FirstOpenTime = "custom_first_open_time";
        /// <summary>
        /// The bridge sends this once, and remembers that under a preference key of the same text.
        /// </summary>
        public const string AdjustId = "adjust_id";
        public const string AdNetwork = "ad_network";
        public const string Campaign = "campaign";
    }
}
