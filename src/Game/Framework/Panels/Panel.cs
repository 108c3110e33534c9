namespace Pizza.Framework;

/// <summary>A screen that activates and deactivates its parts together. Its own node stays on throughout.</summary>
public class Panel : BasePanel
{
    /// <summary>The parts that were switched on when the panel was created; the others are left to their owners.</summary>
    protected List<UIParts> PartsList { get; private set; } = [];

    protected Image? Background { get; private set; }

    // A panel hides itself as it begins, which must not undo a manager's showing it in the same frame.
    protected override int Order => -100;

    public override void Activate()
    {
        Background?.Enabled = true;
        IsActive = true;
        foreach (var parts in PartsList.FindAll(parts => parts.IsAlive()))
        {
            parts.Activate();
        }
    }

    public override void Deactivate()
    {
        Background?.Enabled = false;
        IsActive = false;
        foreach (var parts in PartsList.FindAll(parts => parts.IsAlive() && parts.IsActive))
        {
            parts.Deactivate();
        }
    }

    public override void AddParts(UIParts newParts)
    {
        PartsList.Add(newParts);
        newParts.SetParent(Node);
    }

    public void Show() => PanelSwitcher.Instance.ShowEvent(PanelType);

    public void Hide() => PanelSwitcher.Instance.HideEvent(PanelType);

    public void Switch() => PanelSwitcher.Instance.SwitchEvent(PanelType);

    protected override void OnCreate()
    {
        Background = Get<Image>();
        PartsList = Node.GetAllInChildren<UIParts>();
    }

    protected override void OnBegin() => Deactivate();
}
