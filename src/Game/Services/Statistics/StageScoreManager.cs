/*
 * Tracks plays, clears and scores per stage, and turns starts, failures and clears into analytics
 * events and lifetime counts. StartStage opens a play, then Fail or Success closes it; both closes
 * go through Closed, which settles the play count. Records are spread over several stores that
 * GetStore picks by stage number, while the last and highest stage ids share one metadata store.
 * The Analytics and Player properties return null when their switch is off, which silences the
 * calls made through them.
 */
using System.Globalization;

namespace Pizza.Services;

/// <summary>A named set of stages: keeps each one's <see cref="ScoreSet"/>, and reports its starts and closes.</summary>
public class StageScoreManager(string name, Func<long, long, bool> isBetterScore, IKeyValueStoreRepository kvsRepository)
{
    public const string DefaultKey = "Normal";
    public const string BonusKey = "Bonus";
    public const string LastPlayStageIDKey = "LastPlayStageID";
    public const string LastClearStageIDKey = "LastClearStageID";
    public const string MaxClearStageIDKey = "MaxClearStageID";
    public const string SkipStageEventName = "stage_skip";
    public const string DataSuffix = ".Data";
    const int StagesPerFile = 100;
    const int ReportedPlayCount = 10;

    static readonly EventKey<string> SkipStageKey = new(SkipStageEventName, "level_name");

    /// <summary>
    /// Store names are built from the set's name, such as "Normal.MetaData", so renaming a set
    /// makes it start with other, empty records.
    /// </summary>
    readonly KeyValueStore metaDataStore = kvsRepository.Get(name + ".MetaData");
    readonly Dictionary<string, KeyValueStore> scoreStores = [];

    /// <summary>
    /// The comparison gets the best score first and the new one second. It is strict, so an equal
    /// score is no new best.
    /// </summary>
    public StageScoreManager(string name) : this(name, (best, score) => best < score, KeyValueStoreRepository.Default)
    {
    }

    public static StageScoreManager Default => App.Current.State<Sets>().Default;

    public static StageScoreManager BonusStage => App.Current.State<Sets>().Bonus;

    public string Name => name;

    /// <summary>Whether closes count in the player's statistics.</summary>
    public bool CoorperateWithUserDataManager { get; set; } = true;

    /// <summary>Whether events are sent.</summary>
    public bool CoorperateWithAnalyticsManager { get; set; } = true;

    public int LastPlayStageID
    {
        get => metaDataStore.GetInt(LastPlayStageIDKey);
        set => metaDataStore.Set(LastPlayStageIDKey, value);
    }

    public int LastClearStageID
    {
        get => metaDataStore.GetInt(LastClearStageIDKey);
        set => metaDataStore.Set(LastClearStageIDKey, value);
    }

    public int MaxClearStageID
    {
        get => metaDataStore.GetInt(MaxClearStageIDKey);
        set => metaDataStore.Set(MaxClearStageIDKey, value);
    }

    AnalyticsManager? Analytics => CoorperateWithAnalyticsManager ? AnalyticsManager.Instance : null;

    UserDataManager? Player => CoorperateWithUserDataManager ? UserDataManager.Instance : null;

    /// <summary>
    /// Counts the play at once and saves the open flag with it, so a later close, even after a
    /// restart, does not count the same play again. Starting twice without a close counts two
    /// plays.
    /// </summary>
    public void StartStage(int stageId)
    {
        var record = GetScoreSet(stageId) ?? new ScoreSet();
        record.playCount++;
        record.isStartStageCalled = true;
        // GetScoreSet gives a copy, so the changes are lost unless the record is set again.
        GetStore(stageId).Set(EntryKey(stageId), record);
        LastPlayStageID = stageId;
        if (stageId == 0)
        {
            Analytics?.SendEvent(DefaultEventKeys.StartPlaythroughKey);
        }

        if (record.playCount == 1)
        {
            Analytics?.SendEvent(DefaultEventKeys.FirstStartStageKey, GetStageName(stageId));
        }

        Analytics?.SendEvent(DefaultEventKeys.StartStageKey, GetStageName(stageId));
    }

    /// <summary>
    /// Adds nothing to the clear count, scores or continues: only the play is settled, and the
    /// lifetime games grow by one.
    /// </summary>
    public void Fail(int stageId)
    {
        GetStore(stageId).Set(EntryKey(stageId), Closed(stageId));
        LastPlayStageID = stageId;
        var total = Player?.IncrementGamePlayCount(isSuccess: false);
        Analytics?.SendEvent(DefaultEventKeys.EndStageKey, GetStageName(stageId), false);
        ReportPlayCount(total);
    }

