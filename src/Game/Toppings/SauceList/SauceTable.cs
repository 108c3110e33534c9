namespace Pizza.Toppings;

/// <summary>The sauces that a <see cref="SauceManager"/> offers.</summary>
public sealed class SauceTable
{
    public required IReadOnlyList<SauceInfo> List { get; init; }

    public int MaxCount => List.Count;

    public SauceInfo? GetInfo(SauceType type) => List.FirstOrDefault(info => info.Type == type);
}
