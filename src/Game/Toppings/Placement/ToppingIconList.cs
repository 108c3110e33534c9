namespace Pizza.Toppings;

/// <summary>A list of topping icons, of which the tapped one's tool is selected.</summary>
public sealed class ToppingIconList : ImageParts
{
    /// <summary>How many icons are in view at once; a longer list scrolls.</summary>
    public const int IconsInView = 8;

    const int NoIcon = -1;
    const float ShowInterval = 0.2f;

    readonly List<ToppingIcon> iconList = [];
    int currentId = NoIcon;

    /// <summary>The pool of icons, on the node that lays them out.</summary>
    public required Spawner Spawner { get; init; }

    public required ToppingerManager ToppinggerManager { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The frame colour of the selected icon.</summary>
    public Color FrameColor { get; init; }

    public IReadOnlyList<ToppingIcon> IconList => iconList;
    public int IconCount => iconList.Count;

    public void Prepare(IEnumerable<ToppingType> toppingList)
    {
        Spawner.RemoveAll();
        iconList.Clear();
        foreach (var info in toppingList.Select(ToppingSystem.Instance.MyToppingTable.RequireInfo).OrderBy(info => info.Group))
        {
            AddIcon(info);
        }

        UpdateRaycastTarget(true);
        currentId = NoIcon;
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
        if (id == currentId)
        {
            return;
        }

        if (currentId != NoIcon)
        {
            iconList[currentId].OnRelease();
        }

        currentId = id;
        ToppinggerManager.OnSelect(iconList[id].MyToppingType);
    }

    public void SetFirstTopping(int id) => OnTapIcon(id);

    /// <summary>Pops the icons up one after another.</summary>
    public IEnumerable<Wait> ShowIcons()
    {
        foreach (var icon in iconList.ToArray())
        {
            icon.Show(hasAnimation: true);
            yield return Wait.Seconds(ShowInterval);
        }
    }

    ToppingIcon AddIcon(ToppingInfo info)
    {
        var icon = Spawner.Spawn().Require<ToppingIcon>();
        icon.Init(IconCount, info.Group, info.Type, info.IconSprite, FrameColor, OnTapIcon);
        icon.Show(hasAnimation: false);
        iconList.Add(icon);
        return icon;
    }
}
