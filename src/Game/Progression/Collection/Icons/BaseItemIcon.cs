/*
 * Keeps an icon's owned state, its selection frame and its tap callback. The group calls Prepare
 * first, then switches the frame through OnSelect and OnRelease; a tap is only reported, and the
 * group decides what it means.
 */
namespace Pizza.Progression;

/// <summary>One item of a group, with a frame while it is selected.</summary>
public class BaseItemIcon : ButtonParts
{
    const float TappedScale = 1.1f;
    const float TappedSeconds = 0.2f;

    Action<BaseItemIcon>? onTapAction;

    public bool IsUnlocked { get; private set; }

    [Wired] public Image Frame { get; set; } = null!;

    /// <summary>
    /// The content is ignored here. An override must still call the base, since the owned state and
    /// callback are private to set.
    /// </summary>
    public virtual void Prepare<T>(bool isUnlock, Action<BaseItemIcon> onTapCallback, T content) => Reset(isUnlock, onTapCallback);

    public virtual void Prepare<T1, T2>(bool isUnlock, Action<BaseItemIcon> onTapCallback, T1 param1, T2 param2) =>
        Reset(isUnlock, onTapCallback);

    public virtual void OnSelect() => Frame.Node.Active = true;

    public virtual void OnRelease()
    {
        Frame.Node.Active = false;
        ChangeScale(Vector3.One);
    }

    public override void OnClick()
    {
        ChangeScale(new Vector3(TappedScale), Vector3.One, TappedSeconds);
        QuenmarVibration.Instance.LightVibrate();
        // Runs for locked icons too, so the callback has to check IsUnlocked where that matters.
        onTapAction?.Invoke(this);
    }

    /// <summary>
    /// Changes the state only; nothing but another Prepare can set it back to locked.
    /// </summary>
    public virtual void OnUnlock() => IsUnlocked = true;

    public virtual void HideContent() { }

    public virtual void ShowContent() { }

    void Reset(bool isUnlock, Action<BaseItemIcon> onTapCallback)
    {
        (IsUnlocked, onTapAction) = (isUnlock, onTapCallback);
        Frame.Node.Active = false;
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
