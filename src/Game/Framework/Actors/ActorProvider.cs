/*
 * Gives an actor empty hooks to override. PlayerOperationObserver reads MyState to decide whether
 * to poll the finger, then passes the drag to UpdateOperationState.
 */
namespace Pizza.Framework;

/// <summary>An actor's front: it receives the player's input and contacts.</summary>
public class ActorProvider : Component
{
    /// <summary>
    /// Looked up on each read, so a change in the ActorState component shows at once.
    /// </summary>
    public virtual ActorState.State MyState => Require<ActorState>().MyState;

    public virtual void Init() { }

    public virtual void OnCollideEnter(Node coll) { }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void Reactivate() { }

    public virtual void UpdateOperationState(
        TouchInfo touchInfo, Vector2 normalizedDistanceToDrag, Vector2 normalizedDistanceToPrevTapPos, float touchTime)
    { }
}
