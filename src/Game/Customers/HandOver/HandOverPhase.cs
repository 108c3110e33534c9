/*
 * Runs the end of an order as a chain of routines. StartPhase picks the animated or the immediate
 * opening; both bring in a box, call HandOver to place the pizza and then run PlayHandOver.
 * HandOver sets the dough that LerpMove and PlayHandOver use, so it has to come first.
 * PlayHandOver waits for the customer's reaction, shuts the box, pays, settles the order and moves
 * on to the next customer or the end of the day. A chest reward cuts it short, and ContinueProcess
 * later does the closing steps.
 */
namespace Pizza.Customers;

/// <summary>The last phase: boxes the pizza, gives it to the customer, takes the payment and calls the next in line.</summary>
public sealed class HandOverPhase : BasePhase
{
    const float CameraSeconds = 0.8f;
    const float BoxedScale = 0.8f;
    const float BoxedCrustScale = 0.7f;
    const float ShutSeconds = 0.3f;
    const float PaySeconds = 0.3f;
    const float ExtraBurstSeconds = 0.35f;
    const int TwoStarCoins = 10;
    const int ThreeStarCoins = 20;
    const int RatingDay = 1;

    readonly PosePath flight = new();
    BaseDough dough = null!;
    /// <summary>
    /// Kept so that a new flight can stop the one before it; otherwise both would go on placing the
    /// same pizza.
    /// </summary>
    Routine? lerpMoveCor;

    public HandOverPhase() => MyPhaseType = PhaseType.HandOver;

    /// <summary>Where the pizza lies in the open box.</summary>
    public required Node PizzaPlacePoint { get; init; }

    /// <summary>Bends the pizza's flight to the box.</summary>
    public Node? MiddlePizzaPlacePoint { get; init; }

    [Wired] public GetCoinEffect CoinEffect { get; set; } = null!;

    static CookingManager Cooking => CookingManager.Instance;

    static ThisStageManager Stage => ThisStageManager.Instance;

    static CameraMover CameraMover => CameraProvider.Instance.MyMover;

    /// <summary>
    /// The shelf stacks boxes for ordinary orders only, so Pop must spawn one here; taking a
    /// stacked box would leave a later order without.
    /// </summary>
    static bool IsSpecialVisitor => Stage.CurrentVisitor.MyVisitorType == BaseVisitor.VisitorType.Happeninger;

    public override void StartPhase()
    {
        base.StartPhase();
        Run(Cooking.IsSkipWastedTime ? TransOrderScreenInTheMoment() : TransOrderScreen());
    }

    /// <summary>Takes the pizza off the paddle and carries it to the box.</summary>
    public void HandOver(float duration)
    {
        dough = Cooking.MyDough!;
        // Detached before scaling, so that the paddle's own scale has no part in the boxed size.
        dough.Node.SetParent(null);
        dough.Node.LocalScale = new Vector3(dough is CrustDough ? BoxedCrustScale : BoxedScale);
        if (duration == 0f)
        {
            dough.Node.Position = PizzaPlacePoint.Position;
            dough.Node.Forward = PizzaPlacePoint.Forward;
        }
        else
        {
            LerpMove(MiddlePizzaPlacePoint, PizzaPlacePoint, duration);
        }
    }

    /// <summary>Moves and turns the pizza at an even pace along a curve; without a middle point, along a straight line.</summary>
    public void LerpMove(Node? middleTrans, Node endTrans, float duration, Action? onFinish = null)
    {
        flight.Plan(dough.Node, middleTrans, endTrans);
        Stop(lerpMoveCor);
        lerpMoveCor = Run(TimedChange.OnGameTime(duration, rate => flight.Place(dough.Node, rate), onFinish));
    }

    public IEnumerable<Wait> PlayHandOver()
    {
        var visitor = Stage.CurrentVisitor;
        var starCount = OrderManager.Instance.StarJudgement.CurrentStar;
        // Payment needs both conditions, while isWeak below looks at the stars alone: three stars
        // with a negative quality earn nothing, yet do not count as weak.
        var isSuccess = dough.PizzaQuality >= 0f && starCount >= StarJudgement.PassingStars;
        // This routine starts 0.2 seconds before an animated flight ends, so the reaction time
        // must cover that rest, or the pizza is put in the box while still being moved.
        yield return Wait.Seconds(visitor.Receive(starCount));

        var box = Stage.MyBoxShelf.CurrentBox;
        // The pizza becomes a child of the box first, so that it goes along when the shut box is
        // attached to the customer.
        box.PutIn(dough.Node);
        box.ShutCorver(ShutSeconds, visitor.Node);
        // Null for anyone without a chest to open; a chest customer is not faded out here, because
        // ContinueProcess does that after the chest room.
        var chestVisitor = isSuccess && visitor is HappeningVisitor special && special.HasAnotherReward() ? special : null;
        if (chestVisitor is null)
        {
            visitor.FadeOut();
        }

        yield return Wait.Seconds(ShutSeconds);

        if (chestVisitor is not null)
        {
            // The reset at the end is not reached on this path, so the flag is cleared here too.
            Cooking.IsSkipInterstital = false;
            chestVisitor.ShowReward();
            yield break;
        }

        if (isSuccess)
        {
            PaidReward(Stage, visitor, starCount, Stage.CurrentDateData);
        }

        yield return Wait.Seconds(PaySeconds);

        if (Stage.CurrentDateData is { currentDate: RatingDay, stageIndex: 0 })
        {
            RateManager.Instance.ShowRateDialog(false);
        }

        SettleOrder();
        var hasNextOrder = CloseOrder();
        var isWeak = starCount < StarJudgement.PassingStars;
        if (isWeak)
        {
            yield return Wait.Seconds(0.2f);
        }

        if (isWeak && !Cooking.IsSkipInterstital)
        {
            ShowInterstitial(hasNextOrder);
        }
        else
        {
            MoveOn(hasNextOrder, showsRoadmap: true);
        }

        Cooking.IsSkipInterstital = false;
    }

