/*
 * Holds the phases by type and walks through an ordered list of them by index. FinishPhase is the
 * guarded way to end a phase: it may show an ad first, then ExecuteFinishPhase closes the phase,
 * reports it and starts the next one a frame later. The hand-over stands outside the list and is
 * started directly. UpdateMode and SkipStretchPhase change the list, so they belong before
 * StartPhase, which sets the index back to 0.
 */
namespace Pizza.Cooking;

/// <summary>Runs a pizza through its phases, with an interstitial between two of them when one is due.</summary>
public sealed class PhaseManager : SingletonBehaviour<PhaseManager>
{
    public const string StepEventName = "ReachedStep";

    const string MinAdLevelKey = "min_level_to_skip_phase_iv";
    const int LastReportedLevel = 14;
    const float OrderDelaySeconds = 1.2f;

    static readonly EventKey<string, int, int> StepKey = new(StepEventName, "LevelStep", "StageLevelNumber", "StepNumber");

    readonly Dictionary<PhaseType, BasePhase> phaseDict = [];
    List<PhaseType> phaseOrder = [PhaseType.Stretch, PhaseType.AutoTopping, PhaseType.Bake];
    int currentPhaseIndex;
    bool isAwaitingAd;

    [Wired]
    public OrderUI OrderUI { get; set; } = null!;

    [Wired]
    public Tutorial_Spread Tutorial_Spread { get; set; } = null!;

    /// <summary>The shape the dough gets when stretching is skipped.</summary>
    public required Mesh StretchedMesh { get; init; }

    public BasePhase CurrentPhase => phaseDict[phaseOrder[currentPhaseIndex]];

    public BasePhase GetPhase(PhaseType type) => phaseDict[type];

    public void Initilize() => currentPhaseIndex = 0;

    /// <summary>
    /// Builds a new list, which also brings back a stretch phase that SkipStretchPhase took out.
    /// </summary>
    public void UpdateMode(CookMode mode) =>
        phaseOrder = [PhaseType.Stretch, mode == CookMode.Free ? PhaseType.FreeTopping : PhaseType.AutoTopping, PhaseType.Bake];

    /// <summary>Starts a pizza from its first phase.</summary>
    public void StartPhase()
    {
        Initilize();
        StartNextPhase();
        if (CookingManager.Instance.MyCookMode == CookMode.Order)
        {
            Run(DelayShowOrder());
        }
    }

    public void StartNextPhase()
    {
        CurrentPhase.Prepare();
        CurrentPhase.StartPhase();
    }

    /// <summary>
    /// Leaves currentPhaseIndex alone and doesn't call Prepare, so CurrentPhase still names the
    /// last phase from the list.
    /// </summary>
    public void StartTakeOver() => GetPhase(PhaseType.HandOver).StartPhase();

    /// <summary>Finishes the running phase, after an interstitial where one is due, and moves on.</summary>
    public void FinishPhase()
    {
        // The phase keeps running behind its ad, so a second request would finish the one after it too.
        if (!CurrentPhase.IsMyPhase || isAwaitingAd)
        {
            return;
        }

        if (DuePlacementKey() is { } key
            && LevelManager.Instance.CurrentLevel > RemoteConfigManager.Instance.GetInt(MinAdLevelKey, 0))
        {
            // Set before the call, so that a callback that runs at once clears it afterwards. Both
            // callbacks end the phase, so the pizza goes on whichever of them is called.
            isAwaitingAd = true;
            AdManager.Instance.ShowInterstitialWithKey(key, ExecuteFinishPhase, _ => ExecuteFinishPhase());
        }
        else
        {
            ExecuteFinishPhase();
        }
    }

    /// <summary>
    /// Has none of FinishPhase's guards, so a direct call ends the current phase even when it isn't
    /// running.
    /// </summary>
    public void ExecuteFinishPhase()
    {
        isAwaitingAd = false;
        CurrentPhase.FinishPhase();
        SendEvent();
        if (currentPhaseIndex + 1 < phaseOrder.Count)
        {
            Run(LateAction());
        }
    }

    /// <summary>Takes stretching out of the current order and hands the pizza a ready base.</summary>
    public void SkipStretchPhase()
    {
        // Removes by position, so stretching must still be first in the list. Topping then has
        // index 0, which is also the step number reported for it.
        phaseOrder.RemoveAt(0);
        var stretch = GetPhase(PhaseType.Stretch);
        stretch.Prepare();
        stretch.FinishPhase();
        CookingManager.Instance.MyDough.UpdateMesh(StretchedMesh);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var phase in Node.GetAllInChildren<BasePhase>())
        {
            phaseDict[phase.MyPhaseType] = phase;
        }

        Initilize();
    }

    string? DuePlacementKey()
    {
        var cooking = CookingManager.Instance;
        // The first arm comes before the others because it overrides them all. Baking falls to the
        // last arm and so ends without an ad.
        return CurrentPhase.MyPhaseType switch
        {
            _ when cooking.IsSkipInterstital => null,
            PhaseType.Stretch when cooking.IsAdStretchPhase => QuenmarAdManager.Instance.GetFinishStretchKey,
            PhaseType.AutoTopping => QuenmarAdManager.Instance.GetFinishPhaseKey,
            PhaseType.FreeTopping when cooking.IsAdToppingPhase => QuenmarAdManager.Instance.GetFinishToppingKey,
            _ => null,
        };
    }

    void SendEvent()
    {
        var level = LevelManager.Instance.CurrentLevel;
        // Only levels up to 14 that have no score yet or were never cleared are reported. The
        // index hasn't moved on yet, so finishing the second phase of level 3 sends "lv_3_1".
        if (level <= LastReportedLevel && StageScoreManager.Default.GetScoreSet(level) is null or { clearCount: 0 })
        {
            AnalyticsManager.Instance.SendEvent(StepKey, $"lv_{level}_{currentPhaseIndex}", level, currentPhaseIndex);
        }
    }

    IEnumerable<Wait> LateAction()
    {
        // During this frame the finished phase is still CurrentPhase with IsMyPhase false, so
        // another FinishPhase call is ignored and can't skip a phase.
        yield return Wait.NextFrame;
        currentPhaseIndex++;
        StartNextPhase();
    }

    IEnumerable<Wait> DelayShowOrder()
    {
        yield return Wait.Seconds(OrderDelaySeconds);
        OrderUI.ShowOrder();
    }
}
