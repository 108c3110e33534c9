/*
 * Counts games, scores, continues and free-form statistics in the player's record. The counting
 * methods follow one order: change the data, save it, then send any events and check the
 * achievements, so that those checks come after the save. The getters read straight from the
 * shared record, except for the count of this run, which lives in memory only.
 */
namespace Pizza.Services;

public sealed partial class UserDataManager
{
    public IReadOnlyList<string> ExtensionValueKeys => data.ExtensionValueKeys;

    /// <summary>
    /// The positions match those of ExtensionValueKeys, since SetValue changes both lists together.
    /// </summary>
    public int[] BestExtensionValue => [.. data.ExtensionValues.Select(value => value.Best)];

    public int[] TotalExtensionValue => [.. data.ExtensionValues.Select(value => value.Total)];

    public IReadOnlyDictionary<string, ExtensionValue> AllExtensionValues => data.KeyToValue;

    public int GetTotalGames() => data.TotalGames;

    public int GetTotalClearedGames() => data.TotalClearedGames;

    /// <summary>The games counted in this run.</summary>
    public int GetCurrentGames() => currentGames;

    public int GetBestScore() => data.BestScore;

    public int GetTotalScore() => data.TotalScore;

    public int GetTotalContinues() => data.TotalContinues;

    public int GetTotalValue(string key) => data.KeyToValue.GetValueOrDefault(key)?.Total ?? 0;

    public int GetBestValue(string key) => data.KeyToValue.GetValueOrDefault(key)?.Best ?? 0;

    /// <summary>Returns the new lifetime total.</summary>
    public int IncrementGamePlayCount(bool isSuccess, int delta = 1)
    {
        if (IsIncrease(delta))
        {
            currentGames += delta;
            data.TotalGames += delta;
            data.TotalClearedGames += isSuccess ? delta : 0;
            SaveData();
            AchievementManager.Instance.CheckGameAchievements();
        }

        return data.TotalGames;
    }

    public void IncrementContinueCount(int delta = 1)
    {
        if (IsIncrease(delta))
        {
            data.TotalContinues += delta;
            SaveData();
            AchievementManager.Instance.CheckGameAchievements();
        }
    }

    /// <summary>Counts a game with its score. Returns whether that is a new best.</summary>
    public bool RegisterScore(int score, int continueCount)
    {
        // Must be compared before the best is raised below. The best starts at 0, so a first score
        // of 0 or less is no new best.
        var isBest = data.BestScore < score;
        // A negative count is taken as 0 here, whereas IncrementContinueCount throws on it.
        var continues = Math.Max(continueCount, 0);
        currentGames++;
        data.TotalGames++;
        data.BestScore = Math.Max(data.BestScore, score);
        data.TotalScore += score;
        data.TotalContinues += continues;
        SaveData();
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostScoreKey, score, ScoreGroups.GetGroupName(score), continues);
        if (isBest)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostBestScoreKey, score);
        }

        AchievementManager.Instance.CheckGameAchievements();
        return isBest;
    }

    /// <summary>Adds to a free-form statistic. Returns whether the value is its first or its new best.</summary>
    public bool RegisterParameter(string key, int param, BestIs bestIs = BestIs.Highest)
    {
        var old = data.KeyToValue.GetValueOrDefault(key);
        // A first value is the best in either direction. With a best of 30 and a total of 80,
        // registering 20 as Least gives a best of 20 and a total of 100; as Highest it keeps 30.
        var isBest = old is null || (bestIs == BestIs.Highest ? old.Best < param : old.Best > param);
        AddValue(key, new ExtensionValue { Best = isBest ? param : GetBestValue(key), Total = GetTotalValue(key) + param });
        SaveData();
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateExtKey(key), param);
        if (isBest)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateExtBestKey(key), param);
        }

        AchievementManager.Instance.CheckGameAchievements();
        return isBest;
    }

    /// <summary>Sets a free-form statistic without saving.</summary>
    public void AddValue(string key, ExtensionValue value) => data.SetValue(key, value);

    public void CheckStageClearEvent(int clearedStageCount)
    {
        // Only an exact match is reported: 10 sends "stage_clear_010", but going from 9 to 11 in
        // one step sends nothing.
        if (ThresholdsForStageClearEvent.Contains(clearedStageCount))
        {
            AnalyticsManager.Instance.SendUniqueEvent(new EventKey($"stage_clear_{clearedStageCount:000}"));
        }
    }

    /// <summary>
    /// Separates the three cases: negative throws, zero is false and means nothing to do, positive
    /// is true.
    /// </summary>
    static bool IsIncrease(int delta) => delta < 0 ? throw new ArgumentException("Must greater than 0") : delta > 0;
}