    /// <summary>Returns whether the score beats an earlier clear's. A first clear is the best so far, but beats nothing.</summary>
    public bool Success(int stageId, long score, int continueCount)
    {
        var record = Closed(stageId);
        // Both flags must be taken before clearCount and bestScore change below. With a best of
        // 500, a score of 700 gives true; on the first clear the stored 0 is not compared at all,
        // which matters when lower scores win.
        var isFirstClear = record.clearCount == 0;
        var isNewBest = !isFirstClear && isBetterScore(record.bestScore, score);
        record.clearCount++;
        record.lastScore = score;
        record.lastContinueCount = continueCount;
        record.totalScore += score;
        record.totalContinueCount += continueCount;
        record.bestScore = isFirstClear || isNewBest ? score : record.bestScore;
        GetStore(stageId).Set(EntryKey(stageId), record);
        metaDataStore.SetMultiKeysScope(() =>
        {
            LastPlayStageID = stageId;
            LastClearStageID = stageId;
            // Replaying an earlier stage moves the last ids back but not this one: after stage 12,
            // clearing stage 3 leaves 12.
            MaxClearStageID = Math.Max(MaxClearStageID, stageId);
        });

        // The lifetime counts must grow before ReportClear, which reads the cleared total from the
        // player's statistics. A negative continueCount makes IncrementContinueCount throw, by
        // which time the stage record is already saved.
        var total = Player?.IncrementGamePlayCount(isSuccess: true);
        Player?.IncrementContinueCount(continueCount);
        ReportClear(GetStageName(stageId), record, total);
        return isNewBest;
    }

    public void SkipStage(int stageId) => AnalyticsManager.Instance.SendEvent(SkipStageKey, GetStageName(stageId));

    public bool HasScoreSet(int stageId) => GetStore(stageId).HasKey(EntryKey(stageId));

    /// <summary>A copy of the stage's record, or null when it was never played.</summary>
    public ScoreSet? GetScoreSet(int stageId) => GetStore(stageId).Get<ScoreSet>(EntryKey(stageId));

    /// <summary>
    /// The default stands in only for a missing record. A stage that was started but not cleared
    /// has a record, and gives its 0.
    /// </summary>
    public long GetBestScore(int stageId, long defaultValue = 0) => GetScoreSet(stageId)?.bestScore ?? defaultValue;

    /// <summary>
    /// Keeps free data beside the record in the same store, under "257.Data" where the record has
    /// "257", so either can be removed without touching the other.
    /// </summary>
    public void SaveStageData(int stageId, object data) => GetStore(stageId).Set(EntryKey(stageId) + DataSuffix, data);

    public T? LoadStageData<T>(int stageId) => GetStore(stageId).Get<T>(EntryKey(stageId) + DataSuffix);

    public void DeleteStageData(int stageId) => GetStore(stageId).Remove(EntryKey(stageId) + DataSuffix);

    public string GetStageName(int stageId) => $"{name}:{stageId:000000}";

    public KeyValueStore GetStore(int stageId)
    {
        // Stage 257 gives 257 / 100 * 100 = 200, hence the block "Normal.Til200" and the store
        // "Normal.Normal.Til200". An override of ToKVSKey must give a stage the same key on every
        // call, or its record is not found again.
        var blockKey = ToKVSKey(stageId);
        if (!scoreStores.TryGetValue(blockKey, out var store))
        {
            scoreStores[blockKey] = store = kvsRepository.Get($"{name}.{blockKey}");
        }

        return store;
    }

    /// <summary>Groups the stages into files, so that no file grows with their number.</summary>
    protected virtual string ToKVSKey(int stageId) => $"{name}.Til{EntryKey(stageId / StagesPerFile * StagesPerFile)}";

    static string EntryKey(int stageId) => stageId.ToString(CultureInfo.InvariantCulture);

    // A close without a start counts its own play.
    ScoreSet Closed(int stageId)
    {
        var record = GetScoreSet(stageId) ?? new ScoreSet();
        record.playCount += record.isStartStageCalled ? 0 : 1;
        record.isStartStageCalled = false;
        return record;
    }

    void ReportClear(string stageName, ScoreSet record, int? totalGames)
    {
        if (Analytics is not { } analytics)
        {
            return;
        }

        if (record.clearCount == 1)
        {
            // Sends the number of plays before the first clear: cleared on the third play, it is 3
            // - 1 = 2.
            analytics.SendEvent(DefaultEventKeys.FirstClearStageKey, stageName, record.playCount - record.clearCount);
        }

        analytics.SendEvent(DefaultEventKeys.EndStageKey, stageName, true);
        analytics.SendEvent(DefaultEventKeys.PostStageScoreKey, stageName, record.lastScore, record.lastContinueCount);
        ReportPlayCount(totalGames);
        // Counts cleared games, not distinct stages, so clearing one stage five times reaches 5.
        // The early return above skips this check too when analytics is off.
        Player?.CheckStageClearEvent(Player.GetTotalClearedGames());
    }

    void ReportPlayCount(int? totalGames)
    {
        // Null, which is what closes pass when the player's statistics are switched off, never
        // equals the number, so nothing is sent then.
        if (totalGames == ReportedPlayCount)
        {
            Analytics?.SendEvent(DefaultEventKeys.Play10TimesKey);
        }
    }

    sealed class Sets
    {
        public StageScoreManager Default => field ??= new StageScoreManager(DefaultKey);

        public StageScoreManager Bonus => field ??= new StageScoreManager(BonusKey);
    }
}
