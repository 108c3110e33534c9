namespace Pizza.Toppings;

/// <summary>A row of sauce icons, of which one is chosen at a time.</summary>
public sealed class SauceItemList : UIParts
{
    readonly IconChoice<SauceIcon> choice = new();
    Action<SauceType>? onTapIconAction;

    /// <summary>The frame of the chosen icon.</summary>
    public required Color FrameColor { get; init; }

    public IReadOnlyList<SauceIcon> IconList => choice.Icons;

    public void Prepare(IEnumerable<SauceInfo> list, Action<SauceType> onTapIconCallback)
    {
        var spawner = Require<Spawner>();

        // Preparing again must not double the row, nor leave the last choice deaf to its first tap.
        spawner.RemoveAll();
        choice.Clear();
        foreach (var info in list)
        {
            var icon = spawner.Spawn().Require<SauceIcon>();
            icon.Init(IconList.Count, info.Type, info.IconSprite, FrameColor, OnTapIcon);
            choice.Add(icon);
        }

        onTapIconAction = onTapIconCallback;
    }

    public void OnTapIcon(int id)
    {
        if (choice.Choose(id))
        {
            onTapIconAction?.Invoke(IconList[id].MySauceType);
        }
    }

    public IEnumerable<Wait> ShowIcons() => choice.ShowInTurn();
}
