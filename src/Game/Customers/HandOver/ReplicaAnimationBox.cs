namespace Pizza.Customers;

/// <summary>A box skin whose cover plays the states "open" and "close", at their own pace.</summary>
public class ReplicaAnimationBox : ReplicaPizzaBox
{
    const float ShutPose = 0.95f;
    const float ShutSeconds = 0.12f;

    public required StatePlayer Animator { get; init; }

    public override void Shut() => Animator.Play("close", ShutPose);

    public override void Open(float duration) => Animator.Play("open", 0f);

    public override void Shut(float duration, Curve shutCurve, Action? onShutCallback) => Run(Shutting(onShutCallback));

    IEnumerable<Wait> Shutting(Action? onShutCallback)
    {
        Animator.Play("close", 0f);
        yield return Wait.Seconds(ShutSeconds);
        onShutCallback?.Invoke();
    }
}
