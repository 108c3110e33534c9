namespace Pizza.Framework;

/// <summary>The base of an actor's look.</summary>
public class ActorModel : Component
{
    public virtual void Init() { }
}
