namespace Pizza.Toppings;

/// <summary>A list of topping icons, of which the tapped one's tool is selected.</summary>
public sealed class ToppingIconList : ImageParts
{
    /// <summary>How many icons are in view at once; a longer list scrolls.</summary>
    public const int IconsInView = 8;

    readonly IconChoice<ToppingIcon> choice = new();

    /// <summary>The pool of icons, on the node that lays them out.</summary>
    public required Spawner Spawner { get; init; }

    public required ToppingerManager ToppinggerManager { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The frame colour of the selected icon.</summary>
    public Color FrameColor { get; init; }

    public IReadOnlyList<ToppingIcon> IconList => choice.Icons;
    public int IconCount => IconList.Count;

    public void Prepare(IEnumerable<ToppingType> toppingList)
    {
        Spawner.RemoveAll();
        choice.Clear();
        foreach (var info in toppingList.Select(ToppingSystem.Instance.MyToppingTable.RequireInfo).OrderBy(info => info.Group))
        {
            AddIcon(info);
        }

        UpdateRaycastTarget(true);
        ScrollRect.NormalizedPosition = new Vector2(0f, 1f);
        ScrollRect.Enabled = IconCount > IconsInView;
    }

    /// <summary>Appends an icon; with <paramref name="use"/> it is selected and scrolled into view.</summary>
    public void AddTopping(ToppingInfo info, bool use)
    {
        var icon = AddIcon(info);
        ScrollRect.Enabled = IconCount > IconsInView;
        if (!use)
        {
            return;
        }

        OnTapIcon(IconCount - 1);
        if (ScrollRect.Enabled)
        {
            ScrollRect.NormalizedPosition = Vector2.One;
        }

        icon.OnSelect();
    }

    public void OnTapIcon(int id)
    {
        if (choice.Choose(id))
        {
            ToppinggerManager.OnSelect(IconList[id].MyToppingType);
        }
    }

    public void SetFirstTopping(int id) => OnTapIcon(id);

    public IEnumerable<Wait> ShowIcons() => choice.ShowInTurn();

    ToppingIcon AddIcon(ToppingInfo info)
    {
        var icon = Spawner.Spawn().Require<ToppingIcon>();
        icon.Init(IconCount, info.Group, info.Type, info.IconSprite, FrameColor, OnTapIcon);
        choice.Add(icon);
        return icon;
    }
}
