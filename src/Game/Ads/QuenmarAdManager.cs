/*
 * Holds the keys under which the game asks for ads and limits how often interstitials appear. Init
 * builds a single condition from the install time, the opening time, the last interstitial and the
 * games played since, then registers it in AdManager under each of the InterstitialKeys. AdManager
 * and CookingManager must exist before the parameterless Init is called.
 */
namespace Pizza.Ads;

/// <summary>Names the places where the game may show an ad, and says how often an interstitial may interrupt it.</summary>
public sealed class QuenmarAdManager : SingletonBehaviour<QuenmarAdManager>
{
    /// <summary>
    /// Some values end in "Key" and others do not, so use the constants and do not rebuild a value
    /// from its name.
    /// </summary>
    public const string LevelClearKey = "LevelClear";
    public const string FinishDateKey = "FinishDate";
    public const string ClaimCoinKey = "ClaimCoin";
    public const string NewToppingKey = "NewTopping";
    public const string AddCoinKey = "AddCoin";
    public const string AddCoinToBoxKey = "AddCoinToBox";
    public const string AddChestKey = "AddChestKey";
    public const string HomeBuildingKey = "HomeBuildingKey";
    public const string StartCheeseKey = "StartCheeseKey";
    public const string FinishPhaseKey = "FinishPhaseKey";
    public const string FinishStretchKey = "FinishStretchKey";
    public const string FinishToppingKey = "FinishToppingKey";
    public const string UseToppingKey = "UseToppingKey";
    public const string RoadmapPrizeKey = "RoadmapPrizeKey";
    public const string VipVisitorKey = "VipVisitor";
    public const string SkinVisitorKey = "SkinVisitor";
    public const string StageClearKey = "StageClear";
    public const string RetryKey = "Retry";
    public const string BakeNormallyKey = "BakeNormally";
    public const string OpenBoxKey = "OpenBox";

    /// <summary>
    /// Limits are inclusive, since they are compared with AtLeast: 35 seconds after the install is
    /// already enough.
    /// </summary>
    const float SecondsFromInstall = 35f;
    const float SecondsFromOpen = 20f;
    const int GamesBetweenAds = 3;
    const Calculator.CompareOperation AtLeast = Calculator.CompareOperation.GreaterThanOrEqualTo;

    /// <summary>
    /// Only these keys get the condition. A new interstitial key has to be added here to be limited
    /// too; StageClearKey, for one, is not registered.
    /// </summary>
    static readonly string[] InterstitialKeys =
        [StartCheeseKey, FinishPhaseKey, FinishStretchKey, FinishToppingKey, LevelClearKey, RetryKey, FinishDateKey];

    /// <summary>
    /// These properties give access to the constants through the instance, which C# does not allow
    /// for a const itself.
    /// </summary>
    public string GetLevelClearKey => LevelClearKey;
    public string GetFinishDateKey => FinishDateKey;
    public string GetClaimCoinKey => ClaimCoinKey;
    public string GetNewToppingKey => NewToppingKey;
    public string GetAddCoinKey => AddCoinKey;
    public string GetAddCoinToBoxKey => AddCoinToBoxKey;
    /// <summary>
    /// Breaks the naming pattern: it returns AddChestKey.
    /// </summary>
    public string GetChestKey => AddChestKey;
    public string GetHomeBuildingKey => HomeBuildingKey;
    public string GetStartCheeseKey => StartCheeseKey;
    public string GetFinishPhaseKey => FinishPhaseKey;
    public string GetFinishStretchKey => FinishStretchKey;
    public string GetFinishToppingKey => FinishToppingKey;
    public string GetUseToppingKey => UseToppingKey;
    public string GetRoadmapPrizeKey => RoadmapPrizeKey;
    public string GetVipVisitorKey => VipVisitorKey;
    public string GetSkinVisitorKey => SkinVisitorKey;
    public string GetStageClearKey => StageClearKey;
    public string GetRetryKey => RetryKey;
    public string GetBakeNormallyKey => BakeNormallyKey;
    public string GetOpenBoxKey => OpenBoxKey;

    /// <summary>Registers the interstitial condition. It follows the reading of the remote switches.</summary>
    public void Init() => Init(CookingManager.Instance.AdIntervalSec);

    /// <summary>
    /// Two routes lead to an ad, and both need 35 seconds since the install. With an interval of
    /// 60, one opens 20 seconds after the start of the app if the last interstitial is 60 seconds
    /// old; the other opens after 3 games, however short the interval. The interval is passed by
    /// value, so a later change to it needs another Init.
    /// </summary>
    public void Init(float intervalSeconds)
    {
        var isSettledIn = ConditionFactory.IntervalFromInstall(SecondsFromInstall, AtLeast);
        var isDueByTime = ConditionFactory.All(
            isSettledIn,
            ConditionFactory.IntervalFromOpen(SecondsFromOpen, AtLeast),
            ConditionFactory.IntervalFromLastInterstitialAd(intervalSeconds, AtLeast));
        var isDueByGames = ConditionFactory.All(
            isSettledIn, ConditionFactory.PlayCountFromLastInterstitialAd(GamesBetweenAds, AtLeast));
        var condition = ConditionFactory.Any(isDueByTime, isDueByGames);
        foreach (var key in InterstitialKeys)
        {
            AdManager.Instance.SetConditionToShow(key, condition);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }
}
