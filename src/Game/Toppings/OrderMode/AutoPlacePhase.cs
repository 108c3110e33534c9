namespace Pizza.Toppings;

/// <summary>The topping phase of order mode: the recipe's tools are handed to the player one after another.</summary>
public sealed class AutoPlacePhase : BasePhase
{
    const int TutorialLevel = 1;

    bool showTutorial;

    public AutoPlacePhase() => MyPhaseType = PhaseType.AutoTopping;

    public required ToppingStep MyToppingStep { get; init; }
    public required Tutorial_Topping Tutorial { get; init; }

    /// <summary>The customer and the order above the pizza; only a kitchen that cooks in order mode has them.</summary>
    public OrderReminder? Reminder { get; set; }

    public override void Prepare() => MyToppingStep.Prepare(OrderManager.Instance.CurrentOrderMenu?.ToppingList ?? []);

    public override void StartPhase()
    {
        base.StartPhase();
        Reminder?.Show(ThisStageManager.Instance.CurrentVisitor);
        MyToppingStep.UpdateStep();

        // An empty recipe has finished the phase already.
        showTutorial = IsMyPhase && LevelManager.Instance.CurrentLevel == TutorialLevel;
        if (showTutorial)
        {
            Tutorial.Show();
        }
    }

    public override void FinishPhase()
    {
        base.FinishPhase();
        Reminder?.Hide();
        if (showTutorial)
        {
            Tutorial.Hide();
        }
    }
}
