/*
 * Runs the oven step from carrying the dough in to fetching it out. StartPhase sends the paddle
 * off by a long or a short route, and both end in Bake, which sets the pace and starts BakeLoop.
 * The loop advances one timer that drives both the dough and the gauge, until OnBaked or OnBurn
 * stops it, ends the phase, passes a rate to the star judgement and has the paddle fetch the
 * pizza. Prepare must come before StartPhase, because it supplies the dough.
 */
namespace Pizza.Cooking;

/// <summary>Carries the pizza into the oven and bakes it until the player takes it out or it burns.</summary>
public sealed class BakePhase : BasePhase
{
    const float BeginnerDuration = 7.5f;
    const float AccustomedDuration = 6.5f;
    const float TooLateFill = 0.95f;
    const int LastForgivingLevel = 1;
    const float BurntRate = -1f;
    const float RestSeconds = 0.6f;
    const float RetreatDistance = 35f;
    const float RetreatSeconds = 1.4f;
    const float LidOpenSeconds = 0.5f;
    const float ToGoalSeconds = 0.9f;

    NeoDough dough = null!;
    bool playingAccustomed;
    float timeScale;
    /// <summary>
    /// Counts in gauge time rather than real seconds: the gauge's target is full when this equals
    /// duration.
    /// </summary>
    float timer;
    float duration;
    Routine? bakeCor;

    public BakePhase() => MyPhaseType = PhaseType.Bake;

    [Wired]
    public OrderUI OrderUI { get; set; } = null!;

    public required PizzaMover PizzaMover { get; init; }

    public required BakeCanvas MyBakeCanvas { get; init; }

    /// <summary>The oven's lid, which is hidden while the pizza goes in or comes out.</summary>
    public required Renderer KamadoFutaRenderer { get; init; }

    static CameraMover CameraMover => CameraProvider.Instance.MyMover;

    /// <summary>
    /// The cast throws for a dough that is not a NeoDough.
    /// </summary>
    public override void Prepare() => dough = (NeoDough)CookingManager.Instance.MyDough;

    public override void StartPhase()
    {
        base.StartPhase();
        OrderUI.Hide();
        MovePizzaDough(CookingManager.Instance.IsSkipWastedTime);
    }

    public void MovePizzaDough(bool isSkipWastedTime)
    {
        if (isSkipWastedTime)
        {
            PizzaMover.MoveToDining(CutToOven, 0.5f);
        }
        else
        {
            PizzaMover.MoveToDining(CarryToOven, 0.9f);
        }
    }

    public void Bake()
    {
        var cooking = CookingManager.Instance;
        // On date 0 the pizza cannot burn, and the canvas shows the long good zone.
        var canBurn = ThisStageManager.Instance.CurrentDateData.currentDate > 0;
        playingAccustomed = ThisStageManager.Instance.PlayingAccustomed;
        duration = playingAccustomed ? AccustomedDuration : BeginnerDuration;
        var msec = BakeTime.Milliseconds(cooking.BakeTimeMsec, cooking.BakeTimeRangeMsec, playingAccustomed, WeighToppings());
        // Makes the gauge's target fill in msec of real time. A beginner's 8000 ms gives 7.5 / 8 =
        // 0.9375, so the timer reaches 7.5 after 8 seconds.
        timeScale = duration / (msec / 1000f);
        dough.PrepareBake(duration, timeScale);
        MyBakeCanvas.Show(canBurn);
        dough.DoughBaker.CanBurn = canBurn;
        bakeCor = Run(BakeLoop());
    }

    /// <summary>The player takes the pizza out.</summary>
    public void OnBaked()
    {
        Stop(bakeCor);
        var baker = dough.DoughBaker;
        // Taking the pizza out too late counts as burning, but only above level 1. The test uses
        // the fill the player sees, which trails the timer.
        if (baker.CanBurn && MyBakeCanvas.CurrentRate > TooLateFill && LevelManager.Instance.CurrentLevel > LastForgivingLevel)
        {
            baker.ShowBurn(dough);
            OnBurn();
            // OnBurn has already ended the bake and judged it, so going on would do both twice.
            return;
        }

        EndBaking();
        if (playingAccustomed)
        {
            OpenOven();
            // An accustomed player does not wait for the camera: the paddle sets off after 0.2
            // seconds. Otherwise it starts once the camera has arrived.
            this.DoAfterSeconds(0.2f, () => Fetch(reachSeconds: 0.7f, pauseSeconds: 0.15f));
        }
        else
        {
            OpenOven(() => Fetch(reachSeconds: 0.5f, pauseSeconds: 0.2f));
        }

        // The share of the full time, so stopping at 5.2 of 6.5 is judged as 0.8.
        OrderManager.Instance.StarJudgement.Judge(timer / duration);
    }

