namespace Pizza.Toppings;

/// <summary>A pool of grated cheese, each shred made afresh in one of several shapes.</summary>
public sealed class ChedderCheeseSpawner : CheeseSpanwer
{
    // A little over an even share of each shape, so that the random draws seldom run out of one.
    const float StockMargin = 1.25f;

    readonly Dictionary<Template, Stack<Node>> stocks = [];
    Node? stockRoot;

    public required IReadOnlyList<Template> CheeseList { get; init; }

    /// <summary>
    /// Builds shreds ahead for <paramref name="count"/> to come, so that grating does not build one in every step. They wait
    /// switched off, out of the scene's working, until they fall.
    /// </summary>
    public void Stock(int count)
    {
        if (!stockRoot.IsAlive())
        {
            stockRoot = new Node("ShredStock") { Active = false };
            stocks.Clear();
        }

        var each = (int)MathF.Ceiling(count * StockMargin / CheeseList.Count);
        foreach (var template in CheeseList)
        {
            var stock = stocks.TryGetValue(template, out var found) ? found : stocks[template] = new Stack<Node>(each);
            while (stock.Count < each)
            {
                stock.Push(template.Instantiate(stockRoot));
            }
        }
    }

    public override Node Pop()
    {
        var shred = Take(Rng.Pick(CheeseList));
        shred.Active = true;
        shred.SetParent(Node);
        SpawnList.Add(shred);
        return shred;
    }

    protected override void OnDestroyed() => stockRoot?.Destroy();

    // A stocked shred becomes a root, with the pose it was built with, as a new one would be.
    Node Take(Template template)
    {
        if (stockRoot.IsAlive() && stocks.TryGetValue(template, out var stock) && stock.TryPop(out var shred))
        {
            shred.SetParent(null, keepWorldPose: false);
            return shred;
        }

        return template.Instantiate();
    }
}
