/*
 * Builds stage sets that differ from the default one in score order, name or reporting. Managers
 * given the same name use the same saved stores.
 */
namespace Pizza.Services;

/// <summary>Stage sets with other rules than the default one's.</summary>
public static class StageScoreManagers
{
    /// <summary>
    /// With a best of 50, a score of 40 wins.
    /// </summary>
    public static StageScoreManager CreateLowerIsBetter(string name = StageScoreManager.DefaultKey) =>
        new(name, (best, score) => best > score, KeyValueStoreRepository.Default);

    public static StageScoreManager CreateForHardMode() => new("Hard");

    public static StageScoreManager CreateForEasyMode() => new("Easy");

    public static StageScoreManager CreateForNoCoorperation(string name = StageScoreManager.DefaultKey) =>
        new(name) { CoorperateWithUserDataManager = false, CoorperateWithAnalyticsManager = false };
}
