namespace Pizza.Framework;

/// <summary>A screen that the panel switcher can show and hide.</summary>
public class BasePanel : Component
{
    public PanelType PanelType { get; init; }

    public bool IsActive { get; set; }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void AddParts(UIParts newParts) { }
}
