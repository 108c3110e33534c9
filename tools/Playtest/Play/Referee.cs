/*
 * Checks a running game at every step and scene load. OnStepped notes the stars when a new dough
 * meets the open verdict panel, then counts one pizza for each level gained. OnSceneLoaded holds a
 * change of day against that count and clears what belonged to the old scene. The Ledger is told
 * along the way, so that it can judge payments.
 */
namespace Pizza.Playtest;

/// <summary>Follows a playthrough across its restarts, and logs an error for whatever no player should be able to bring about.</summary>
public sealed class Referee
{
    readonly Playthrough run;
    readonly Ledger ledger = new();
    ThisStageManager? stage;
    LevelClearPanel? verdict;
    BaseDough? judged;
    /// <summary>
    /// Set when a pizza is judged and cleared when it is counted, so null means that none awaits
    /// the close of its order.
    /// </summary>
    int? starsInHand;
    int level;
    int orders;
    int servedToday;

    public Referee(Playthrough run)
    {
        this.run = run;
        (Day, level) = (Progress.Day, LevelManager.Instance.CurrentLevel);
        run.Restarted += Attach;
        Attach();
    }

    public int Steps { get; private set; }

    /// <summary>The day's index when the scene was last loaded.</summary>
    public int Day { get; private set; }

    /// <summary>The stars of each pizza handed over.</summary>
    public List<int> Stars { get; } = [];

    void Attach()
    {
        run.App.SceneLoaded += _ => OnSceneLoaded();
        run.Finger.Stepped += OnStepped;
        OnSceneLoaded();
    }

    void OnSceneLoaded()
    {
        var day = Progress.Day;
        // The day may stay, or move on by one with its orders served: with 3 orders, index 2 may
        // become 3 after 3 pizzas, but not after 2.
        if (day != Day && (day != Day + 1 || servedToday < orders))
        {
            Log.Error($"Day {Day + 1} became day {day + 1} after {servedToday} of its {orders} orders.");
        }

        (Day, servedToday, orders) = (day, 0, 0);
        (stage, verdict, judged, starsInHand) = (null, null, null, null);
        ledger.OnSceneLoaded();
    }

    void OnStepped()
    {
        Steps++;
        ledger.OnStepped();
        stage ??= Scene.Find<ThisStageManager>();
        if (stage is null)
        {
            return;
        }

        orders = stage.GetLevelInfo(Day).OrderList.Count;
        verdict ??= Scene.Find<LevelClearPanel>(includeInactive: true);
        if (verdict is { Node.Active: true } && CookingManager.Instance.MyDough is var dough && dough != judged)
        {
            (judged, starsInHand) = (dough, OrderManager.Instance.StarJudgement.CurrentStar);
            ledger.OnPizzaBaked();
        }

        // Each level needs stars of its own: if two are gained in one step, the second finds none
        // in hand and is logged.
        for (; level < LevelManager.Instance.CurrentLevel; level++)
        {
            CountPizza();
        }
    }

    void CountPizza()
    {
        if (starsInHand is not { } stars)
        {
            Log.Error($"An order of day {Day + 1} was closed without a pizza.");
            return;
        }

        Stars.Add(stars);
        starsInHand = null;
        servedToday++;
        ledger.OnPizzaServed();
    }
}
