/*
 * Runs the stretching step from a fresh lump of dough to the cleared table. Prepare replaces the
 * dough and lays its outline, StartPhase readies the touch handling, and OnUpdate feeds each
 * frame's touch to StretchOperation. Progress returns from StretchJudgement through
 * OnStretchCallback, which lights the next button and, on level 0, makes it pulse. FinishPhase
 * takes down the points, the markers and the pulse.
 */
namespace Pizza.Cooking;

/// <summary>Lays out a new lump of dough and its outline, and lets the player stretch the one to the other.</summary>
public sealed class StretchPhase : BasePhase
{
    const float UsableRate = 0.2f;
    const float AppealRate = 0.8f;
    const float AppealScale = 1.2f;
    const float AppealSeconds = 1f;
    const float AppealInterval = 2f;

    BaseDough dough = null!;
    Vector2 buttonRestPosition;
    bool showTutorial;
    Routine? appealCor;

    public StretchPhase() => MyPhaseType = PhaseType.Stretch;

    public required StretchOperation Operation { get; init; }

    public required StretchJudgement StretchJudgement { get; init; }

    public required DoughManager DoughManager { get; init; }

    public required ButtonParts NextButton { get; init; }

    public required ButtonColors NextButtonColors { get; init; }

    /// <summary>The share of the outline that the dough had reached when it last gained ground.</summary>
    public float CurrentRate { get; set; }

    public override void Prepare()
    {
        Node.Active = true;
        ObjectPutter.Instance.GetSpawner(ObjectType.Dough)?.DeleteAll();
        dough = DoughManager.GetDough();
        dough.Node.Position = Vector3.Zero;
        // Operation.OnStartPhase later takes its dough from CookingManager, so the new one must be
        // handed over before the phase starts.
        CookingManager.Instance.UpdateDough(dough);
        StretchJudgement.Prepare(dough.BaseCrustAmount, OnStretchCallback, OnReachedCrustCallback);
        dough.Prepare();
        if (!NextButton.IsActive)
        {
            NextButton.Node.Active = true;
            NextButton.Activate();
        }

        NextButtonColors.TurnOff(NextButton);
    }

    public override void StartPhase()
    {
        base.StartPhase();
        Operation.OnStartPhase();
        dough.StartStretch();
        NextButton.Activate();
        NextButton.ChangeScale(Vector3.One);
    }

    public override void FinishPhase()
    {
        base.FinishPhase();
        Operation.OnEndPhase();
        dough.EndStretch();
        StretchJudgement.OnFinish();
        Node.Active = false;
        OrderManager.Instance.SpeakGood();
        // StretchJudgement.OnFinish removes only the markers, so the judge points have to be
        // cleared here.
        PooledPoints.RemoveAll(ObjectType.JudgePoint);
        // buttonRestPosition is saved only when the appeal starts; without this check the button
        // would be sent to the zero position.
        if (appealCor is not null)
        {
            Stop(appealCor);
            NextButton.MovePositionOnAnchor(buttonRestPosition);
        }
    }

    public override void StopOperation()
    {
        CanOperation = false;
        Operation.OnEndPhase();
        // With CanOperation off, OnUpdate no longer passes on the end of the touch, so it is ended
        // here; otherwise canStretch would stay set.
        Operation.OnTapEnd();
    }

    public void Operate(TouchInfo info, float dt)
    {
        switch (info)
        {
            case TouchInfo.Began:
                Operation.OnTapStart();
                break;
            // A finger held still pushes as well, frame after frame.
            case TouchInfo.Moved or TouchInfo.Stationary:
                Operation.OnTapping(info, dt);
                break;
            case TouchInfo.Ended:
                Operation.OnTapEnd();
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (IsMyPhase && CanOperation)
        {
            Operate(TapUtility.GetTouchInfo(), Clock.Delta);
        }
    }

    void OnStretchCallback(float currentRate)
    {
        CurrentRate = currentRate;
        // The comparison is strict: a rate of 0.2 leaves the button's colours off, 0.25 turns them
        // on.
        if (currentRate > UsableRate)
        {
            NextButtonColors.TurnOn(NextButton);
        }

        // showTutorial lets the appeal start once. Without it, every further touch above 0.8 would
        // start another loop, and FinishPhase could stop only the last.
        if (!showTutorial && currentRate > AppealRate && LevelManager.Instance.CurrentLevel == 0)
        {
            showTutorial = true;

            // The button goes back where the screen put it, which differs from screen to screen.
            buttonRestPosition = NextButton.MyAnchoredPos;
            appealCor = Run(Appeal());
        }
    }

    void OnReachedCrustCallback(BaseDough.CrustInfo info) => dough.OnReachedCrust(info);

    /// <summary>
    /// Endless until FinishPhase stops it. The growth from 1 to 1.2 is not waited for, so it fills
    /// the first second of each two-second round.
    /// </summary>
    IEnumerable<Wait> Appeal()
    {
        while (true)
        {
            NextButton.ChangeScale(Vector3.One, new Vector3(AppealScale), AppealSeconds);
            yield return Wait.Seconds(AppealInterval);
        }
    }
}
