namespace Pizza.Cooking;

/// <summary>Builds the day from the level table and keeps count of its orders.</summary>
public sealed class ThisStageManager : StageManager
{
    public const string DateDataKey = "DateDataKey";

    /// <summary>The id that <see cref="DecideUsingLevelTable"/> takes for <see cref="LevelTableB"/>.</summary>
    public const int TableB = 1;

    static readonly Vector3 TableHalfExtents = new(10f, 4f, 10f);

    LevelTable? currentLevelTable;
    DateData? currentDateData;

    public static new ThisStageManager Instance => (ThisStageManager)StageManager.Instance;

    public required LevelTable LevelTableA { get; init; }

    public required LevelTable LevelTableB { get; init; }

    [Wired]
    public VisitorQueue VisitorQueue { get; set; } = null!;

    [Wired]
    public PizzaBoxShelf MyBoxShelf { get; set; } = null!;

    public required Roadmap Roadmap { get; init; }

    /// <summary>Today's row; set when the day is built.</summary>
    public LevelTable.LevelInfo CurrentLevelInfo { get; set; } = null!;

    /// <summary>True from the third day on, when the oven and the hand-over go a little faster.</summary>
    public bool PlayingAccustomed { get; set; }

    /// <summary>Today's takings, without tips.</summary>
    public int TotalSaleAmount { get; set; }

    public DateData CurrentDateData => currentDateData ?? LoadCurrentDateData();

    public BaseVisitor CurrentVisitor => VisitorQueue.CurrentVisitor;

    bool IsHappeningDue => CurrentDateData.stageIndex == CurrentLevelInfo.HappeningOrder;

    public void DecideUsingLevelTable(int id) => currentLevelTable = id == TableB ? LevelTableB : LevelTableA;

    public LevelTable.LevelInfo GetLevelInfo(int date) => (currentLevelTable ??= LevelTableA).GetLevelInfo(date);

    /// <summary>Reads the stored day. A day that was left before its end starts again from its first order.</summary>
    public DateData LoadCurrentDateData()
    {
        var stored = IOUtility.Preferences.LoadEncryptedObject<DateData>(DateDataKey);
        currentDateData = new DateData { currentDate = stored?.currentDate ?? 0 };
        if (stored is null)
        {
            SaveCurrentDateData();
        }

        UpdateAccustomed();
        return currentDateData;
    }

    public void SaveCurrentDateData() => IOUtility.Preferences.SaveEncryptedObject(DateDataKey, CurrentDateData);

    public override void CreateStage()
    {
        var date = CurrentDateData;
        CurrentLevelInfo = GetLevelInfo(date.currentDate);
        if (date.stageIndex >= CurrentLevelInfo.OrderList.Count)
        {
            date.stageIndex--;
            SaveCurrentDateData();
        }

        var orders = CurrentLevelInfo.OrderList.Skip(date.stageIndex).ToList();
        VisitorQueue.Init(orders, date.currentDate);
        MyBoxShelf.Prepare(orders.Count);
        Roadmap.Initialize();
    }

    /// <summary>Takes a new player straight to the dough.</summary>
    public void SkipFisrtOrderScreen()
    {
        CookingManager.Instance.StartGame(0f);
        VisitorQueue.HideOrder();
    }

    public void FinishedVisitorOrder()
    {
        StageScoreManager.Default.Success(LevelManager.Instance.CurrentLevel, OrderManager.Instance.StarJudgement.CurrentStar, 0);
        KitchenVisit.Current.HasHandedOver = true;
        OnClearStage();
    }

    public void OnClearStage()
    {
        CurrentDateData.stageIndex++;
        SaveCurrentDateData();
        LevelManager.Instance.Increase();
    }

    public bool ExistNextOrder() => VisitorQueue.HasNextOrder || IsHappeningDue;

    public void ShowNextOrder()
    {
        PanelSwitcher.Instance.ShowEvent(PanelType.Title);
        if (IsHappeningDue && VisitorQueue.PrepareHappening(CurrentLevelInfo.HappeningEvent))
        {
            VisitorQueue.ShowHappening();
        }
        else if (VisitorQueue.HasNextOrder)
        {
            VisitorQueue.NextOrder();
        }
        else
        {
            // The day was kept open for a special customer who turned out to have nothing to offer.
            CookingManager.Instance.DateClear();
        }
    }

    /// <summary>Goes on after a special customer who left without a pizza.</summary>
    public void OnFinishHappeningEvent()
    {
        if (VisitorQueue.HasNextOrder)
        {
            Run(ShowRoadmap(false, VisitorQueue.NextOrder));
        }
        else
        {
            CookingManager.Instance.DateClear();
        }
    }

    /// <summary>The roadmap's step between two orders, shown on the title panel or taken silently.</summary>
    public IEnumerable<Wait> ShowRoadmap(bool isShow, Action? onFinish = null)
    {
        if (isShow && Roadmap.CanShow)
        {
            var title = PanelSwitcher.Instance.GetPanel<TitlePanel>(PanelType.Title)!;
            title.ShowRoadmap();
            yield return Wait.For(Run(title.ReachRoadMap()));
        }
        else
        {
            Roadmap.OnReachBySilent();
        }

        onFinish?.Invoke();
    }

    /// <summary>Clears the table of pieces that missed the dough.</summary>
    public void RemoveRemainTopping()
    {
        foreach (var piece in Query.OverlapBox(Vector3.Zero, TableHalfExtents, Layers.Topping | Layers.RemoveTopping))
        {
            piece.Node.Active = false;
        }
    }

    public void OnClearDate()
    {
        CurrentDateData.currentDate++;
        CurrentDateData.stageIndex = 0;
        SaveCurrentDateData();
        UpdateAccustomed();
        ToppingSystem.Instance.SaveNewUnlockedToppingsData();
    }

    void UpdateAccustomed() => PlayingAccustomed = CurrentDateData.currentDate >= LevelTable.OpeningDays;

    /// <summary>The stored day and the index of its next order.</summary>
    public sealed class DateData
    {
        public int currentDate;
        public int stageIndex;

        public void Copy(DateData org) => (currentDate, stageIndex) = (org.currentDate, org.stageIndex);
    }
}
