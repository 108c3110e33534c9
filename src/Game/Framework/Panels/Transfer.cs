namespace Pizza.Framework;

/// <summary>An element that moves the game on when it is touched.</summary>
public class Transfer : ImageParts, ITapHandler
{
    public virtual void OnTap() => OnClick();

    public virtual void OnClick() { }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateRaycastTarget(true);
    }
}
