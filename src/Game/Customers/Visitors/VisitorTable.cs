namespace Pizza.Customers;

/// <summary>The customers' character models.</summary>
public sealed class VisitorTable
{
    const int FallbackModel = 4;

    /// <summary>At least nine everyday customers.</summary>
    public required IReadOnlyList<Template> VisitorList { get; init; }

    public required Template Skinner { get; init; }

    public required Template Vipper { get; init; }

    public Template GetVisitorModel() => Rng.Pick(VisitorList);

    /// <summary>Different models in random order; fewer than asked when the table is shorter.</summary>
    public List<Template> GetModels(int amount) => [.. VisitorList.Shuffle().Take(amount)];

    /// <summary>The three customers of the first day.</summary>
    public List<Template> GetFirstModels() => [VisitorList[1], VisitorList[8], VisitorList[4]];

    public Template GetHappninger(HappeningEvent happeningEvent) => happeningEvent switch
    {
        HappeningEvent.Chest => GetVisitorModel(),
        HappeningEvent.Vip => Vipper,
        HappeningEvent.Skin => Skinner,
        _ => VisitorList[FallbackModel],
    };
}
