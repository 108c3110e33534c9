namespace Pizza.Framework;

/// <summary>The base of an actor's effects.</summary>
public class ActorEffect : Component
{
    public virtual void Init() { }
}
