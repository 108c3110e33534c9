namespace Pizza.Content;

/// <summary>Makes a waiting customer walk while they are moved, and wave when they arrive.</summary>
public sealed class Gait : Component
{
    const float WalkingSpeed = 4;
    const float FadeSeconds = 0.15f;

    Vector3 lastPosition;
    bool isWalking;

    public required StatePlayer Animator { get; init; }

    /// <summary>Takes the figure's present place as where it stood, so that being put there reads as no walk.</summary>
    public void Settle() => lastPosition = Node.Position;

    protected override void OnBegin() => Settle();

    protected override void OnLateUpdate()
    {
        var isMoving = Vector3.Distance(Node.Position, lastPosition) > WalkingSpeed * Clock.Delta;
        lastPosition = Node.Position;
        if (isMoving && Animator.State is Performances.Idle or Performances.Waving && !isWalking)
        {
            isWalking = true;
            Animator.CrossFade(Performances.Walking, FadeSeconds);
        }
        else if (!isMoving && isWalking)
        {
            isWalking = false;
            if (Animator.State == Performances.Walking)
            {
                Animator.CrossFade(Performances.Waving, FadeSeconds);
            }
        }
    }
}
