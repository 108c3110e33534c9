namespace Pizza.Customers;

/// <summary>A priced list of the toppings that can be ordered.</summary>
public sealed class OrderTable
{
    public required IReadOnlyList<ToppingInfo> ToppingList { get; init; }

    public int MaxToppingCount => ToppingList.Count;

    public List<ToppingType> GetToppingTypeList() => [.. ToppingList.Select(info => info.Type)];

    public ToppingInfo? GetInfo(ToppingType type) => ToppingList.FirstOrDefault(info => info.Type == type);

    /// <summary>One row of the table.</summary>
    public sealed record ToppingInfo(
        ToppingType Type, Sprite? IconSprite, Template? ToppingerTemplate, int Price, float Weight, Color ThemaColor);
}
