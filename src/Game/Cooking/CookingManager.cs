namespace Pizza.Cooking;

/// <summary>Opens the shop, starts each pizza, and holds the current dough and the remote switches.</summary>
public sealed class CookingManager : GameManager
{
    public const int DefaultBakeTimeMsec = 6500;

    const float FadeInSeconds = 0.3f;
    const float OpeningMoveSeconds = 0.2f;
    const float MoodSeconds = 1f;

    BaseDough? dough;
    bool fetchedSuccessEvent;

    public static new CookingManager Instance => (CookingManager)GameManager.Instance;

    /// <summary>The dough of the pizza being made; there is none before the first pizza starts.</summary>
    public BaseDough MyDough => dough!;

    public CookMode MyCookMode { get; set; } = CookMode.Free;

    [Wired]
    public RoomLight RoomLight { get; set; } = null!;

    [Wired]
    public Canvas TutorialCanvas { get; set; } = null!;

    [Wired]
    public Node LoadingWindow { get; set; } = null!;

    [Wired]
    public HomeBuilder HomeBuilder { get; set; } = null!;

    public bool IsFirstPlay { get; set; }

    /// <summary>Spares the current pizza its interstitials, because the player has just watched a video.</summary>
    public bool IsSkipInterstital { get; set; }

    public bool IsAdOnCheese { get; set; }

    public bool IsAdStretchPhase { get; set; } = true;

    public bool IsAdToppingPhase { get; set; } = true;

    public int AdIntervalSec { get; set; } = 20;

    public int BakeTimeMsec { get; set; } = DefaultBakeTimeMsec;

    /// <summary>How far the toppings' weight can shift the bake time.</summary>
    public int BakeTimeRangeMsec { get; set; }

    /// <summary>Shortens the trips to the oven and to the counter.</summary>
    public bool IsSkipWastedTime { get; set; }

    public bool IsDetailedJudge { get; set; } = true;

    public bool ShowRoadmap { get; set; }

    public bool IsDelayedShowButton { get; set; } = true;

    public int DefaultHomeGrade { get; set; }

    public bool BuildingHome { get; set; } = true;

    public bool ToppingContinuous { get; set; }

    public void UpdateDough(BaseDough newDough)
    {
        if (dough.IsAlive())
        {
            dough.Node.Active = false;
        }

        dough = newDough;

        // What settles on the dough rides on it from the first piece, and the solver leaves it alone while the dough lies still.
        // Made the carrier only as the paddle set off, the heap was looked at anew in that one step.
        PhysicsWorld.Current.Carrier = newDough.Node;
    }

    public override void PrepareGame()
    {
        if (!fetchedSuccessEvent)
        {
            FadeManager.Instance.FadeIn(Color.Black, FadeInSeconds);
        }

        PanelSwitcher.SwitchEvent(PanelType.Title);
        StageManager.Instance.CreateStage();
    }

    public override void StartGame() => StartGame(MoodSeconds);

    /// <summary>Starts a pizza, with the camera taking <paramref name="duration"/> seconds to reach the table.</summary>
    public void StartGame(float duration)
    {
        CameraProvider.Instance.MyMover.MoveToPlace(duration);
        StartCooking();
        RoomLight.UpdateToDoughTable(duration);
        OrderManager.Instance.GladCount = 0;
    }

    public void StartCooking()
    {
        PhaseManager.Instance.UpdateMode(MyCookMode);
        PanelSwitcher.SwitchEvent(PanelType.Game);
        PhaseManager.Instance.StartPhase();
        StageScoreManager.Default.StartStage(LevelManager.Instance.CurrentLevel);
    }

    public override void Retry() => LoadScene();

    public override void LevelClear() => PanelSwitcher.ShowEvent(PanelType.LevelClear);

    public void HandOver()
    {
        PanelSwitcher.HideEvent(PanelType.LevelClear);
        PhaseManager.Instance.StartTakeOver();
        RoomLight.UpdateToRoom(IsSkipWastedTime ? 0f : MoodSeconds);
    }

    public void DateClear()
    {
        ThisStageManager.Instance.Roadmap.OnReachBySilent();
        PanelSwitcher.ShowEvent(PanelType.DateClear);
    }

    /// <summary>Waits for the remote configuration and opens the shop, with the built-in switches if it fails.</summary>
    public void FetchRemoteConfig()
    {
        LoadingWindow.Active = true;
        ThisStageManager.Instance.DecideUsingLevelTable(ThisStageManager.TableB);
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(OnFetched, _ => OnFetchFailed());
    }

    public void EnableToStartGame()
    {
        QuenmarAdManager.Instance.Init();
        HomeBuilder.Init();
        LoadingWindow.Active = false;
        PrepareGame();
        if (IsFirstPlay)
        {
            ThisStageManager.Instance.SkipFisrtOrderScreen();
        }
        else
        {
            CameraProvider.Instance.MyMover.MoveToHome(OpeningMoveSeconds);
            RoomLight.UpdateToRoom(MoodSeconds);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TutorialCanvas.Enabled = true;
    }

    protected override void OnBegin()
    {
        IsFirstPlay = LevelManager.Instance.CurrentLevel == 0;
        FetchRemoteConfig();
    }

    void OnFetched()
    {
        // The configuration outlives the scene, and so does its list of listeners.
        if (!this.IsAlive())
        {
            return;
        }

        ReadSwitches(RemoteConfigManager.Instance);
        ApplySwitches();
        EnableToStartGame();
        fetchedSuccessEvent = true;
    }

    void OnFetchFailed()
    {
        if (this.IsAlive())
        {
            ApplySwitches();
            EnableToStartGame();
        }
    }

    void ReadSwitches(RemoteConfigManager remote)
    {
        BuildingHome = remote.GetBool("building_home", BuildingHome);
        ToppingContinuous = remote.GetBool("topping_continuous", ToppingContinuous);
        IsAdOnCheese = remote.GetBool("ad_on_cheese", IsAdOnCheese);
        IsAdStretchPhase = remote.GetBool("ad_on_stretch_phase", IsAdStretchPhase);
        IsAdToppingPhase = remote.GetBool("ad_on_topping_phase", IsAdToppingPhase);
        AdIntervalSec = remote.GetInt("ad_interval_sec", AdIntervalSec);
        BakeTimeMsec = remote.GetInt("bake_time_msec", BakeTimeMsec);
        BakeTimeRangeMsec = remote.GetInt("bake_time_range_msec", BakeTimeRangeMsec);
        IsSkipWastedTime = remote.GetBool("skip_wastedtime", IsSkipWastedTime);
        IsDetailedJudge = remote.GetBool("detailed_judge", IsDetailedJudge);
        ShowRoadmap = remote.GetBool("show_roadmap", ShowRoadmap);
        IsDelayedShowButton = remote.GetBool("is_delayed_show_button", IsDelayedShowButton);
        DefaultHomeGrade = remote.GetInt("default_home_grade", DefaultHomeGrade);
    }

    void ApplySwitches()
    {
        HomeBuilder.IsUse = BuildingHome;
        ToppingSystem.Instance.MyHand.UpdateGaugeState(ToppingContinuous);
    }
}
