namespace Pizza.Toppings;

/// <summary>The topping catalogue. Its row order is the order of every list made from it.</summary>
public sealed class ToppingTable
{
    public required IReadOnlyList<ToppingInfo> ToppingList { get; init; }

    public int MaxToppingCount => ToppingList.Count;

    /// <summary>The first row of a topping, or null when the catalogue has none.</summary>
    public ToppingInfo? GetInfo(ToppingType type) => ToppingList.FirstOrDefault(row => row.Type == type);

    /// <summary>The first row of a topping that the caller cannot do without.</summary>
    public ToppingInfo RequireInfo(ToppingType type) =>
        GetInfo(type) ?? throw new KeyNotFoundException($"The topping catalogue has no row for {type}.");

    public List<ToppingType> GetToppingTypeList() => [.. ToppingList.Select(row => row.Type)];

    public List<ToppingType> GetToppingTypeList(IReadOnlyCollection<ToppingGroup> groupList) =>
        [.. ToppingList.Where(row => groupList.Contains(row.Group)).Select(row => row.Type)];
}
