namespace Pizza.Playtest;

/// <summary>Puts a chosen customer at the counter of an open shop and starts on the pizza, for pictures and tests.</summary>
public static class StagedOrder
{
    const int MostDraws = 500;

    static VisitorQueue Queue => ThisStageManager.Instance.VisitorQueue;

    /// <summary>Skips ahead in today's queue.</summary>
    public static void Start(OrderType type, int doughSkin = 0)
    {
        while (Queue.CurrentVisitor.MyOrderType != type)
        {
            Queue.CurrentVisitor.Node.Destroy();
            Queue.NextOrder();
        }

        Start(doughSkin);
    }

    /// <summary>Calls chest customers until one wants the shape; the toppings of such a recipe must be owned.</summary>
    public static void Start(DoughShape shape, int doughSkin = 0)
    {
        for (var draws = 0; Queue.CurrentVisitor is not HappeningVisitor { MyRecipe: { } recipe } || recipe.Shape != shape; draws++)
        {
            Queue.CurrentVisitor.Node.Destroy();
            if (draws == MostDraws || !Queue.PrepareHappening(HappeningEvent.Chest))
            {
                throw new StuckException($"No chest customer wants a {shape}.");
            }
        }

        Start(doughSkin);
    }

    public static void Start(int doughSkin = 0)
    {
        Scene.Find<DoughManager>(includeInactive: true)!.UpdateSkin(doughSkin);

        // A move, however short, replaces the opening one to the room view; a jump would be undone by it.
        CookingManager.Instance.StartGame(Clock.StepSeconds);
        Queue.HideOrder();
    }
}
