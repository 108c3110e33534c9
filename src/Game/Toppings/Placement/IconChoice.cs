namespace Pizza.Toppings;

/// <summary>The icons of a list, whose ids are their places in it, and which of them is chosen.</summary>
sealed class IconChoice<TIcon> where TIcon : ChoiceIcon
{
    const float ShowInterval = 0.2f;

    readonly List<TIcon> iconList = [];
    int? currentId;

    public IReadOnlyList<TIcon> Icons => iconList;

    public void Clear()
    {
        iconList.Clear();
        currentId = null;
    }

    public void Add(TIcon icon)
    {
        iconList.Add(icon);
        icon.Show(hasAnimation: false);
    }

    /// <summary>Lets go of the chosen icon for another; false when that one is chosen already.</summary>
    public bool Choose(int id)
    {
        if (id == currentId)
        {
            return false;
        }

        if (currentId is { } previous)
        {
            iconList[previous].OnRelease();
        }

        currentId = id;
        return true;
    }

    /// <summary>Pops the icons up one after another.</summary>
    public IEnumerable<Wait> ShowInTurn()
    {
        foreach (var icon in iconList.ToArray())
        {
            icon.Show(hasAnimation: true);
            yield return Wait.Seconds(ShowInterval);
        }
    }
}
