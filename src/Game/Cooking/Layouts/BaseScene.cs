namespace Pizza.Cooking;

/// <summary>The root of a layout: the kitchen or the delivery town.</summary>
public class BaseScene : Component
{
    public virtual void Activate() => Node.Active = true;

    public virtual void Deactivate() => Node.Active = false;
}
