/*
 * Lets the player browse toppings, locked ones included, without choosing anything to wear:
 * DecideItem keeps its empty base version. Pepare builds the icons and selects the first, and
 * Activate or a tap on another icon leads to ShowSkin. That method picks between the real model, a
 * shadow and an empty hand, and sets the name to match.
 */
namespace Pizza.Progression;

/// <summary>Every topping of the catalogue. A hand shows the selected one, as a shadow while it is locked.</summary>
public sealed class ToppingItemGroup : BaseItemGroup
{
    const string UnknownName = "???";

    public required ToppingViewerHand Hand { get; init; }

    public ToppingItemIcon? CurrentIcon { get; private set; }

    public required Text NameText { get; init; }

    public override void Pepare()
    {
        var system = ToppingSystem.Instance;
        IconList = [];
        // OrderBy is stable, so toppings of one group keep the table's order. Take caps the icons
        // at the number of saved entries: 30 rows with 28 entries would leave out the last two in
        // group order.
        foreach (var row in system.MyToppingTable.ToppingList.OrderBy(row => row.Group).Take(system.MySaveData.dataList.Count))
        {
            var icon = ItemSpawner.Spawn().Require<ToppingItemIcon>();
            icon.Prepare(system.IsUnlock(row.Type), OnTapItemCallback, row);
            IconList.Add(icon);
        }

        CurrentIcon = IconList.FirstOrDefault() as ToppingItemIcon;
        NameText.Enabled = false;
    }

    public override void Activate()
    {
        base.Activate();
        CurrentIcon?.OnSelect();
        ShowSkin();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Hand.HideHand();
        NameText.Enabled = false;
    }

    public override void OnTapItemCallback(BaseItemIcon target)
    {
        // Compares types, so tapping the selected topping does not restart the slide. Locked icons
        // pass, unlike in ItemGroup.
        if (target is not ToppingItemIcon icon || icon.MyToppingType == CurrentIcon?.MyToppingType)
        {
            return;
        }

        CurrentIcon?.OnRelease();
        icon.OnSelect();
        CurrentIcon = icon;
        ShowSkin();
    }

    public void ShowSkin()
    {
        switch (CurrentIcon)
        {
            case { IsUnlocked: true, ModelTemplate: { } model } icon:
                Hand.ShowHand(model, icon.DisplayPosition, icon.DisplayRotation);
                // The type's name completes the key, as in topping.Mushroom, so renaming an enum
                // member also changes its key.
                ShowName(LangLocalizer.Loc($"topping.{icon.MyToppingType}"));
                break;
            case { IsUnlocked: false, ModelTemplate: { } model } icon:
                Hand.ShowLockedTopping(model, icon.DisplayPosition, icon.DisplayRotation);
                ShowName(UnknownName);
                break;
            // Reached only by a locked topping without a model, as the case above takes those that
            // have one.
            case { IsUnlocked: false }:
                Hand.HideHand();
                ShowName(UnknownName);
                break;
        }
    }

    void ShowName(string name) => (NameText.Value, NameText.Enabled) = (name, true);
}
