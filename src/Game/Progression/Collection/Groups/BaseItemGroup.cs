namespace Pizza.Progression;

/// <summary>What one tab of the collection shows.</summary>
public class BaseItemGroup : Component
{
    /// <summary>Raised when an icon has become owned while the screen is open.</summary>
    public event Action? OwnershipChanged;

    public required Spawner ItemSpawner { get; init; }

    /// <summary>The string table's key of the tab's label.</summary>
    public required string GroupName { get; init; }

    public List<BaseItemIcon> IconList { get; protected set; } = [];

    public virtual int MaxItemAmount() => IconList.Count;

    public virtual int UnlockedItemAmount() => IconList.Count(icon => icon.IsUnlocked);

    /// <summary>Builds the icons.</summary>
    public virtual void Pepare() { }

    public virtual void Activate() => Node.Active = true;

    public virtual void Deactivate() => Node.Active = false;

    public virtual void OnTapItemCallback(BaseItemIcon target) { }

    /// <summary>Applies the player's choice, as the screen closes.</summary>
    public virtual void DecideItem() { }

    protected void MarkOwned(BaseItemIcon icon)
    {
        icon.OnUnlock();
        OwnershipChanged?.Invoke();
    }
}
