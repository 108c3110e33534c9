namespace Pizza.Toppings;

/// <summary>A row of sauce icons, of which one is chosen at a time.</summary>
public sealed class SauceItemList : UIParts
{
    const float ShowIntervalSeconds = 0.2f;
    const int NoIcon = -1;

    List<SauceIcon> iconList = [];
    Action<SauceType>? onTapIconAction;
    int currentId = NoIcon;

    /// <summary>The frame of the chosen icon.</summary>
    public required Color FrameColor { get; init; }

    public IReadOnlyList<SauceIcon> IconList => iconList;

    public void Prepare(IEnumerable<SauceInfo> list, Action<SauceType> onTapIconCallback)
    {
        var spawner = Require<Spawner>();

        // Preparing again must not double the row, nor leave the last choice deaf to its first tap.
        spawner.RemoveAll();
        currentId = NoIcon;
        iconList = [];
        foreach (var info in list)
        {
            var icon = spawner.Spawn().Require<SauceIcon>();
            icon.Init(iconList.Count, info.Type, info.IconSprite, FrameColor, OnTapIcon);
            iconList.Add(icon);
            icon.Show(hasAnimation: false);
        }

        onTapIconAction = onTapIconCallback;
    }

    public void OnTapIcon(int id)
    {
        if (id == currentId)
        {
            return;
        }

        iconList.ElementAtOrDefault(currentId)?.OnRelease();
        currentId = id;
        onTapIconAction?.Invoke(iconList[id].MySauceType);
    }

    /// <summary>Pops the icons up one after another.</summary>
    public IEnumerable<Wait> ShowIcons()
    {
        foreach (var icon in iconList)
        {
            icon.Show(hasAnimation: true);
            yield return Wait.Seconds(ShowIntervalSeconds);
        }
    }
}
