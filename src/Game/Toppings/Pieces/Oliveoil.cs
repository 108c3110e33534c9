/*
 * Runs two routines from Put: one tests the landing and pins the drop after 1.5 seconds, the other
 * starts to widen it after 0.5, so a drop is pinned while it is still spreading.
 */
namespace Pizza.Toppings;

/// <summary>A drop of oil, which runs wide once it has landed on the dough.</summary>
public sealed class Oliveoil : BaseTopping
{
    const float SpreadSeconds = 3f;
    const float SpreadGrowth = 1.5f;

    bool isDrop;

    public Curve DropCurve { get; init; } = Curve.Linear;

    public override void Put()
    {
        Run(LateAction(SlowLanding, () => SettleOn(Layers.FluidObj)));
        Run(Spread());
    }

    public override void PrepareBake()
    {
        // The drop was pinned on landing, so it is freed here to move up and down, with sideways
        // movement and tilting locked.
        Body.Frozen = Axes.PositionX | Axes.PositionZ | Axes.RotationX | Axes.RotationZ;
        Body.IsKinematic = false;
    }

    IEnumerable<Wait> Spread()
    {
        yield return Wait.Seconds(SlowLanding);
        if (isDrop || !IsOverDough())
        {
            yield break;
        }

        // Set only over dough; from then on another Put does not spread the drop again.
        isDrop = true;
        for (var time = 0f; time < SpreadSeconds;)
        {
            time += Clock.Delta;
            // With a linear curve the width is 1.75 after 1.5 seconds and 2.5 at the end. It
            // replaces the X and Z scale instead of multiplying it.
            var width = 1f + SpreadGrowth * Scalar.Clamp01(DropCurve.Evaluate(Scalar.Clamp01(time / SpreadSeconds)));
            Node.LocalScale = new Vector3(width, Node.LocalScale.Y, width);
            yield return Wait.NextFrame;
        }
    }
}
