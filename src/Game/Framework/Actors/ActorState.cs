/*
 * Holds an actor's input state, which starts as Ignore, the enum's zero value;
 * PlayerOperationObserver polls only while it is Operational.
 */
namespace Pizza.Framework;

/// <summary>Whether an actor listens to the player.</summary>
public class ActorState : Component
{
    public enum State
    {
        Ignore,
        Operational,
        Goal,
    }

    public State MyState { get; set; }

    public virtual void Init() { }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void Reactivate() { }
}
