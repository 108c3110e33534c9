namespace Pizza.Framework;

/// <summary>The base of whatever moves an actor.</summary>
public class ActorMover : Component
{
    public virtual void Init() { }

    public virtual void Deactivate() { }

    public virtual void Reactivate() { }

    public virtual void UpdateUpdateOperationState(TouchInfo touchInfo, Vector2 toDrag, Vector2 toPrevTapPos, float touchTime) { }
}