    public void OnBurn()
    {
        // This method can also be entered without OnBaked, so it stops the loop itself.
        Stop(bakeCor);
        EndBaking();
        this.DoAfterSeconds(0.5f, () =>
        {
            MyBakeCanvas.Hide();
            OpenOven(() => Fetch(reachSeconds: 0.6f, pauseSeconds: 0f));
        });
        OrderManager.Instance.StarJudgement.Judge(BurntRate);
    }

    void CarryToOven()
    {
        ((AutoPlacePhase)PhaseManager.Instance.GetPhase(PhaseType.AutoTopping)).MyToppingStep.NextButton.Deactivate();
        PickUp();
        PizzaMover.MoveToKama(1.8f, PutDown);
        // The lid disappears shortly before the paddle gets there and returns when the camera
        // arrives, which is also when baking starts.
        this.DoAfterSeconds(1.6f, () => KamadoFutaRenderer.Enabled = false);
        CameraMover.MoveInKamadoDirect(2f, () =>
        {
            Bake();
            KamadoFutaRenderer.Enabled = true;
        });
    }

    // The paddle only sets off; then the view cuts to the oven and the paddle skips ahead to meet it.
    void CutToOven()
    {
        PickUp();
        PizzaMover.Stay(0.25f, () =>
        {
            PizzaMover.MoveToKama(1.4f, useAnimationCurve: true, Arrive);
            this.DoAfterSeconds(0.4f, () =>
            {
                CameraMover.MoveToKamadoInTheMoment();
                PizzaMover.MoveToKamaFromTheMiddle(0.5f, Arrive);
            });
        });

        void Arrive()
        {
            PutDown();
            Bake();
        }
    }

    // The pieces on the pizza ride along with the dough, which carries them from the first.
    void PickUp() => dough.Node.SetParent(PizzaMover.Node);

    void PutDown()
    {
        // The dough must be released before the paddle backs away, or it would be dragged out
        // again.
        dough.Node.SetParent(null);
        PizzaMover.Stay(
            RestSeconds,
            () => PizzaMover.MoveWorldPos(PizzaMover.MyWorldPos - (PizzaMover.MyForward * RetreatDistance), RetreatSeconds));
    }

    /// <summary>
    /// Counts the spawners found below the dough's node, so toppings have to be its children by the
    /// time Bake runs.
    /// </summary>
    int WeighToppings() => dough.Node.GetAllInChildren<BaseToppingSpawner>().Sum(pool => pool.GetCurrentWeight());

    IEnumerable<Wait> BakeLoop()
    {
        timer = 0f;
        while (true)
        {
            // The timer has no upper limit here; the canvas clamps the rate for the gauge.
            timer += Clock.Delta * timeScale;
            dough.Bake(timer, timeScale);
            MyBakeCanvas.UpdateGauge(timer / duration);
            yield return Wait.NextFrame;
        }
    }

    void EndBaking()
    {
        PhaseManager.Instance.FinishPhase();
        dough.StopBaking();
        MyBakeCanvas.Hide();
    }

    void OpenOven(Action? onCameraArrived = null)
    {
        KamadoFutaRenderer.Enabled = false;
        this.DoAfterSeconds(LidOpenSeconds, () => KamadoFutaRenderer.Enabled = true);
        // The camera aims for the place where the dough will lie once the handle has pulled it
        // back, so this is computed before the paddle moves it.
        var rest = dough.Node.Position - (PizzaMover.MyForward * MoverHandle.PulledDistance);
        CameraMover.MoveToGoal(ToGoalSeconds, dough.Node, rest, onCameraArrived);
    }

    // Not the carry's arc: from up there the blade would pass through the pizza, which is now in view.
    void Fetch(float reachSeconds, float pauseSeconds) => PizzaMover.SlideUnder(reachSeconds, () =>
    {
        // The dough is attached only when the paddle is beneath it, and the handle then pulls both
        // out without the player.
        PickUp();
        this.DoAfterSeconds(pauseSeconds, () => PizzaMover.MyHandle.StartHandleOperation(isAuto: true));
    });
}
