namespace Pizza.Customers;

/// <summary>A pizza that a special customer orders by its picture.</summary>
public sealed class Recipe
{
    /// <summary>None for the recipe that order mode makes of an ordinary order.</summary>
    public RecipeName? Name { get; init; }

    /// <summary>The finished pizza.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>What a VIP pays, before the day and star factors.</summary>
    public required int Price { get; init; }

    public DoughShape Shape { get; init; }

    public required List<ToppingType> ToppingList { get; init; }
}
