/*
 * Puts the hired riders on the road. The stored number is read on creation and that many are
 * spawned, one per frame; each then looks for houses by itself. A later hire comes in through
 * Increase.
 */
namespace Pizza.Delivery;

/// <summary>The hired riders, from the pool on its node.</summary>
public sealed class AutoDelivery : Component
{
    public int Capacity { get; private set; }

    public void Spawn() => Require<Spawner>().Spawn().Require<AutoMotorbike>().SearchDestination();

    public void Increase()
    {
        Capacity++;
        Spawn();
    }

    protected override void OnCreate() => Capacity = IncreasingEmploymentButton.StoredAmount;

    protected override void OnBegin() => Run(Deliver());

    IEnumerable<Wait> Deliver()
    {
        // Counts down a copy of Capacity, so a rider hired during the loop is spawned by Increase
        // alone and not a second time here.
        for (var left = Capacity; left > 0; left--)
        {
            Spawn();
            yield return Wait.NextFrame;
        }
    }
}
