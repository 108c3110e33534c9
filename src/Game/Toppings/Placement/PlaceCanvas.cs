namespace Pizza.Toppings;

/// <summary>The screen of free placement: the order, the lists of toppings and cheeses, and the buttons that move on.</summary>
public sealed class PlaceCanvas : Component
{
    const float RecipeZoomSeconds = 0.3f;
    const int RecipeZoomAmount = 4;
    const float CheeseViewSeconds = 0.5f;
    const float EnoughCheese = 0.99f;

    /// <summary>Up to this level a new player is kept from skipping the cheese.</summary>
    const int LastGuidedLevel = 1;

    Routine? checkCor;

    /// <summary>The two halves of the phase.</summary>
    public enum StepType
    {
        Topping = 0,
        Cheese = 1,
    }

    public required PizzaOrderSentence Sentence { get; init; }
    public required BakeButton BakeButton { get; init; }
    public required BakeButton CheeseButton { get; init; }
    public required ToppingIconList ToppingIconList { get; init; }
    public required ToppingIconList CheeseIconList { get; init; }

    /// <summary>The bubble with a normal customer's order in words.</summary>
    public required ImageParts OrderBubble { get; init; }

    /// <summary>The bubble with the picture of a special customer's recipe.</summary>
    public required ImageParts Bubble { get; init; }

    public required ImageParts PizzaIcon { get; init; }
    public required AddToppingButton AddToppingButton { get; init; }

    public StepType CurrentStep { get; private set; }

    public void Prepare(bool showTutorial)
    {
        var system = ToppingSystem.Instance;
        var allButCheese = Array.FindAll(Enum.GetValues<ToppingGroup>(), group => group != ToppingGroup.Cheese);
        ToppingIconList.Prepare(showTutorial ? [ToppingType.TomatoSauce] : system.GetUnlockToppings(allButCheese));
        CheeseIconList.Prepare(system.GetUnlockToppings([ToppingGroup.Cheese]));
    }

    public void Activate()
    {
        Node.Active = true;
        ShowOrder(ThisStageManager.Instance.CurrentVisitor);
        CheeseButton.ShowButton(true);
        ToppingIconList.Activate();
        CheeseIconList.Deactivate();
        BakeButton.Deactivate();
        CurrentStep = StepType.Topping;
    }

    public void Deactivate()
    {
        Node.Active = false;
        BakeButton.Deactivate();
        CheeseButton.Deactivate();
        ToppingIconList.Deactivate();
        CheeseIconList.Deactivate();
        Bubble.Deactivate();
        Stop(checkCor);
        if (AddToppingButton.IsActive)
        {
            AddToppingButton.Deactivate();
        }
    }

    public void ShowOrder(BaseVisitor visitor)
    {
        AddToppingButton.Deactivate();
        if (visitor is not HappeningVisitor special)
        {
            OrderBubble.Activate();
            Sentence.ShowSentence(visitor.MyOrderType, visitor.OrderToppingList, true);
            return;
        }

        OrderBubble.Deactivate();
        Bubble.Activate();
        PizzaIcon.ChangeImage(special.MyRecipe?.Icon);
        CameraProvider.Instance.MyMover.ZoomOut(RecipeZoomSeconds, RecipeZoomAmount);
        if (special.LuckedToppingListInRecipe is [var missing, ..])
        {
            AddToppingButton.ShowButton(missing, OnUseToppingCallback);
        }
    }

    /// <summary>Adds a topping that a video has just unlocked to the list in view, and selects it.</summary>
    public void OnUseToppingCallback(ToppingInfo info)
    {
        var list = CurrentStep == StepType.Cheese ? CheeseIconList : ToppingIconList;
        list.Activate();
        list.AddTopping(info, use: true);
    }

    public void MoveCheeseStep(ToppingerManager toppingerManager)
    {
        ToppingIconList.Deactivate();
        var endsByItself = CheeseIconList.IconCount <= 1;
        if (endsByItself)
        {
            CameraProvider.Instance.MyMover.MoveToMiddlePlace(CheeseViewSeconds, () => checkCor = Run(CheckCheese(toppingerManager)));
        }
        else
        {
            CheeseIconList.Activate();
        }

        CheeseIconList.SetFirstTopping(0);
        CheeseButton.Deactivate();

        // With a choice of cheeses the oven button is the only way on, so even a new player gets it.
        var isExperienced = LevelManager.Instance.CurrentLevel > LastGuidedLevel;
        BakeButton.ShowButton(isExperienced);
        if (!isExperienced && endsByItself)
        {
            BakeButton.Deactivate();
        }

        CurrentStep = StepType.Cheese;
    }

    protected override void OnCreate()
    {
        Node.Active = false;
        Bubble.Deactivate();
    }

    static IEnumerable<Wait> CheckCheese(ToppingerManager toppingerManager)
    {
        if (toppingerManager.CurrentToppinger is not BaseToppinger grater)
        {
            yield break;
        }

        while (grater.PuttedAmountRate < EnoughCheese)
        {
            yield return Wait.NextFrame;
        }

        if (PhaseManager.Instance.CurrentPhase.MyPhaseType == PhaseType.FreeTopping)
        {
            PhaseManager.Instance.FinishPhase();
        }
    }
}