    public void PaidReward(ThisStageManager stageManager, BaseVisitor visitor, int starCount, ThisStageManager.DateData date)
    {
        var payment = Payment.For(
            visitor.GetPizzaReward(), date.currentDate, visitor.PuttingKeyToppings, starCount, OrderManager.Instance.GladCount);
        // The coins count up at once, and are stored with the closed order.
        MoneyManager.Instance.EarnOnView(payment.Total);
        // Sales count the price without the tip. A base of 100 on day 4, with a key topping
        // matched, two stars and three pleased reactions, becomes 140, then 112, plus a tip of 45:
        // 157 is shown and 112 is added here.
        stageManager.TotalSaleAmount += payment.Price;

        var coins = starCount == 2 ? TwoStarCoins : ThreeStarCoins;
        CoinEffect.PlayEffect(coins);
        if (visitor.MyVisitorType == BaseVisitor.VisitorType.Happeninger)
        {
            Run(ShowMoneyEffect(coins));
        }
    }

    /// <summary>The two extra bursts of a special customer's payment.</summary>
    public IEnumerable<Wait> ShowMoneyEffect(int amount)
    {
        // With the burst already played by PaidReward, a special customer gets three, at 0, 0.35
        // and 0.7 seconds.
        yield return Wait.Seconds(ExtraBurstSeconds);
        CoinEffect.PlayEffect(new Vector3(-180f, -50f, 0f), amount);
        yield return Wait.Seconds(ExtraBurstSeconds);
        CoinEffect.PlayEffect(new Vector3(-70f, 180f, 0f), amount);
    }

    /// <summary>
    /// Both callbacks move on, so the game continues whichever of them the ad manager calls.
    /// </summary>
    public void ShowInterstitial(bool hasNextOrder) => AdManager.Instance.ShowInterstitialWithKey(
        QuenmarAdManager.Instance.GetLevelClearKey,
        () => MoveOn(hasNextOrder, showsRoadmap: true),
        _ => MoveOn(hasNextOrder, showsRoadmap: true));

    public void ShowDateClear() => Cooking.DateClear();

    /// <summary>Takes up the hand-over again when the chest room has closed, which has settled the order.</summary>
    public void ContinueProcess()
    {
        Stage.CurrentVisitor.FadeOut();
        MoveOn(CloseOrder(), showsRoadmap: false);
    }

    /// <summary>Records the order as served and stores the payment shown for it, in one save.</summary>
    public void SettleOrder() => IOUtility.SaveTogether(() =>
    {
        MoneyManager.Instance.SaveEarnMoney();
        Stage.FinishedVisitorOrder();
    });

    static void ShowTitle() => PanelSwitcher.Instance.ShowEvent(PanelType.Title);

    /// <returns>Whether another customer is to come today.</returns>
    static bool CloseOrder()
    {
        var hasNextOrder = Stage.ExistNextOrder();
        if (hasNextOrder)
        {
            // Done only when another customer follows; otherwise MoveOn ends the day.
            Stage.RemoveRemainTopping();
        }

        return hasNextOrder;
    }

    void MoveOn(bool hasNextOrder, bool showsRoadmap)
    {
        if (hasNextOrder)
        {
            Run(Stage.ShowRoadmap(showsRoadmap, Stage.ShowNextOrder));
        }
        else
        {
            ShowDateClear();
        }
    }

    IEnumerable<Wait> TransOrderScreen()
    {
        CameraMover.MoveToHome(CameraSeconds, ShowTitle);
        Stage.MyBoxShelf.Pop(IsSpecialVisitor, openDuration: 0.2f, open: true);
        yield return Wait.Seconds(0.2f);

        // The customer starts to react just before the pizza lands.
        var (flightSeconds, wait) = Stage.PlayingAccustomed ? (0.9f, 0.7f) : (1f, 0.8f);
        HandOver(flightSeconds);
        yield return Wait.Seconds(wait);
        Run(PlayHandOver());
    }

    IEnumerable<Wait> TransOrderScreenInTheMoment()
    {
        HandOver(0f);
        Stage.MyBoxShelf.Pop(IsSpecialVisitor, openDuration: 0.3f, open: false);
        CameraMover.MoveToHomeInTheMoment(null);
        ShowTitle();
        yield return Wait.Seconds(0.1f);
        Stage.MyBoxShelf.CurrentBox.OpenCover(0.35f);
        // The hand-over starts at 0.1 + 0.25 = 0.35 seconds, while a cover that keeps to the given
        // duration is still opening until 0.45.
        yield return Wait.Seconds(0.25f);
        Run(PlayHandOver());
    }
}
