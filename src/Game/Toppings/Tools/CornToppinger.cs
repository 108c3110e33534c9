/*
 * Each held step gathers time, and once Duration has passed over a valid target it scatters up to
 * four kernels around that point and lets FinishSprinkle restart the wait.
 */
namespace Pizza.Toppings;

/// <summary>Sprinkles kernels by the handful for as long as the finger is held.</summary>
public sealed class CornToppinger : BaseToppinger
{
    const float Interval = 0.075f;
    const int MaxKernels = 220;
    const int Handful = 4;
    const float SprinkleRadius = 1f;

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        Duration = Interval;
        MaxPuttingAmount = MaxKernels;
    }

    protected override bool OnTapping(float dt)
    {
        Timer += dt;
        if (Timer < Duration || !CanPut(out var point))
        {
            return false;
        }

        // Drop raises Count, so this test cuts the last handful short: from 217 kernels only three
        // more fall.
        for (var i = 0; i < Handful && Count < MaxPuttingAmount; i++)
        {
            Drop(Scatter(point, SprinkleRadius), LyingFlat());
        }

        FinishSprinkle(point);
        return true;
    }
}
