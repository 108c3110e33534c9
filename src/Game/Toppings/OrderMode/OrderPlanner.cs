namespace Pizza.Toppings;

/// <summary>Turns each order into the recipe that order mode works through, and sets a stage that fits its steps.</summary>
public sealed class OrderPlanner : Component
{
    /// <summary>How many toppings the cook picks for a customer who names none.</summary>
    const int CooksChoice = 2;

    /// <summary>Gives the stage with one judgement for each topping of a recipe.</summary>
    public required Func<Recipe, OrderType, Template<BaseStage>> StageFor { get; init; }

    public void Plan(BaseVisitor visitor)
    {
        var pictured = (visitor as HappeningVisitor)?.MyRecipe;
        var recipe = new Recipe
        {
            Name = pictured?.Name,
            Icon = pictured?.Icon,
            Shape = pictured?.Shape ?? default,
            Price = visitor.GetPizzaReward(),
            ToppingList = [.. ToppingsFor(visitor).Distinct().OrderBy(LayerOf)],
        };

        var orders = OrderManager.Instance;
        orders.CurrentOrderMenu = recipe;
        orders.BaseStage?.Node.Destroy();
        orders.BaseStage = StageFor(recipe, visitor.MyOrderType).Instantiate(Node);
    }

    static List<ToppingType> ToppingsFor(BaseVisitor visitor)
    {
        List<ToppingType> toppings = [.. visitor.OrderToppingList];
        if (visitor.MyOrderType == OrderType.YourFavorite)
        {
            toppings.AddRange(OrderManager.Instance.GetNeedlyTopping(CooksChoice, []) ?? []);
        }

        foreach (var staple in new[] { ToppingType.TomatoSauce, ToppingType.Cheese })
        {
            var group = GroupOf(staple);
            if (visitor.KeyGroups.Contains(group) && !toppings.Exists(type => GroupOf(type) == group))
            {
                toppings.Add(staple);
            }
        }

        return toppings;
    }

    // From the dough upwards. Shreds come last, because they would hide the markers of any later step.
    static int LayerOf(ToppingType type) => GroupOf(type) switch
    {
        ToppingGroup.Sauce => 0,
        _ when type == ToppingType.Cheese => 3,
        ToppingGroup.TubeSauce => 2,
        _ => 1,
    };

    static ToppingGroup GroupOf(ToppingType type) => ToppingSystem.Instance.MyToppingTable.RequireInfo(type).Group;
}
