/*
 * The first touch puts a kernel through the base class, and holding on drops another whenever
 * Duration has passed over a valid target, with FinishSprinkle restarting the wait.
 */
namespace Pizza.Toppings;

/// <summary>Drops kernels one by one for as long as the finger is held.</summary>
public sealed class PopcornToppinger : BaseToppinger
{
    const float Interval = 0.05f;
    const int MaxKernels = 50;

    public override void Prepare(ToppingGroup group, ToppingType type, float weight)
    {
        base.Prepare(group, type, weight);
        MaxPuttingAmount = MaxKernels;
    }

    protected override void OnTapStart()
    {
        base.OnTapStart();
        // Prepare leaves Duration alone, so the faster pace takes hold here, at each touch.
        Duration = Interval;
    }

    protected override bool OnTapping(float dt)
    {
        Timer += dt;
        if (Timer < Duration || !CanPut(out var point))
        {
            return false;
        }

        Drop(point, LyingFlat());
        FinishSprinkle(point);
        return true;
    }
}
