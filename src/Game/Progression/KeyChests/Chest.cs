/*
 * Moves the chest model through routines that its cell runs. Open and Close share Swing, which
 * turns only the lid. SetUp and the idle hop move the whole model around its local origin. Close
 * and SetUp take the current scale as the one to return to, so they should start while no other
 * scale change is under way.
 */
namespace Quenmar.ChestRoom;

/// <summary>The model of a key chest: its lid, its bounce and its idle hop. Lengths are canvas units.</summary>
public sealed class Chest : MapObject
{
    public static readonly Vector3 ClosedAngle = new(126f, 180f, 0f);

    const float HopPause = 0.75f;

    static readonly Vector3 OpenAngle = new(0f, 180f, 0f);

    Routine? waitCor;

    public required MapObject Cover { get; init; }

    public Curve OpenCurve { get; init; } = Curve.EaseOut;

    public Curve JumpSpeedCurve { get; init; } = Curve.EaseOut;

    public Curve LandSpeedCurve { get; init; } = Curve.EaseIn;

    /// <summary>
    /// The added wait is part of the routine: a duration of 0.25 keeps the caller waiting for 0.45
    /// seconds.
    /// </summary>
    public IEnumerable<Wait> Open(float duration) => Swing(ClosedAngle, OpenAngle, duration).Append(Wait.Seconds(0.2f));

    public IEnumerable<Wait> Close(float duration)
    {
        yield return Wait.For(Run(Swing(OpenAngle, ClosedAngle, duration)));
        var rest = MyScale;
        ChangeScale(rest * new Vector3(1.2f, 0.8f, 1f), 0.2f, () => ChangeScale(rest, 0.2f));
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>Crouches, leaps and lands.</summary>
    public IEnumerable<Wait> SetUp()
    {
        var rest = MyScale;
        var stretched = rest * new Vector3(0.6f, 1.4f, 1f);
        ChangeScale(rest * new Vector3(1.3f, 0.7f, 1f), 0.15f);
        // Waits for the crouch to end. The move from zero to zero that follows then holds the
        // chest on the ground for another 0.15 seconds before the leap.
        yield return Wait.For(scaleCor);
        MoveLocalPos(Vector3.Zero, Vector3.Zero, 0.15f);
        yield return Wait.For(movementCor);

        ChangeScale(stretched, 0.15f, () => ChangeScale(stretched, 0.075f, () => ChangeScale(rest, 0.1f)));
        MoveLocalPos(JumpSpeedCurve, Vector3.UnitY * 60f, 0.2f);
        yield return Wait.For(movementCor);
        var peak = Vector3.UnitY * 100f;
        // Nothing waits for the landing, so this routine ends while the chest is still in the air.
        MoveLocalPos(peak, peak, 0.1f, () => MoveLocalPos(LandSpeedCurve, Vector3.Zero, 0.15f));
    }

    public void StartWaitAnimation()
    {
        // Ends an earlier loop first, so two hops cannot drive the position at once.
        StopWaitAnimation();

        // A quick player can have emptied the chest before the shuffle show has quite ended.
        waitCor = Node.IsActiveInScene ? Run(Hop()) : null;
    }

    public void StopWaitAnimation() => Stop(waitCor);

    IEnumerable<Wait> Swing(Vector3 from, Vector3 to, float duration) =>
        TimedChange.OnGameTime(duration, rate => Cover.UpdateLocalRotation(Blend(from, to, OpenCurve, rate)));

    IEnumerable<Wait> Hop()
    {
        yield return Wait.Seconds(HopPause);
        while (true)
        {
            MoveLocalPos(Vector3.Zero, Vector3.UnitY * 10f, 0.5f);
            yield return Wait.Seconds(HopPause * 2);
        }
    }
}
