/*
 * Shows a dough skin as a flat thumbnail. ItemIcon.Prepare calls the ShowObj override only for an
 * unlocked skin, so the sprite is read from the prototype and no model is instantiated. A locked
 * icon never gets there, so Prepare hides the picture itself.
 */
namespace Pizza.Progression;

/// <summary>A dough skin's icon, which shows a picture in place of a model.</summary>
public sealed class DoughItemIcon : ItemIcon
{
    public required Image ContentIcon { get; init; }

    public override void Prepare<T1, T2>(bool isUnlock, Action<BaseItemIcon> onTapCallback, T1 param1, T2 param2)
    {
        base.Prepare(isUnlock, onTapCallback, param1, param2);
        if (!isUnlock)
        {
            HideContent();
        }
    }

    public override void ShowObj()
    {
        ContentIcon.Sprite = MySkinInfo.Skins[0].Prototype.Require<BaseDough>().Thumbnail;
        ShowContent();
    }

    public override void HideContent() => ContentIcon.Enabled = false;

    public override void ShowContent() => ContentIcon.Enabled = true;
}
