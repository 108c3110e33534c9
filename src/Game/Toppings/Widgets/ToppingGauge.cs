namespace Pizza.Toppings;

/// <summary>A bar of stacked segments that shows each topping's share of the pizza.</summary>
public sealed class ToppingGauge : UIParts
{
    const float FillSeconds = 0.3f;

    public required Spawner GaugeSpawner { get; init; }
    public required Spawner CorrectToppingUISpawner { get; init; }

    /// <summary>One segment for each of <see cref="ToppingOrder"/>; a later one lies behind the earlier ones.</summary>
    public required IReadOnlyList<ChildGauge> GaugeList { get; init; }

    public required IReadOnlyList<CorrectToppingUI> CorrectToppingUIList { get; init; }
    public required IReadOnlyList<ToppingType> ToppingOrder { get; init; }

    /// <summary>The segments come with the gauge, so there is nothing to prepare.</summary>
    public void Prepare()
    {
    }

    /// <summary>Fills each segment to the sum of its own share and those before it. A topping not yet put has none.</summary>
    public void UpdateGauge(IReadOnlyDictionary<ToppingType, ToppingerManager.ToppingInfo> putToppingDict)
    {
        var sum = 0f;
        foreach (var (type, segment) in ToppingOrder.Zip(GaugeList))
        {
            var rate = putToppingDict.GetValueOrDefault(type)?.GaugeRate ?? 0f;
            Log.Info($"gauge:{type} rate:{rate}");
            sum += rate;
            segment.UpdateFillAmount(sum, FillSeconds);
        }
    }
}
