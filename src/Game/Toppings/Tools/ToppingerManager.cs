namespace Pizza.Toppings;

/// <summary>Keeps one tool for each topping used on this pizza, and switches between them.</summary>
public sealed class ToppingerManager : Component
{
    /// <summary>The weight at which a single topping fills the gauge.</summary>
    const float FullWeight = 500f;

    OrderedDictionary<ToppingType, IToppinger> toppingDict = [];

    public IToppinger? CurrentToppinger { get; private set; }
    public ToppingType CurrentType { get; private set; }
    public bool SelectingToppinger => CurrentToppinger is not null;

    /// <summary>What has been put of each topping, for a weight gauge.</summary>
    public Dictionary<ToppingType, ToppingInfo> PutToppingDict { get; } = [];

    /// <summary>Destroys the last pizza's tools and starts with none.</summary>
    public void Prepare()
    {
        Init();
        toppingDict = [];
    }

    public void Init()
    {
        foreach (var tool in toppingDict.Values)
        {
            tool.Destroy();
        }

        CurrentToppinger = null;
    }

    /// <summary>Gets a topping's tool ready without selecting it.</summary>
    public IToppinger Init(ToppingType type)
    {
        var tool = GetToppinger(type);
        tool.OnRelease();
        return tool;
    }

    public IToppinger GetToppinger(ToppingType type)
    {
        if (!toppingDict.TryGetValue(type, out var tool))
        {
            tool = ToppingSystem.Instance.MyToppingTable.RequireInfo(type).CreateToppinger();
            toppingDict.Add(type, tool);
        }

        return tool;
    }

    public void OnSelect(ToppingType type)
    {
        Hide();
        CurrentToppinger = GetToppinger(type);
        CurrentType = type;
        Show();
    }

    public void Show() => CurrentToppinger?.OnSelect();

    public void Hide() => CurrentToppinger?.OnRelease();

    public void OnFinishPhase()
    {
        foreach (var tool in toppingDict.Values)
        {
            tool.OnFinish();
        }
    }

    /// <summary>Counts one more piece of a topping that has an entry in <see cref="PutToppingDict"/>.</summary>
    public void OnPut(ToppingType type, int putAmount)
    {
        PutToppingDict[type].PutAmount++;
        CalcGaugeRate();
    }

    public void CalcGaugeRate()
    {
        var total = PutToppingDict.Count == 1 ? FullWeight : PutToppingDict.Values.Sum(info => info.WeightAmount);
        foreach (var info in PutToppingDict.Values)
        {
            info.GaugeRate = total > 0f ? Scalar.Clamp01(info.WeightAmount / total) : 0f;
        }
    }

    /// <summary>One topping's share of what is on the pizza.</summary>
    public sealed class ToppingInfo(ToppingType type, float weight, int amount)
    {
        public ToppingType Type { get; } = type;
        public int PutAmount { get; set; } = amount;
        public float Weight { get; } = weight;
        public float GaugeRate { get; set; }
        public float WeightAmount => Weight * PutAmount;
    }
}
