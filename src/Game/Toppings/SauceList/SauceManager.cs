namespace Pizza.Toppings;

/// <summary>Keeps one ladle for each sauce, and hands out the one whose icon is tapped.</summary>
public sealed class SauceManager : Component
{
    Dictionary<SauceType, BaseSauceSpreader> dict = [];

    public required SauceTable Table { get; init; }
    public required SauceItemList ItemList { get; init; }

    public BaseSauceSpreader? CurrentSpreader { get; private set; }

    public bool SelectingSpreader => CurrentSpreader is not null;

    public void Prepare()
    {
        dict = [];
        ItemList.Prepare(Table.List, OnTapIconCallback);
    }

    public void Show() => CurrentSpreader?.OnSelect();

    public void Hide() => CurrentSpreader?.OnRelease();

    /// <summary>A sauce's ladle, made on first use and left just as its template has it.</summary>
    public BaseSauceSpreader GetSpreader(SauceType type)
    {
        if (!dict.TryGetValue(type, out var spreader))
        {
            var info = Table.GetInfo(type) ?? throw new InvalidOperationException($"The sauce table has no {type}.");
            dict[type] = spreader = info.Template.Instantiate().Require<BaseSauceSpreader>();
        }

        return spreader;
    }

    public void OnTapIconCallback(SauceType type)
    {
        Hide();
        CurrentSpreader = GetSpreader(type);
        Show();
    }
}
