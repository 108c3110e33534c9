/*
 * Plays named animation states on a customer's model. A reaction cross-fades the animator and
 * returns a fixed number of seconds; nothing here waits for the clip, so the caller has to yield
 * on that number, as HappeningVisitor does with BeHappy. Stop leaves the animator's speed at 0
 * until BeHappy or WalkIn sets it back to 1.
 */
namespace Pizza.Customers;

/// <summary>A customer's character. Each reaction returns the seconds that the caller should wait for it.</summary>
public sealed class CharaModel : Component
{
    const float BlendSeconds = 0.2f;

    public Color ThemaColor { get; init; } = Color.White;

    public required Node HeadPoint { get; init; }

    public required StatePlayer Animator { get; init; }

    public Vector3 HeadPos => HeadPoint.Position;

    public float BeHappy()
    {
        Animator.Speed = 1f;
        return React(Rng.Range(1, 3) == 1 ? "happy_001" : "happy_003", 1f);
    }

    public float BeGood() => React("2star", 1.2f);

    public float Besubtle() => React("1star", 1.2f);

    public float BeDepressed() => React("sadness_001", 1.5f);

    public float BeDelight() => React("Delight", 1f);

    public void BeIdle() => Animator.CrossFade("Idle", BlendSeconds);

    public void Stop() => Animator.Speed = 0f;

    /// <summary>Walks in from the side, turns to the counter and waves.</summary>
    public void WalkIn()
    {
        Animator.Speed = 1f;
        Run(WalkingIn());
    }

    float React(string state, float seconds)
    {
        Animator.CrossFade(state, BlendSeconds);
        return seconds;
    }

    IEnumerable<Wait> WalkingIn()
    {
        // The offset and the quarter turn must be in place before the tweens start, since both
        // tweens run from the current pose back to zero.
        Node.LocalPosition = Node.Right * -2f;
        Node.LocalRotation *= Rotations.AngleAxis(-90f, Vector3.UnitY);
        Animator.CrossFade("Walk_Male", 0f);
        Node.TweenLocalPosition(Vector3.Zero, 1f).SetEase(Ease.OutQuad);
        Node.TweenLocalEuler(Vector3.Zero, 1.2f).SetEase(Ease.InQuad);
        // The wave starts at 0.8 s, while the 1 s slide and the 1.2 s turn are still finishing, so
        // the steps blend into it.
        yield return Wait.Seconds(0.8f);
        Animator.CrossFade("Idle_Waving", 0.3f);
    }
}
