namespace Pizza.Framework;

/// <summary>The scene's screens by type. The game shows and hides them only through this.</summary>
public sealed class PanelSwitcher : SingletonBehaviour<PanelSwitcher>
{
    readonly OrderedDictionary<PanelType, BasePanel> panelDict = [];

    /// <summary>Panels that are not below the switcher.</summary>
    public List<BasePanel> AnotherPanels { get; init; } = [];

    // Other components look panels up as they are created.
    protected override int Order => -200;

    public void SortEventOrder()
    {
        foreach (var panel in Node.GetAllInChildren<Panel>(includeInactive: true).OrderBy(panel => panel.PanelType))
        {
            panel.Node.Active = true;
            panelDict[panel.PanelType] = panel;
        }

        AnotherPanels.ForEach(panel => panelDict[panel.PanelType] = panel);
    }

    public bool HasPanel(PanelType key)
    {
        if (panelDict.ContainsKey(key))
        {
            return true;
        }

        Log.Error($"error. panel switcher hasn't {key} panel.");
        return false;
    }

    public BasePanel? GetPanel(PanelType panelType) => HasPanel(panelType) ? panelDict[panelType] : null;

    public T? GetPanel<T>(PanelType panelType) where T : BasePanel => GetPanel(panelType) as T;

    public void ShowEvent(PanelType panelType)
    {
        if (GetPanel(panelType) is { IsActive: false } panel)
        {
            panel.Activate();
        }
    }

    public void HideEvent(PanelType panelType)
    {
        if (GetPanel(panelType) is { IsActive: true } panel)
        {
            panel.Deactivate();
        }
    }

    /// <summary>Hides every shown panel, the target too, and then shows the target.</summary>
    public void SwitchEvent(PanelType toEventType)
    {
        if (HasPanel(toEventType))
        {
            panelDict.Values.Where(panel => panel.IsActive).ToList().ForEach(panel => panel.Deactivate());
            ShowEvent(toEventType);
        }
    }

    public void AddParts(PanelType panelType, UIParts parts) => GetPanel(panelType)?.AddParts(parts);

    protected override void OnCreate()
    {
        base.OnCreate();
        SortEventOrder();
    }
}
