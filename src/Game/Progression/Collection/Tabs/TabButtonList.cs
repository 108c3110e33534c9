/*
 * Rebuilds the row of tabs from a list of labels. Ids count from 0 in label order, and
 * ItemGroupController uses them as indexes into its groups, so both lists must keep the same
 * order.
 */
namespace Pizza.Progression;

/// <summary>A row of tabs.</summary>
public sealed class TabButtonList : Component
{
    const int TabWidth = 300;
    const int TabWidthOfThree = 230;

    public required Spawner TabSpawner { get; init; }

    /// <summary>Shows a tab for each label, and returns the first.</summary>
    public ItemTabButton? Prepare(List<string> tabNameList, Action<ItemTabButton> onTapCallback)
    {
        TabSpawner.RemoveAll();
        ItemTabButton? first = null;
        foreach (var (id, tabName) in tabNameList.Index())
        {
            var tab = TabSpawner.Spawn().Require<ItemTabButton>();
            // Three tabs take 3 * 230 = 690 in width, two take 2 * 300 = 600.
            tab.Prepare(id, tabName, onTapCallback, tabNameList.Count == 3 ? TabWidthOfThree : TabWidth);
            // Stays null when there are no labels.
            first ??= tab;
        }

        return first;
    }
}
