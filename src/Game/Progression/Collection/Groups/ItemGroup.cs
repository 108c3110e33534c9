namespace Pizza.Progression;

/// <summary>The skins of one kind, of which the player picks an owned one to wear.</summary>
public abstract class ItemGroup : BaseItemGroup
{
    protected const float SlideSeconds = 0.5f;

    // The skin that counts as worn. Taking it anew on coming back to the tab would drop a choice made before.
    int initialId;

    public required SkinGroup SkinGroup { get; init; }

    /// <summary>Holds the preview and slides it into view; null for a kind that has none.</summary>
    public MapObject? SkinViewerPoint { get; init; }

    public ItemIcon? CurrentIcon { get; private set; }

    public override void Pepare()
    {
        var skins = SkinDataManager.Instance;
        var icons = new List<ItemIcon>();
        foreach (var info in skins.GetTable(SkinGroup).SkinList)
        {
            var icon = ItemSpawner.Spawn().Require<ItemIcon>();
            icon.Prepare(skins.IsUnlocked(SkinGroup, info.Id), OnTapItemCallback, SkinGroup, info);
            icons.Add(icon);
        }

        IconList = [.. icons];
        var worn = icons.Find(icon => icon.MySkinInfo.Id == skins.GetCurrentSkinInfo(SkinGroup)?.Id);
        CurrentIcon = worn ?? icons.FirstOrDefault();
        initialId = worn?.MySkinInfo.Id ?? initialId;
    }

    public override void Activate()
    {
        base.Activate();
        if (CurrentIcon is not null)
        {
            ShowSkin(CurrentIcon.MySkinInfo);
            CurrentIcon.OnSelect();
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SkinViewerPoint?.Deactivate();
    }

    public override void OnTapItemCallback(BaseItemIcon target)
    {
        if (target is not ItemIcon { IsUnlocked: true } icon || icon == CurrentIcon)
        {
            return;
        }

        CurrentIcon?.OnRelease();
        icon.OnSelect();
        CurrentIcon = icon;
        ShowSkin(icon.MySkinInfo);
    }

    public override void DecideItem()
    {
        if (CurrentIcon?.MySkinInfo is { } chosen && chosen.Id != initialId)
        {
            Wear(chosen);
            initialId = chosen.Id;
        }
    }

    /// <summary>Previews a skin on the stage.</summary>
    public virtual void ShowSkin(SkinInfo info) { }

    protected abstract void Wear(SkinInfo info);

    /// <summary>Puts a skin's model under the holder, in place of the one before.</summary>
    protected static Node PlacePreview(MapObject holder, SkinInfo info, float scale)
    {
        foreach (var previous in holder.Node.Children)
        {
            previous.Destroy();
        }

        holder.Activate();
        var model = info.Skins[0].Instantiate(holder.Node);
        (model.LocalPosition, model.LocalScale) = (Vector3.Zero, new Vector3(scale));
        model.Require<ReplicaSkin>().BecomeUIObj();
        return model;
    }
}
