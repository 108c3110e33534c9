namespace Pizza.Progression;

/// <summary>One layout of the collection: a tab for each of its groups, and the count of what the open one holds.</summary>
public sealed class ItemGroupController : Component
{
    ItemTabButton? currentTab;

    public required TabButtonList TabList { get; init; }

    /// <summary>One or more groups, in the order of their tabs.</summary>
    public required List<BaseItemGroup> ItemGroupList { get; init; }

    public required Text Counter { get; init; }

    public BaseItemGroup CurrentGroup => ItemGroupList[currentTab?.Id ?? 0];

    public void Prepare()
    {
        foreach (var group in ItemGroupList)
        {
            group.Pepare();
            group.OwnershipChanged += ShowCount;
        }
    }

    public void Activate()
    {
        // First, because a preview cannot start its slide under a hidden node.
        Node.Active = true;
        currentTab = TabList.Prepare(ItemGroupList.ConvertAll(group => LangLocalizer.Loc(group.GroupName)), OnSelect);
        foreach (var group in ItemGroupList)
        {
            if (group == CurrentGroup)
            {
                group.Activate();
            }
            else
            {
                group.Deactivate();
            }
        }

        currentTab?.On();
        ShowCount();
    }

    public void Deactivate()
    {
        foreach (var group in ItemGroupList)
        {
            group.DecideItem();
            group.Deactivate();
        }

        Node.Active = false;
    }

    public void OnSelect(ItemTabButton tab)
    {
        if (currentTab is null || tab.Id == currentTab.Id)
        {
            return;
        }

        CurrentGroup.Deactivate();
        ItemGroupList[tab.Id].Activate();
        currentTab.Off();
        tab.On();
        currentTab = tab;
        ShowCount();
    }

    void ShowCount() => Counter.Value = $"{CurrentGroup.UnlockedItemAmount()}/{CurrentGroup.MaxItemAmount()}";
}
