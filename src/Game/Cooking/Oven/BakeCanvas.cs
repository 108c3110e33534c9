namespace Pizza.Cooking;

/// <summary>The bake screen: the gauge with its zones, and the take-out button.</summary>
public sealed class BakeCanvas : Component
{
    const float GoodRate = 0.65f;
    const float FillSeconds = 0.2f;
    const float GoodScale = 1.25f;
    const float GoodSeconds = 0.4f;
    const int LastAppealLevel = 2;
    const float AppealInterval = 1.5f;
    const float AppealSeconds = 0.8f;

    public static readonly Vector2 ButtonPosition = new(0f, 350f);

    static readonly Vector2 AppealHop = new(0f, 30f);
    static readonly Color GoodColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    bool reachedGoodPhase;
    bool isShowTutorial;
    Routine? appealCor;

    public required ButtonParts TakeoutButton { get; init; }

    public required ButtonColors TakeoutColors { get; init; }

    public required BakeGauge BakeGauge { get; init; }

    /// <summary>The zone in which the pizza burns.</summary>
    public required Node NgArea { get; init; }

    public required Node GoodArea { get; init; }

    /// <summary>The good zone of the first day, which runs to the gauge's end.</summary>
    public required Node LongGoodArea { get; init; }

    /// <summary>The fill that the gauge shows, which trails the oven a little.</summary>
    public float CurrentRate => BakeGauge.FillAmount;

    public void Show(bool canBurn)
    {
        TakeoutButton.Activate();
        TakeoutButton.MovePositionOnAnchor(ButtonPosition);
        BakeGauge.Activate();
        BakeGauge.ResetFillAmount();
        GoodArea.Active = NgArea.Active = canBurn;
        LongGoodArea.Active = !canBurn;
        BakeGauge.ResistGoodArea((canBurn ? GoodArea : LongGoodArea).Require<Image>());
        Require<Canvas>().Enabled = true;
        reachedGoodPhase = false;
        BakeGauge.ChangeColor(Color.White);
        BakeGauge.ChangeScale(Vector3.One);
        isShowTutorial = LevelManager.Instance.CurrentLevel <= 0;
        if (isShowTutorial)
        {
            TakeoutColors.TurnOff(TakeoutButton);
        }
    }

    public void Hide()
    {
        BakeGauge.Deactivate();
        TakeoutButton.Deactivate();
        Stop(appealCor);
        Require<Canvas>().Enabled = false;
    }

    /// <summary>Called every frame of the bake.</summary>
    public void UpdateGauge(float rate)
    {
        if (!BakeGauge.IsActive)
        {
            return;
        }

        // The target moves every frame, so only the first step of a timed fill would ever be taken.
        BakeGauge.UpdateFillAmount(Scalar.Lerp(CurrentRate, Scalar.Clamp01(rate), Clock.Delta / FillSeconds));
        if (rate > GoodRate && !reachedGoodPhase)
        {
            ReachGoodPhase();
        }
    }

    void ReachGoodPhase()
    {
        reachedGoodPhase = true;
        BakeGauge.ChangeScale(Vector3.One, new Vector3(GoodScale), GoodSeconds);
        BakeGauge.ChangeColor(Color.White, GoodColor, GoodSeconds);
        if (LevelManager.Instance.CurrentLevel <= LastAppealLevel)
        {
            appealCor = Run(Appeal());
        }

        if (isShowTutorial)
        {
            isShowTutorial = false;
            TakeoutColors.TurnOn(TakeoutButton);
        }
    }

    IEnumerable<Wait> Appeal()
    {
        while (true)
        {
            if (TakeoutButton.IsActive)
            {
                TakeoutButton.MovePosition(TakeoutButton.MyAnchoredPos + AppealHop, AppealSeconds);
            }

            yield return Wait.Seconds(AppealInterval);
        }
    }
}
